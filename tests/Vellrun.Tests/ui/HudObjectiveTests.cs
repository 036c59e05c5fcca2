using static Vellrun.HelicopterInfo.eType;
using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

public sealed class HudObjectiveTests
{
    private static HUD Hud => Manager.hud;

    [Theory]
    [InlineData(NH90, FastRopes, 5, "0/4", "4/4")]
    [InlineData(NH90, Rescue, 3, "0/8", "3/8")]
    [InlineData(Sokol, Crates, 0, "0/1", "1/1")]
    public void TheLoadIconIsFullExactlyWhenTheLoadCounterIs(
        HelicopterInfo.eType type, int mission, int soldiers, string empty, string loaded)
    {
        var field = new Airfield(Flying(type, mission), (scene, _) =>
        {
            for (int i = 0; i < soldiers; i++)
                AddSoldier(scene, 30f + i);
            if (soldiers == 0)
                AddCrate(scene, 30f, 300f);
        });
        Assert.Equal((empty, false), (Hud.lbl_carrying.Text, Hud.cargoFull.IsActive));

        field.FlyTo(31f, 7f, seconds: 18f);
        if (mission == Rescue)
            field.LandAt(31f);
        else
            field.FlyTo(31f, 4f, seconds: 12f);
        string shown = Hud.lbl_carrying.Text;
        bool isFull = shown.Split('/') is [var load, var capacity] && load == capacity;
        Assert.Equal(loaded, shown);
        Assert.True(isFull == Hud.cargoFull.IsActive && isFull != Hud.cargoEmpty.IsActive,
            $"\"{shown}\" stood beside the {(Hud.cargoFull.IsActive ? "full" : "empty")} icon.");
    }
}
