namespace Vellrun;

/// <summary>An author's note of the grading meant for the box on its node. Nothing reads it in play.</summary>
public sealed class ColorModVolume : Component
{
    public Vector3 RGBModifier { get; init; }
    public Vector3 BSCModifier { get; init; } = Vector3.One;
    public float BlendTime { get; init; } = 1f;
    public bool ShowInSceneView { get; init; } = true;
}
