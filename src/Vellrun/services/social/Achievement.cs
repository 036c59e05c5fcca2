/*
 * Names the achievements and describes one as a service shows it. The members take their values
 * from their position, starting at WatchCredits = 0, and SocialAdapterEditor builds ids from that
 * number, so a member inserted midway shifts the later ones.
 */
namespace Vellrun;

public enum eAchievement
{
    WatchCredits,
    LandOnEveryCheckpoint,
    CompleteMissionWithNoAmmo,
    DestroyHeliInTutorial,
    GetAllWeapons,
    CompleteAttackWithCargo,
    BuyAllHelis,
    FindStargate,
    FindFerrisWheel,
    CompleteLastMissionWithoutRespawn,
    Bunda,
    FindRubiksCube,
    FindSwords,
    Desrtoy50OfEveryEnemy,
    Transport200Soldiers,
    CompleteTutorial,
    WhosTheBoss,
    stars10,
    stars20,
    stars30,
    stars40,
    stars50,
    stars60,
    stars70,
    stars80,
    stars90,
    stars105,
    Dogtag,
}

/// <summary>An achievement as a game service presents it.</summary>
public sealed record Achievement(string title, string description, string id, float progress, int maxSteps = 1)
{
    public bool isIncremental { get; init; }
}
