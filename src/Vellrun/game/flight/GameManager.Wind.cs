/*
 * Makes the wind of a storm, which pushes now to one side and now to the other. MoveWind, called
 * from Frame, lets windAcceleration drive windSpeed within maxWindSpeed either way, then moves the
 * flags and switches the rain by the helicopter's height. ApplyAir turns windSpeed into a force
 * that grows with height. CalmWindForLightCraft lowers the limit by type, and LeanStormIntoWind
 * poses the storm to match the speed.
 */
namespace Vellrun;

public sealed partial class GameManager
{
    private const float WeakestGust = 100f;
    private const float StrongestGust = 200f;
    private const float WavingPerWind = 0.001f;
    private const float FlagTurnPerGust = 0.01f;
    private const float StormShiftPerWind = 0.001f;
    private const float StormDegreesPerWind = 0.1f;

    /// <summary>The game time of the next change of direction.</summary>
    private float windTime;

    private bool isWindCalmed;

    /// <summary>The storm. Without one there is no wind.</summary>
    public ThunderManager? thunder { get; set; }

    public float maxWindSpeed { get; set; } = 1000f;
    public float minWindChangeTime { get; set; } = 3f;
    public float maxWindChangeTime { get; set; } = 5f;
    public float WindTurnSpeed { get; set; } = 3f;

    /// <summary>The push towards +x for each unit of height.</summary>
    public float windSpeed { get; set; }

    public float windAcceleration { get; set; }

    /// <summary>The cloths that wave in the wind.</summary>
    public List<Node> flag { get; set; } = [];

    /// <summary>The pivots that turn the flags with the wind.</summary>
    public List<Node> flagPos { get; set; } = [];

    /// <summary>Light craft feel a weaker storm. A continue or a restore flies on in the same storm.</summary>
    private void CalmWindForLightCraft()
    {
        if (isWindCalmed)
            return;
        // The factor multiplies the limit, so a second pass would shrink it again: 1000 becomes
        // 133 for a Ufo and would then become 18.
        isWindCalmed = true;
        maxWindSpeed *= helicopter.Type switch
        {
            HelicopterInfo.eType.Moonpod or HelicopterInfo.eType.Ufo => 2f / 15f,
            HelicopterInfo.eType.Platform => 2f / 3f,
            _ => 1f,
        };
    }

    private void MoveWind()
    {
        if (thunder is null)
            return;
        if (Time.Now > windTime)
        {
            // The sign flips at each change; from the initial 0, the first gust pushes towards +x.
            windAcceleration = Chance.Range(WeakestGust, StrongestGust) * (windAcceleration > 0f ? -1f : 1f);
            windTime = Time.Now + Chance.Range(minWindChangeTime, maxWindChangeTime);
            Logger.Log(FormattableString.Invariant($"windAcceleration: {windAcceleration}"));
        }
        // A gust of 150 adds 450 a second, so from rest the limit of 1000 is reached in about 2.2
        // seconds.
        windSpeed = Math.Clamp(windSpeed + windAcceleration * Time.Delta * WindTurnSpeed, -maxWindSpeed, maxWindSpeed);
        WaveFlags();
        if (thunder.rain is { } rain)
            ShelterBelowGround(rain);
    }

    private void WaveFlags()
    {
        foreach (Node cloth in flag)
            cloth.Get<Animator>()?.Speed = MathF.Abs(windSpeed * WavingPerWind) + 1f;
        // With a gust of 150 and a frame of 0.02 seconds, the pivots are given a factor of 0.03
        // for the angle still to turn.
        float goal = windSpeed >= 0f ? 0f : -180f, factor = Time.Delta * MathF.Abs(windAcceleration) * FlagTurnPerGust;
        foreach (Node pivot in flagPos)
            pivot.LocalEuler = pivot.LocalEuler with { Y = Maths.LerpAngle(pivot.LocalEuler.Y, goal, factor) };
    }

    private void ShelterBelowGround(ParticleEmitter rain)
    {
        float height = helicopter.Node.Position.Y;
        // At a height of exactly 0 neither branch runs, and the rain stays as it is.
        if (height < 0f && rain.IsPlaying)
            rain.Stop();
        else if (height > 0f && !rain.IsPlaying)
            rain.Play();
    }

    private void LeanStormIntoWind()
    {
        if (thunder is null)
            return;
        // A wind of 500 shifts the storm to -0.5 and turns it by 50 degrees, about the upright
        // axis for sand and about its local Z axis otherwise.
        thunder.Node.LocalPosition = thunder.Node.LocalPosition with { X = -windSpeed * StormShiftPerWind };
        if (thunder.sand)
            thunder.Node.Euler = new Vector3(0f, windSpeed * StormDegreesPerWind, 0f);
        else
            thunder.Node.LocalEuler = new Vector3(0f, 0f, windSpeed * StormDegreesPerWind);
    }
}
