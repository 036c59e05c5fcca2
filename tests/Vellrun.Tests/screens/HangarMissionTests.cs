/*
 * Opens the hangar for missions of five kinds and compares its description label with the
 * localized text of the key given for that kind.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class HangarMissionTests
{
    [Theory]
    [InlineData(1, "type_evac")]
    [InlineData(9, "type_strike")]
    [InlineData(13, "type_attacksupply")]
    [InlineData(11, "type_build")]
    [InlineData(17, "type_rope")]
    public void The_mission_is_described_by_its_kind(int mission, string kindKey)
    {
        InHangar(mission);
        Assert.Equal(Localization.Localize(kindKey), Hangar.lbl_description.Text);
    }
}
