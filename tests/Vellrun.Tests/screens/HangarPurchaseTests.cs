/*
 * Browses the hangar to helicopters that the profile already owns and expects no offer and a Start
 * button that can be pressed. Ownership is added before browsing, so the panel is drawn with it in
 * place.
 */
using static Vellrun.HelicopterInfo.eType;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class HangarPurchaseTests
{
    [Theory]
    [InlineData(Sokol)]
    [InlineData(Cobra)]
    [InlineData(Hind)]
    [InlineData(Moonpod)]
    public void An_owned_helicopter_is_offered_for_no_price(HelicopterInfo.eType type)
    {
        Playthrough game = InHangar(9);
        User.OwnedHelicopters.Add((int)type);
        game.BrowseTo(type);
        Assert.True(OffersOnShow() == "", $"The {type} that the player owns was offered for {OffersOnShow()}.");
        Assert.True(Hangar.btn_start.IsInteractable, $"The {type} that the player owns could not take off.");
    }
}
