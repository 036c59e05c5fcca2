/*
 * Opens the publisher's cards from the launched game, one for each named entry in Screens. After
 * wraps each opening call in waits, and Shots turns every entry into a played shot.
 */
namespace Vellrun.Workbench;

/// <summary>The publisher's cards and notices over the main menu.</summary>
public sealed class PublisherShots : IShotList
{
    /// <summary>The way from the launch to each card.</summary>
    public static IReadOnlyDictionary<string, Action<Playthrough>> Screens { get; } = new Dictionary<string, Action<Playthrough>>
    {
        ["publisher-video"] = After(() => MyOrrinAdsManager.Instance.ShowAVideo(MyAdID.Video_50, null), seconds: 2.5f),
        ["publisher-privacy"] = After(() => MyOrrinAdsManager.Instance.OpenPrivacy()),
        ["publisher-notices"] = After(() =>
        {
            StorePages.OpenThisGame();
            Str400Main.instance?.ShowTipText();
        }),
    };

    public IEnumerable<Shot> Shots => Screens.Select(screen => Shot.Played(screen.Key, screen.Value));

    /// <summary>
    /// Returns an action and shows nothing yet. The first wait lets the launch settle before the
    /// card opens; the second gives the card time to appear, and is longer for the video.
    /// </summary>
    private static Action<Playthrough> After(Action show, float seconds = 0.5f) => game =>
    {
        game.Wait(0.5f);
        show();
        game.Wait(seconds);
    };
}
