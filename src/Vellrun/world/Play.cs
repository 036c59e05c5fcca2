namespace Vellrun;

/// <summary>The questions that the world's objects keep asking about the mission, and the ways in which they end it.</summary>
internal static class Play
{
    /// <summary>The cave id of everything in the open.</summary>
    public const int Outside = 0;

    public static bool IsInProgress => CGame.gameManager.State == GameManager.eState.inprogress;
    public static Mission.eMissionMode Mode => CGame.gameManager.mission.Mode;
    public static Helicopter Player => CGame.gameManager.helicopter;

    public static bool IsPlayerIn(int caveID) => Player.caveIDs.Contains(caveID);

    /// <summary>Loses the mission, unless it is over already.</summary>
    public static void Fail(GameManager.eDeathType cause)
    {
        if (!IsInProgress)
            return;
        CGame.gameManager.deathType = cause;
        CGame.gameManager.ChangeState(GameManager.eState.failed);
    }

    public static void Report(eAchievement achievement, int progress) =>
        PluginManager.social?.ReportAchievement(achievement, progress);

    public static Ammo? AsShot(this Node node) => node.Tag == Tags.Projectile ? node.Get<Ammo>() : null;
}
