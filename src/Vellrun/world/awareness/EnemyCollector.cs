namespace Vellrun;

/// <summary>A sphere that follows the helicopter and tells the camera which enemies to keep in the picture.</summary>
public sealed class EnemyCollector : Script
{
    private Node? helicopter;

    public void SetHelicopter(Node t) => helicopter = t;

    protected override void Started() => Node.Layer = Layers.DynamicEnemy;

    protected override void PhysicsStep()
    {
        if (helicopter.Exists())
            Node.Position = helicopter.Position;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (AwakeTrigger.HostileOf(other) is { } hostile && Play.IsPlayerIn(hostile.caveID))
            CGame.cameraManager.AddEnemy(other.Node);
    }

    protected override void TriggerExited(Collider other) => CGame.cameraManager.RemoveEnemy(other.Node);
}
