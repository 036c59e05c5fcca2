/*
 * Turns through the offer panels by itself and restarts the wait whenever ChangeOffer picks one.
 * The two arrays run in parallel, so the panel and the selector at one index belong together.
 */
namespace Vellrun;

/// <summary>A carousel of offer panels. The selector of the panel on show plays its clip "count".</summary>
public sealed class Offers : Script
{
    public const float SecondsPerOffer = 10f;

    private const string SelectedClip = "count";

    private float timer;

    public required Node[] offers { get; init; }
    public required Animator[] offersButton { get; init; }
    public int actualOfferIndex { get; set; }

    public void ChangeOffer(int index)
    {
        (actualOfferIndex, timer) = (index, 0f);
        OfferImageEnable(index);
    }

    public void OfferImageEnable(int index)
    {
        for (int i = 0; i < offersButton.Length; i++)
        {
            offers[i].IsActive = i == index;
            offersButton[i].Stop();
            // Returns a selector that was playing to the start of its first clip, since Stop is
            // followed by an explicit pose.
            offersButton[i].Pose(offersButton[i].Clips[0], 0f);
        }
        // An index outside the array plays nothing, and the loop has then hidden the panels.
        offersButton.ElementAtOrDefault(index)?.Play(SelectedClip);
    }

    protected override void Started() => ChangeOffer(actualOfferIndex);

    protected override void Frame()
    {
        // The remainder wraps the index: with 4 panels, 3 is followed by 0.
        if ((timer += Time.RealDelta) >= SecondsPerOffer)
            ChangeOffer((actualOfferIndex + 1) % offersButton.Length);
    }
}
