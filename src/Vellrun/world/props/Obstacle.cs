namespace Vellrun;

/// <summary>
/// Marks a solid that stands on the ground, such as a house, a tower or a ship. It is ground to land on like any other,
/// but a helicopter destroyed against it did not simply come down too hard.
/// </summary>
public sealed class Obstacle : Component;
