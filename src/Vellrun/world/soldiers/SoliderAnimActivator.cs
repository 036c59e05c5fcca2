/*
 * Draws a random set of bystanders at the start and a new set each time the helicopter has left
 * the range. The flag is cleared while the helicopter is near and set again by the draw, so the
 * swap runs once per departure, in the first frame at or beyond the range.
 */
namespace Vellrun;

/// <summary>Shows some of a group of bystanders, and others each time the helicopter has come and gone.</summary>
public sealed class SoliderAnimActivator : Script
{
    private bool activatedSoilder;

    public List<Node> soliders { get; init; } = [];
    public int maxActiveAnim { get; init; }
    public float distanceToCange { get; init; }

    public void ActivateRandomObject()
    {
        // Picks are taken out of a copy, so none comes twice and the full list stays for the next
        // draw: of 5 bystanders with a maximum of 2, two are shown and the 3 left over are hidden.
        List<Node> remaining = [.. soliders];
        for (int i = 0; i < maxActiveAnim && remaining.Count > 0; i++)
        {
            int index = Chance.Whole(0, remaining.Count - 1);
            remaining[index].IsActive = true;
            remaining.RemoveAt(index);
        }
        remaining.ForEach(bystander => bystander.IsActive = false);
        activatedSoilder = true;
    }

    protected override void Created() => soliders.RemoveAll(bystander => !bystander.Exists());

    protected override void Started() => ActivateRandomObject();

    protected override void Frame()
    {
        if (CGame.gameManager.OrNull()?.helicopter.OrNull() is not { } helicopter)
            return;
        if (Node.DistanceTo(helicopter.Node) < distanceToCange)
            activatedSoilder = false;
        else if (!activatedSoilder)
            ActivateRandomObject();
    }
}
