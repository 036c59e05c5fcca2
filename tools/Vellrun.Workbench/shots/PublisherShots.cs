namespace Vellrun.Workbench;

/// <summary>The publisher's cards and notices over the main menu.</summary>
internal sealed class PublisherShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        After("publisher-video", () => MyOrrinAdsManager.Instance.ShowAVideo(MyAdID.Video_50, null), seconds: 2.5f),
        After("publisher-privacy", () => MyOrrinAdsManager.Instance.OpenPrivacy()),
        After("publisher-notices", () =>
        {
            StorePages.OpenThisGame();
            Str400Main.instance?.ShowTipText();
        }),
    ];

    private static Shot After(string name, Action show, float seconds = 0.5f) => Shot.Played(name, game =>
    {
        game.Wait(0.5f);
        show();
        game.Wait(seconds);
    });
}
