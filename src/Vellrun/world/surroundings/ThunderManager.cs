namespace Vellrun;

/// <summary>A storm, whose presence brings the wind. It flashes lightning while the helicopter is in the open.</summary>
public sealed class ThunderManager : Script
{
    private const float FlashSeconds = 0.1f;

    /// <summary>The storm blows sand, which the wind turns instead of slanting it.</summary>
    public bool sand { get; init; }

    public bool makeLightning { get; set; } = true;
    public ParticleEmitter rain { get; private set; } = null!;

    protected override void Created() => rain = Node.GetInChildren<ParticleEmitter>()!;

    protected override void Started() => CGame.Instance.LightIntensity = 1f;

    protected override void Frame()
    {
        if (makeLightning && Play.IsPlayerIn(Play.Outside))
            Run(Thunder(flashes: Chance.Whole(2, 4), pause: Chance.Range(3f, 12f)));
    }

    private Routine Thunder(int flashes, float pause)
    {
        makeLightning = false;
        CGame.gameManager.PlayThunderSound();
        for (int i = 0; i < flashes; i++)
        {
            CGame.Instance.LightIntensity = Chance.Range(2f, 4f);
            yield return Wait.Seconds(FlashSeconds);
            CGame.Instance.LightIntensity = Chance.Range(0.2f, 0.5f);
            yield return Wait.Seconds(FlashSeconds);
        }
        CGame.Instance.LightIntensity = 1f;
        yield return Wait.Seconds(pause);
        makeLightning = true;
    }
}
