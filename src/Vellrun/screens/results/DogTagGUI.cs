namespace Vellrun;

/// <summary>Reveals, one after another, the dog tags found in a mission.</summary>
public sealed class DogTagGUI : Script
{
    private const float SecondsBetweenTags = 0.02f;

    /// <summary>Each carries an animator with the clips "ShowTag" and "ShowTagMenu".</summary>
    public required List<Node> tags { get; init; }

    public void Init(Mission? mission, bool isInMenu)
    {
        if (PluginManager.social is not null)
            Run(ShowTags(mission, isInMenu ? "ShowTagMenu" : "ShowTag"));
    }

    private Routine ShowTags(Mission? mission, string clip)
    {
        tags.ForEach(tag => tag.IsActive = false);
        foreach (Node tag in tags.Take(mission is null ? 0 : User.GetFoundDogtags(mission.Level)))
            yield return ShowTag(tag, clip);
    }

    private static Wait ShowTag(Node tag, string clip)
    {
        tag.IsActive = true;
        tag.Require<Animator>().Play(clip);
        return Wait.Seconds(SecondsBetweenTags);
    }
}
