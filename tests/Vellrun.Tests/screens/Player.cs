namespace Vellrun.Tests;

/// <summary>What the tests of the mission and store screens do alike.</summary>
internal static partial class Player
{
    /// <summary>The way back that is not a button, for <see cref="GoBackBy"/>.</summary>
    public const string BackKey = "back key";

    public static PopupLayer Popups => CGame.popupLayer;
    public static StartGameGUI Hangar => CGame.menuLayer.StartGameGUI!;
    public static GameManager Manager => CGame.gameManager;
    public static CheckpointGUI Station => Popups.checkpointGUI!;
    public static ShopPopupGUI Shop => Popups.shopPopupGUI!;
    public static MissionDetailsGUI Briefing => Popups.mssionDetailsGUI!;
    public static MissionCompletedGUI Completed => Popups.missionCompletedGUI!;

    /// <summary>The title of the ordinary dialog, or null while none is open.</summary>
    public static string? DialogTitle => Popups.dialogGUI?.titleLabel.Text;

    /// <summary>The colours of the screens' words, by the names that a player gives them.</summary>
    private static readonly (Color Colour, string Name)[] Shades =
    [
        (Color.Black, "black"), (Color.White, "white"), (Color.Yellow, "yellow"), (Color.Red, "red"),
        (new(0.1f, 0.8f, 0.1f), "green"), (Color.Grey, "grey"),
    ];

    /// <summary>A colour as the player names it, or its figures when it is none of the screens' own.</summary>
    public static string Shade(Color colour) =>
        Array.Find(Shades, shade => shade.Colour == colour).Name ?? colour.ToString();

    /// <summary>A label as the player reads it: its text and the colour of its words, as in "76% in green".</summary>
    public static string Read(Label label) => $"{label.Text} in {Shade(label.Color)}";

    /// <summary>The ordinary dialog's title, text and two buttons, as the player reads them.</summary>
    public static (string Title, string Text, string Yes, string No) DialogWords(DialogGUI dialog) =>
        (dialog.titleLabel.Text, dialog.descriptionLabel.Text, dialog.yesLabel.Text, dialog.noLabel.Text);

    /// <summary>Names the ordinary dialog's title and text where they are not those expected: null for no dialog open.</summary>
    public static void ExpectDialog(string? title, string? text) => Figures.Expect(
        ("the dialog's title", title, DialogTitle), ("the dialog's text", text, Popups.dialogGUI?.descriptionLabel.Text));

    /// <summary>Names each of the open dialog's title, text and two buttons that does not read as expected.</summary>
    public static void ExpectDialog(string title, string text, string yes, string no)
    {
        (string Title, string Text, string Yes, string No) seen = DialogWords(Popups.dialogGUI!);
        Figures.Expect(("the dialog's title", title, seen.Title), ("the dialog's text", text, seen.Text),
            ("the amber button", yes, seen.Yes), ("the olive button", no, seen.No));
    }

    /// <summary>The names of the things shown, in order, as a player would list them: "none" when nothing is.</summary>
    public static string Named(IEnumerable<bool> shown, params string[] names) =>
        string.Join(", ", names.Zip(shown).Where(thing => thing.Second).Select(thing => thing.First).DefaultIfEmpty("none"));

    public static Playthrough InHangar(int mission, Func<Loadout, Loadout>? refit = null)
    {
        var game = new Playthrough();
        new Sortie(mission) { Refit = refit ?? (loadout => loadout) }.OpenHangar(game);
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

    public static void PressBack(this Playthrough game)
    {
        // The back key is deaf for a second after a change of scene.
        game.Wait(1f);
        game.Tap(DesktopKey.Escape);
        game.Wait(0.2f);
    }

    /// <summary>Goes back as the player chooses: by the "back key", or by the screen's button of that name.</summary>
    public static void GoBackBy(this Playthrough game, string way)
    {
        if (way == BackKey)
            game.PressBack();
        else
            game.Click(way);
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

    /// <summary>Finds this many dog tags, the five of each mission in turn from the first mission on.</summary>
    public static void FindDogTags(int count)
    {
        for (int tag = 0; tag < count; tag++)
            User.RegisterDogtag(2 + tag / 5, tag % 5);
    }

    /// <summary>Reads the profile back from the stored settings, which loses whatever was not saved.</summary>
    public static void ReloadProfile() => User.Load();
}
