namespace Vellrun.Tests;

/// <summary>What the tests of the mission and store screens do alike.</summary>
internal static partial class Player
{
    public static PopupLayer Popups => CGame.popupLayer;
    public static StartGameGUI Hangar => CGame.menuLayer.StartGameGUI!;
    public static GameManager Manager => CGame.gameManager;
    public static CheckpointGUI Station => Popups.checkpointGUI!;
    public static ShopPopupGUI Shop => Popups.shopPopupGUI!;
    public static MissionDetailsGUI Briefing => Popups.mssionDetailsGUI!;
    public static MissionCompletedGUI Completed => Popups.missionCompletedGUI!;

    /// <summary>The title of the ordinary dialog, or null while none is open.</summary>
    public static string? DialogTitle => Popups.dialogGUI?.titleLabel.Text;

    /// <summary>The ordinary dialog's title, text and two buttons, as the player reads them.</summary>
    public static (string Title, string Text, string Yes, string No) DialogWords(DialogGUI dialog) =>
        (dialog.titleLabel.Text, dialog.descriptionLabel.Text, dialog.yesLabel.Text, dialog.noLabel.Text);

    public static Playthrough InHangar(int mission, Func<Loadout, Loadout>? refit = null)
    {
        var game = new Playthrough();
        new Sortie(mission) { Refit = refit ?? (loadout => loadout) }.OpenHangar(game);
        return game;
    }

    /// <summary>Online in the first mission's hangar, opens the shop and presses what is given there.</summary>
    public static Playthrough ShopFromHangar(params string[] presses)
    {
        var game = new Playthrough();
        game.GoOnline();
        new Sortie(1).OpenHangar(game);
        game.Click("shop");
        foreach (string press in presses)
            game.Click(press);
        return game;
    }

    /// <summary>Brings in the test store and the test adverts.</summary>
    public static void GoOnline(this Playthrough game)
    {
        Device.Current.Reachability = Reachability.LocalNetwork;
        PluginManager.iap = new IAPManager(new IAPAdapterEditor());
        PluginManager.ads = new AdManager(new() { [eAdNetwork.Test] = new AdAdapterEditor() });
        game.WaitUntil(PluginManager.iap.IsAvailable, "the store's products", realSeconds: 20f);
    }

    public static void WatchVideo(this Playthrough game, string button)
    {
        game.Click(button);
        game.WaitUntil(() => DialogTitle is not null, "the video's reward");
    }

    /// <summary>With one coin too few the button only explains; with the exact price it takes every coin.</summary>
    public static void BuyWithExactly(this Playthrough game, int price, string button)
    {
        User.coins = price - 1;
        game.Click(button);
        Assert.Equal((price - 1, Localization.Localize("INSUFFICIENT_FUNDS_TITLE")), (User.coins, DialogTitle));
        game.Click("no");

        User.coins = price;
        game.Click(button);
        Assert.Equal(0, User.coins);
    }

    public static void PressBack(this Playthrough game)
    {
        // The back key is deaf for a second after a change of scene.
        game.Wait(1f);
        game.Tap(DesktopKey.Escape);
        game.Wait(0.2f);
    }

    /// <summary>From the hangar, online, with 5 units of fuel and no coins: the shop's fuel video, started.</summary>
    public static Playthrough FuelVideoFromHangar()
    {
        Playthrough game = InHangar(1);
        game.GoOnline();
        (User.Lifes, User.coins) = (5, 0);
        game.Click("shop");
        game.Click("fuel video");
        return game;
    }

    /// <summary>Opens the shop and asks the store for the first coin pack, which it holds unanswered.</summary>
    public static WaitingStore AskForACoinPack(this Playthrough game)
    {
        WaitingStore store = WaitingStore.Open();
        game.Click("shop");
        game.Click("CoinPack1/buy");
        return store;
    }

    /// <summary>Opens the checkpoint station's service offers and asks the store for one of them, which it holds unanswered.</summary>
    public static WaitingStore AskAtTheStation(this Playthrough game, string offer)
    {
        WaitingStore store = WaitingStore.Open();
        Popups.ShowCheckpointGUI(Scenes.Find<SafeZone>()!);
        game.Click("service");
        game.Click($"{offer}/buy");
        game.Click("Buy anyway");
        return store;
    }

    /// <summary>
    /// Takes off in the mission and is shot down at once. True when the offer came before the failed screen; it is closed.
    /// </summary>
    public static bool FailsIntoOffer(this Playthrough game, int mission)
    {
        new Sortie(mission).OpenHangar(game);
        game.WaitUntil(() =>
            Manager.State == GameManager.eState.waitToStart && CGame.menuLayer.StartGameGUI is not null, "the hangar");
        game.ClickPlay();
        Manager.Fail(GameManager.eDeathType.shotDown);
        game.Wait(3.5f);
        Assert.True(Popups is { offerGUI: null, missionFailedGUI: null }, "A screen covered the crash at once.");
        game.Wait(1f);
        bool isOffered = Popups.offerGUI is not null;
        if (isOffered)
            game.Click("close");
        Assert.NotNull(Popups.missionFailedGUI);
        return isOffered;
    }

    /// <summary>Reads the profile back from the stored settings, which loses whatever was not saved.</summary>
    public static void ReloadProfile() => User.Load();
}
