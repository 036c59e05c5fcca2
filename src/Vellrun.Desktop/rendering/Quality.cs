namespace Vellrun.Desktop;

/// <summary>What the renderer spends at a quality level.</summary>
/// <param name="ShadowTexelsPerUnit">How fine the shadow map is.</param>
/// <param name="HasSoftShadows">Several look-ups a pixel instead of one.</param>
/// <param name="HasGlints">Water sparkles.</param>
/// <param name="IsAntialiased">The world is drawn at twice the width and height, and scaled down.</param>
internal readonly record struct Quality(int ShadowTexelsPerUnit, bool HasSoftShadows, bool HasGlints, bool IsAntialiased)
{
    public static Quality Current => Device.Current.QualityLevel switch
    {
        <= 0 => new(6, false, false, false),
        1 => new(10, false, false, false),
        _ => new(20, true, true, true),
    };
}
