using static Vellrun.HelicopterInfo.eType;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class HangarPurchaseTests
{
    [Fact]
    public void Each_helicopter_bought_in_the_store_from_the_hangar_is_announced_and_put_on_show()
    {
        Playthrough game = ShopFromHangar("Hind poster/words/buy", "Buy anyway");
        Assert.Equal((Localization.Localize("PURCHASE"), Localization.Localize("PURCHASE_SUCCESS")),
            (DialogTitle, Popups.dialogGUI?.descriptionLabel.Text));
        Assert.Equal(Hind, Manager.helicopter.Type);
        game.Click("OK");

        game.Click("show Blockhawk");
        game.Click("Blockhawk poster/words/buy");
        game.Click("OK");
        Assert.Equal(BlockHawk, Manager.helicopter.Type);
    }

    [Fact]
    public void A_helicopter_earned_by_a_video_is_congratulated_by_name()
    {
        Playthrough game = InHangar(1);
        game.Click("previous");
        game.WatchVideo("video");
        Assert.Equal(("购买成功！", "恭喜获得UFO!"), (DialogTitle, Popups.dialogGUI!.descriptionLabel.Text));
    }

    [Theory]
    [InlineData(Sokol)]
    [InlineData(Cobra)]
    [InlineData(Hind)]
    [InlineData(Moonpod)]
    public void An_owned_helicopter_is_offered_for_no_price(HelicopterInfo.eType type)
    {
        Playthrough game = InHangar(9);
        User.OwnedHelicopters.Add((int)type);
        while (Manager.helicopter.Type != type)
            game.Click("next");
        Assert.False(
            Hangar.Buy.IsActive || Hangar.BuyIAP.IsActive || Hangar.BuyDogtag.IsActive || Hangar.Locked.IsActive
                || Hangar.lookVideoBtn.IsActive, $"The {type} that the player owns was offered for sale.");
        Assert.True(Hangar.btn_start.IsInteractable);
    }
}
