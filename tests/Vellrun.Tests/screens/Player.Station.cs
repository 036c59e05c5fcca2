namespace Vellrun.Tests;

// Where the tests of the checkpoint station, the shop, the empty tank and the offer find the player.
internal static partial class Player
{
    /// <summary>Mission 9 flown with rockets under the wings, or as refitted, standing on the base pad.</summary>
    public static Playthrough LandArmedAtTheStation(Func<Loadout, Loadout>? refit = null) =>
        new Airfield(new Sortie(9) { Refit = refit ?? (loadout => loadout with { Wings = [WeaponInfo.eType.Rocket] }) }).Game;

    /// <summary>The tutorial, begun on its own pad.</summary>
    public static Playthrough InTheTutorial()
    {
        var game = new Playthrough();
        game.BeginTheTutorial();
        return game;
    }

    /// <summary>Leaves wherever the game stands for the tutorial, and waits on its own pad.</summary>
    public static void BeginTheTutorial(this Playthrough game) => new Sortie(0).Begin(game);

    /// <summary>Loads the tutorial from wherever the game stands, with the profile as it is, and waits for its flight.</summary>
    public static void LoadTheTutorial(this Playthrough game)
    {
        CGame.Instance.ChangeApplicationLevel(CGame.eApplicationLevel.tutorial);
        game.WaitUntil(() => CGame.Instance.IsTutorial && Manager.Exists(), "the tutorial to load");
    }

    /// <summary>Wins the tutorial as at the end of its lessons, which then no longer hold time still.</summary>
    public static void WinTheTutorialPastItsLessons()
    {
        Manager.ChangeState(GameManager.eState.success);
        CGame.Instance.p_Tutorial!.Node.IsActive = false;
        Time.Scale = 1f;
    }

    /// <summary>
    /// Brings up the station's service button, as landing on the pad does; the landing itself is flown by the tests of the
    /// zones, and would cost every test here a second or two. Given a value, the pad is first made a checkpoint or not.
    /// </summary>
    public static CheckpointGUI ComeToTheStation(this Playthrough game, bool? isCheckpoint = null)
    {
        SafeZone pad = Scenes.Find<SafeZone>()!;
        if (isCheckpoint is bool value)
            pad.isCheckpoint = value;
        Popups.ShowCheckpointGUI(pad);
        game.Frame();
        return Station;
    }

    /// <summary>
    /// Comes to the station and presses its service button, which opens the panel and stops time. Given prices, the station
    /// asks those in place of its layout's, as another layout may: the test then writes out the figures that follow.
    /// </summary>
    public static CheckpointGUI OpenTheStation(this Playthrough game, StationPrices? prices = null)
    {
        CheckpointGUI station = game.ComeToTheStation();
        if (prices is { } asked)
        {
            SetPrice(station, nameof(CheckpointGUI.healthPrice), asked.Repair);
            SetPrice(station, nameof(CheckpointGUI.ammoPrice), asked.Rearming);
            SetPrice(station, nameof(CheckpointGUI.checkpointPrice), asked.Save);
        }
        game.Click("service");
        return station;
    }

    /// <summary>
    /// Fires three quarters of the nose gun's rounds and empties one of the two rocket pods: with a price of 100 a weapon
    /// type, the rearming costs 75 for the gun and 50 for the rockets, and the ammunition shows 37%.
    /// </summary>
    public static void FireTheGunAndOnePod()
    {
        Manager.mainWeapons[0].CurrentAmmo /= 4;
        Manager.wingInnerWeapons[0].CurrentAmmo = 0;
    }

    /// <summary>Loses half the helicopter's health and fires one of its rocket pods empty; gives that pod.</summary>
    public static HeliWeapon LoseHalfTheHealthAndOnePod()
    {
        Manager.health = Manager.maxHealth / 2f;
        HeliWeapon pod = Manager.wingInnerWeapons[0];
        pod.CurrentAmmo = 0;
        return pod;
    }

