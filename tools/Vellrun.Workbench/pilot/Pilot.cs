namespace Vellrun.Workbench;

/// <summary>
/// Flies a mission that is in progress as a person does: it reads the world and acts only through keys and the pointer,
/// ten times a second at most. It keeps no plan, so it can take over at any moment, also after a restore.
/// </summary>
public sealed partial class Pilot(Playthrough game)
{
    public const float ReactionSeconds = 0.1f;

    private readonly Stick stick = new(game.Keys);
    private float nextDecision;
    private Func<bool>? errand;

    /// <summary>What the pilot is doing, in words.</summary>
    public string Intent { get; private set; } = "";

    /// <summary>Runs before every frame that the pilot plays, once the keys for it are set.</summary>
    public Action? BeforeFrame { get; set; }

    /// <summary>Runs after every frame that the pilot plays.</summary>
    public Action? AfterFrame { get; set; }

    private static GameManager Mission => CGame.gameManager;
    private static Helicopter Craft => Mission.helicopter;
    private static SafeZone Base => Mission.safeZones.First(zone => zone.Node.Tag == Tags.BaseZone);
    private static Vector2 Position => Craft.Node.Position.AsVector2();
    private static Vector2 Velocity => Craft.r.Velocity.AsVector2();

    /// <summary>Flies until the mission ends, the condition holds or the real seconds are up, and lets go of the keys.</summary>
    public void Fly(float seconds = 900f, Func<bool>? until = null)
    {
        float end = Time.RealNow + seconds;
        while (Mission.State == GameManager.eState.inprogress && Time.RealNow < end && until?.Invoke() != true)
            Frame();
        game.Keys.ReleaseAll();
    }

    /// <summary>Plays one frame.</summary>
    public void Frame()
    {
        if (Time.RealNow >= nextDecision)
        {
            nextDecision = Time.RealNow + ReactionSeconds - 1e-3f;
            Decide();
        }
        BeforeFrame?.Invoke();
        game.Frame();
        AfterFrame?.Invoke();
    }

    private void Decide()
    {
        ReleaseHeadingKeys();
        if (!(errand?.Invoke() == true || FollowLesson() || UseService() || Fight() || Carry() || Guard()))
            LandIn(Base, "going home");
    }
}
