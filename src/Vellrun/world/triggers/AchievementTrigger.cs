namespace Vellrun;

/// <summary>Unlocks an achievement when the helicopter finds a hidden sight.</summary>
public sealed class AchievementTrigger : Script
{
    public eAchievement ID { get; init; } = eAchievement.FindStargate;

    protected override void TriggerEntered(Collider other)
    {
        if (other.Node == Play.Player.playable)
            Play.Report(ID, 100);
    }
}
