using static Vellrun.HelicopterInfo.eType;

namespace Vellrun.Content;

/// <summary>How a helicopter flies, in terms that a pilot would feel. The forces and torques follow from them.</summary>
/// <param name="Mass">Kilograms: what wind and crates have to pull against.</param>
/// <param name="Lift">Lift force for each kilogram; it sets the climb, the ceiling and the acceleration.</param>
/// <param name="Drag">With the lift, it sets the top speed.</param>
/// <param name="Bank">The roll, in degrees, that gives the greatest push sideways.</param>
/// <param name="Agility">How fast it banks and levels, in radians a second.</param>
internal sealed record Handling(float Mass, float Lift, float Drag, float Bank, float Agility)
{
    /// <summary>The share of the full bank at which a held key settles. At 1 or more the helicopter would roll over.</summary>
    private const float HeldBank = 0.8f;

    /// <summary>Just short of 1, so that it levels briskly and hardly swings past.</summary>
    private const float DampingRatio = 0.8f;

    private const float ProDegreesPerAgility = 15f;
    private const float RadiusOfGyration = 1.2f;

    public float LiftForce => Mass * Lift;
    public float Inertia => Mass * RadiusOfGyration * RadiusOfGyration;
    public float AngularDrag => 2f * DampingRatio * Agility;
    public float LevellingTorque => Inertia * Agility * Agility * Bank * Maths.DegreesToRadians;
    public float Torque => LevellingTorque * HeldBank;

    /// <summary>Nothing levels a professional's helicopter, so this gives a steady rate of roll instead of a steady bank.</summary>
    public float ProTorque => Inertia * AngularDrag * ProDegreesPerAgility * Agility * Maths.DegreesToRadians;

    public static Handling Of(HelicopterInfo.eType type) => type switch
    {
        Sokol => new(3200f, Lift: 1.85f, Drag: 0.38f, Bank: 24f, Agility: 4.2f),
        Ninja => new(2600f, Lift: 2.0f, Drag: 0.34f, Bank: 30f, Agility: 5f),
        Cobra => new(3200f, Lift: 2.05f, Drag: 0.31f, Bank: 28f, Agility: 4.5f),
        NH90 => new(4800f, Lift: 1.95f, Drag: 0.33f, Bank: 22f, Agility: 4f),
        WZ10 => new(3800f, Lift: 2.15f, Drag: 0.3f, Bank: 30f, Agility: 4.8f),
        Stallion => new(7000f, Lift: 1.9f, Drag: 0.3f, Bank: 18f, Agility: 3.5f),
        Apache => new(4600f, Lift: 2.25f, Drag: 0.3f, Bank: 30f, Agility: 5f),
        Halo => new(11000f, Lift: 1.8f, Drag: 0.3f, Bank: 15f, Agility: 3.1f),
        Hog => new(5600f, Lift: 2.05f, Drag: 0.33f, Bank: 24f, Agility: 4f),
        WarmWind => new(7500f, Lift: 2.2f, Drag: 0.26f, Bank: 20f, Agility: 3.9f),
        Hind => new(5500f, Lift: 2.05f, Drag: 0.32f, Bank: 24f, Agility: 4.1f),
        BlockHawk => new(5000f, Lift: 2.15f, Drag: 0.3f, Bank: 26f, Agility: 4.6f),
        Moonpod => new(2800f, Lift: 2.1f, Drag: 0.24f, Bank: 32f, Agility: 3.4f),
        Platform => new(2400f, Lift: 2.0f, Drag: 0.5f, Bank: 20f, Agility: 6f),
        Ufo => new(3000f, Lift: 2.2f, Drag: 0.26f, Bank: 26f, Agility: 6.5f),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such helicopter."),
    };
}