    /// <summary>Taps the panel's background, which takes off.</summary>
    public static void TakeOffFromTheStation(this Playthrough game) =>
        game.Click(Station.TakeOFFButtons[0].Box.OnScreen.Centre);

    /// <summary>With 10,000 coins, pays for the station's save and takes off, which keeps the checkpoint for the mission.</summary>
    public static void BuyASaveAndTakeOff(this Playthrough game)
    {
        User.coins = 10_000;
        game.OpenTheStation();
        game.Click("SavePanel/Money.Button");
        Assert.True(User.coins < 10_000, "The save was not paid for.");
        game.TakeOffFromTheStation();
        Assert.True(SaveableObject.Saved, "Taking off after paying did not save the checkpoint.");
    }

    /// <summary>Opens the checkpoint station's service offers and asks the store for one of them, which it holds unanswered.</summary>
    public static WaitingStore AskAtTheStation(this Playthrough game, string offer)
    {
        WaitingStore store = WaitingStore.Open();
        game.OpenTheStation();
        game.Click($"{offer}/buy");
        game.Click("Buy anyway");
        return store;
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

    /// <summary>
    /// Launches the game on the platform, with the test store open, and opens the shop from the main menu. Everywhere but on
    /// Android the shop offers to restore purchases.
    /// </summary>
    public static (Playthrough Game, WaitingStore Store) ShopOn(DevicePlatform platform)
    {
        var game = new Playthrough(GameContent.CreateLaunch() with { Device = new Device { Platform = platform } });
        WaitingStore store = WaitingStore.Open();
        game.Click("shop");
        return (game, store);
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

    /// <summary>In the first mission's hangar with no fuel, presses start: the empty tank is open.</summary>
    public static Playthrough StartWithAnEmptyTank(bool online = false)
    {
        Playthrough game = InHangar(1);
        if (online)
            game.GoOnline();
        (User.Lifes, User.askedForNotification) = (0, false);
        game.Wait(0.1f);
        game.Click("start");
        Assert.NotNull(Popups.outOfFuelGUI);
        return game;
    }

    /// <summary>
    /// The offer that a lost mission brings, over the running mission. Given an item, its poster is the one drawn: which one
    /// is drawn is chance, and no player can choose it.
    /// </summary>
    public static IngameOfferGUI MeetTheOffer(this Playthrough game, eIAP? item = null)
    {
        Popups.ShowOfferGUI(new Result { mission = Manager.mission });
        game.Frame();
        if (item is { } drawn)
        {
            foreach (Node poster in Popups.offerGUI!.Offers)
                poster.IsActive = poster.Name == $"{drawn} poster";
        }
        return Popups.offerGUI!;
    }

    /// <summary>With one coin too few the button only explains; with the exact price it takes every coin.</summary>
    public static void BuyWithExactly(this Playthrough game, int price, string button)
    {
        User.coins = price - 1;
        game.Click(button);
        Figures.Expect(("coins in the profile", price - 1, User.coins),
            ("the dialog's title", Localization.Localize("INSUFFICIENT_FUNDS_TITLE"), DialogTitle));
        game.Click("no");

        User.coins = price;
        game.Click(button);
        Assert.Equal(0, User.coins);
    }

    private static void SetPrice(CheckpointGUI station, string price, int coins) =>
        typeof(CheckpointGUI).GetProperty(price)!.SetValue(station, coins);
}

/// <summary>What a station asks: for a whole repair, for one weapon type from empty on one group of mounts, and for a save.</summary>
internal readonly record struct StationPrices(int Repair, int Rearming, int Save)
{
    public static readonly StationPrices Hundreds = new(Repair: 100, Rearming: 100, Save: 100);

    /// <summary>Prices apart from one another, so that a price asked in place of another shows.</summary>
    public static readonly StationPrices Apart = new(Repair: 300, Rearming: 100, Save: 120);
}
