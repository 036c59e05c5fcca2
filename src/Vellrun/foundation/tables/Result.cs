namespace Vellrun;

/// <summary>The outcome of one finished mission, for the result screens. Times are seconds.</summary>
public sealed class Result
{
    public required Mission mission { get; set; }
    public float ElapsedTime { get; set; }
    public float BestTime { get; set; }
    public GameManager.eDeathType deathType { get; set; }

    /// <summary>
    /// For a crash, what it is put down to: a hard landing, something standing on the ground, or trees; for ramming an
    /// enemy, whether it was a gun post, a launcher site or a decoy.
    /// </summary>
    public Helicopter.eImpact impact { get; set; }
    public int rewardStars { get; set; }
    public float coins { get; set; }
    public bool completedBefore { get; set; }
}
