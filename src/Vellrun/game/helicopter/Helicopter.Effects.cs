/*
 * Drives the helicopter's moving parts and effects from its flight. Frame stores velocity, then
 * calls SpinRotors, FireThrusters, MeasureAltitude and MoveLandingGear in that order, because the
 * rotors need the new velocity and the gear reads the altitude just measured. MeasureAltitude also
 * sets Game.isInTunnel and hands its hit to RaiseDust, while ShowDamage follows in LateFrame.
 */
namespace Vellrun;

// The ground probe, and what is seen to move on the helicopter: rotors, thrusters, dust, smoke and gear.
public sealed partial class Helicopter
{
    private const float IdleRotorDegrees = 1000f;
    private const float RotorDegreesPerSpeed = 100f;
    private const float ThrusterSpeed = 10f;
    private const float WeakestThrust = 0.1f;
    private const float ProbeHeight = 10000f;
    private const float TunnelProbeLength = 300f;
    private const float DustAltitude = 8f;
    private const float LowestDust = -500f;
    private const float ThickestDust = 150f;
    private const float DustLostPerAltitude = 18.5f;
    private const float ThickestSmoke = 20f;
    private const float GearAltitude = 3f;
    private const float GearFadeSeconds = 0.1f;

    /// <summary>
    /// Created keeps the emitter's first colour here, since RaiseDust overwrites it with white off
    /// the tagged ground.
    /// </summary>
    private Color dustColor;
    private string last_wheel_anim = "";

    public Node? rotorMain { get; init; }
    public Node? rotorSecondary { get; init; }
    public ParticleEmitter[] engineParticles { get; init; } = [];
    public required ParticleEmitter dust { get; init; }
    public required ParticleEmitter smoke { get; init; }
    public required ParticleEmitter treeHit { get; init; }
    public int groundLayer { get; init; } = Layers.GroundMask;
    public Animator? LandingGear { get; init; }
    public string anim_wheels_out { get; init; } = "";
    public string anim_wheels_in { get; init; } = "";

    /// <summary>The distance to the ground below, as last measured.</summary>
    public float altitude { get; private set; }

    private void DropNeedlessEffects()
    {
        if (Type is HelicopterInfo.eType.Moonpod or HelicopterInfo.eType.Ufo)
            dust.Node.IsActive = false;
        if (!CGame.IsSlowDevice())
            return;
        dust.Node.IsActive = smoke.Node.IsActive = treeHit.Node.IsActive = false;
        glass?.Destroy();
    }

    private void SpinRotors()
    {
        // The turn is 1000 degrees a second at rest and 1500 at a speed of 5.
        Vector3 turn = Vector3.Up * (Time.Delta * (velocity * RotorDegreesPerSpeed + IdleRotorDegrees));
        rotorMain?.Turn(turn);
        rotorSecondary?.Turn(-turn);
    }

    private void FireThrusters()
    {
        Vector3 input = Game.ControllerForce();
        float thrust = MathF.Abs(Vector3.Dot(Node.Up, input * ThrusterSpeed));
        foreach (ParticleEmitter jet in engineParticles)
        {
            // Without sideways input all jets count as used, otherwise just those on the side it
            // points to. Input 1 and a jet 2 to the left give -2, so that jet stops.
            bool isUsed = input.X == 0f || input.X * (jet.Node.Position.X - Node.Position.X) > 0f;
            if (isUsed)
                jet.StartSpeed = thrust;
            jet.EmissionEnabled = isUsed && thrust > WeakestThrust;
        }
    }

    private void MeasureAltitude()
    {
        // Switched off first, so that both early returns leave no dust.
        dust.EmissionEnabled = false;
        Vector3 position = Node.Position;
        // The ray starts far above the hull, so a hit at or above the hull means a roof.
        if (!Physics.Raycast(position + Vector3.Up * ProbeHeight, Vector3.Down, float.MaxValue, groundLayer, out RayHit hit))
            return;
        Game.isInTunnel = hit.Point.Y >= position.Y;
        // Under a roof, a second ray from the hull itself seeks the floor. If it misses, altitude
        // keeps its last value.
        if (Game.isInTunnel && !Physics.Raycast(position, Vector3.Down, TunnelProbeLength, groundLayer, out hit))
            return;
        altitude = Vector3.Distance(position, hit.Point);
        RaiseDust(hit);
    }

    private void RaiseDust(RayHit ground)
    {
        dust.EmissionEnabled = altitude < DustAltitude && Node.Position.Y > LowestDust;
        // Falls from 150 on the ground to 2 at altitude 8, where emission ends, so it stays
        // positive while dust is raised.
        dust.Rate = ThickestDust - DustLostPerAltitude * altitude;
        (dust.Node.Position, dust.Node.Euler) = (ground.Point, new Vector3(270f, 0f, 0f));
        dust.StartColor = ground.Node.Tag == Tags.Ground ? dustColor : Color.White;
    }

    private void MoveLandingGear()
    {
        string wanted = altitude < GearAltitude ? anim_wheels_out : anim_wheels_in;
        // Fading only on a change keeps the fade from restarting in each frame.
        if (wanted != last_wheel_anim)
            LandingGear?.CrossFade(wanted, GearFadeSeconds);
        last_wheel_anim = wanted;
    }

    private void ShowDamage()
    {
        // With a quarter of life left, damage is 0.75 and the smoke's rate 15.
        float damage = 1f - Game.LifeRatio();
        (smoke.StartSize, smoke.Rate) = (damage, damage * ThickestSmoke);
    }
}
