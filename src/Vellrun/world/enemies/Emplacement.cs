namespace Vellrun;

/// <summary>
/// Marks a gun post, a launcher site or a decoy. Ramming one counts as ramming a jeep or a tank, but the failed screen
/// says what it really was.
/// </summary>
public sealed class Emplacement : Component
{
    /// <summary>How a helicopter destroyed against it puts it down.</summary>
    public required Helicopter.eImpact impact { get; init; }
}
