/*
 * Keeps one slot for each sort of card and fills or empties it through Replace and Remove. The
 * covering cards share a single slot, entered through Cover and left through Uncover, which also
 * serves as their close action and as Input.Cover. Banners, the native advert and the badge lie in
 * other slots and do not set Input.Cover.
 */
using Vellrun.Content;

namespace Vellrun.Desktop;

/// <summary>Puts the stand-in's cards on the screen. One card at a time covers the game, which gets no input meanwhile.</summary>
internal sealed class PublisherCards : Script
{
    private const float VideoSeconds = 5f;
    private const int CoverSortOrder = LastingServices.ToastSortOrder + 1;
    private const int OverlaySortOrder = LastingServices.ToastSortOrder - 1;

    /// <summary>Over the menus, under their popups.</summary>
    private const int BadgeSortOrder = 25;

    private Node? cover;
    private Action? coverClosed;
    private Node? topBanner;
    private Node? bottomBanner;
    private Node? nativeAdvert;
    private Node? ageBadge;

    public bool IsCovering => cover is not null;

    /// <summary>
    /// Closing early runs Uncover, which stops the routine, so watched is called only when the
    /// video has played to its end.
    /// </summary>
    public void ShowVideo(Action watched) => Cover(root => Run(Play(CardLayouts.Video(root, Uncover), watched)));

    public void ShowInterstitial(Action closed)
    {
        Cover(root => CardLayouts.Interstitial(root, Uncover));
        // Set after Cover, because Cover first calls Uncover, which would call this action at once
        // and then forget it.
        coverClosed = closed;
    }

    public void ShowPrivacyPage() => Cover(root => CardLayouts.PrivacyPage(root, Uncover));

    public void ShowBanner(bool isAtTop) =>
        Replace(ref isAtTop ? ref topBanner : ref bottomBanner, OverlaySortOrder, root => CardLayouts.Banner(root, isAtTop));

    public void CloseBanners()
    {
        Remove(ref topBanner);
        Remove(ref bottomBanner);
    }

    public void SetNativeAdvert(PosJson? place) =>
        Replace(ref nativeAdvert, OverlaySortOrder, place is null ? null : root => CardLayouts.NativeAdvert(root, place));

    public void SetAgeBadge(int? age) =>
        Replace(ref ageBadge, BadgeSortOrder, age is { } shown ? root => CardLayouts.AgeBadge(root, shown) : null);

    private static void Remove(ref Node? card)
    {
        card?.DestroyNow();
        card = null;
    }

    private void Replace(ref Node? card, int sortOrder, Action<Node>? layOut)
    {
        Remove(ref card);
        if (layOut is null)
            return;
        card = new Node("card");
        card.Add(new Canvas { SortOrder = sortOrder });
        layOut(card);
        Localization.ApplyFont(Node.AddChild(card));
    }

    private void Cover(Action<Node> layOut)
    {
        // The old cover goes first. Its Uncover stops all routines, and would stop the new video's
        // as well if it came after the layout.
        Uncover();
        Replace(ref cover, CoverSortOrder, layOut);
        Input.Cover = Uncover;
    }

    private void Uncover()
    {
        StopAllRoutines();
        Remove(ref cover);
        coverClosed?.Invoke();
        (coverClosed, Input.Cover) = (null, null);
    }

    private Routine Play(VideoCard video, Action watched)
    {
        for (float played = 0f; played < VideoSeconds; played += Time.RealDelta)
        {
            // Rounding up shows 5 at the start and 1 when 4.2 seconds have played. It does not
            // reach 0, since the loop ends at 5 seconds.
            video.Show(played / VideoSeconds, secondsLeft: (int)MathF.Ceiling(VideoSeconds - played));
            yield return Wait.NextFrame;
        }
        watched();
        Uncover();
    }
}
