namespace Vellrun.Content;

public sealed partial class MissionPlan
{
    private Tutorial? tutorial;

    /// <summary>
    /// Makes this the tutorial, with the checkpoint that it explains and the enemies that appear for its last lesson.
    /// </summary>
    internal MissionPlan Lessons(Spot checkpoint, params (Template<EnemyController> Kind, Spot At, bool IsMarked)[] enemies)
    {
        var root = new Node("Tutorial");
        Node hidden = root.AddChild(new Node("enemies") { IsActive = false });
        foreach ((Template<EnemyController> kind, Spot at, bool isMarked) in enemies)
        {
            EnemyController enemy = AddEnemy(kind, at, hidden);
            if (isMarked)
                Mark(enemy);
        }
        tutorial = root.Add(new Tutorial { tutorialSafeZone = AddCheckpoint(checkpoint), tutorialBaseZone = home });
        roots.Add(root);
        return this;
    }
}
