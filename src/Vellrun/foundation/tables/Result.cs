namespace Vellrun;

/// <summary>The outcome of one finished mission, for the result screens. Times are seconds.</summary>
public sealed class Result
{
    public required Mission mission { get; set; }
    public float ElapsedTime { get; set; }
    public float BestTime { get; set; }
    public GameManager.eDeathType deathType { get; set; }

    /// <summary>A crash against something that stands on the ground, which is told apart from a hard landing.</summary>
    public bool struckObstacle { get; set; }
    public int rewardStars { get; set; }
    public float coins { get; set; }
    public bool completedBefore { get; set; }
}
