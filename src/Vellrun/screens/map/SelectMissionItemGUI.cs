namespace Vellrun;

/// <summary>A mission's marker on the map: its lock, its stars and its dog tags. The next mission's marker blinks.</summary>
public sealed class SelectMissionItemGUI : Script
{
    private const float BlinkSeconds = 0.5f;

    /// <summary>The bits of the three stars from left to right: in time, completed, without a continue.</summary>
    private static readonly int[] StarBits = [2, 1, 4];

    private Picture? marker;
    private float sinceBlink;

    public Label? lbl_id { get; init; }
    public required Node locked { get; init; }

    /// <summary>Its parent shows only while stars are lacking.</summary>
    public required Label StarsNeeded { get; init; }

    public required Node completed { get; init; }
    public required Node[] stars { get; init; }

    public Mission? mission { get; private set; }

    public void Init(Mission m)
    {
        mission = m;
        int earned = User.Missionrewards.ElementAtOrDefault(m.Level);
        locked.IsActive = !SelectMissionGUI.IsUnlocked(m);
        StarsNeeded.Text = Wording.Number(m.unlockCondition.stars);
        StarsNeeded.Node.Parent!.IsActive = User.CollectedStars < m.unlockCondition.stars;
        completed.IsActive = !locked.IsActive && earned > 0;
        Node.Find("completed.Image")?.IsActive = completed.IsActive;
        foreach ((Node star, int bit) in stars.Zip(StarBits))
            star.IsActive = (earned & bit) != 0;
        marker = m.Level == User.ActLevel ? Node.Find("marker")?.Get<Picture>() : null;
        marker?.Color = Color.White;
        if (Node.Find("dogtag")?.Get<Picture>() is { } dogtag
            && Node.GetInParents<SelectMissionGUI>()?.dogTagSprites is { } sprites)
            dogtag.Sprite = sprites[Math.Min(User.GetFoundDogtags(m.Level), sprites.Count - 1)];
    }

    protected override void Frame()
    {
        if (marker is null || (sinceBlink += Time.RealDelta) < BlinkSeconds)
            return;
        sinceBlink = 0f;
        marker.Color = marker.Color == Color.Green ? Color.White : Color.Green;
    }
}
