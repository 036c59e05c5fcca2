/*
 * Advances two vertical texture offsets by speed times frame time, each at its own rate.
 */
namespace Vellrun;

/// <summary>Makes water fall by scrolling its textures.</summary>
public sealed class Waterfall : Script
{
    /// <summary>
    /// Kept as remainders of 1, so they don't grow and lose precision: 0.98 + 0.05 becomes 0.03. A
    /// negative speed gives negative offsets.
    /// </summary>
    private float dOffset, nOffset;

    public required Material waterfallMaterial { get; init; }

    /// <summary>Texture widths a second.</summary>
    public float diffuseSpeed { get; init; }

    public float bumpMapSpeed { get; init; }

    protected override void Frame()
    {
        (dOffset, nOffset) = ((dOffset + diffuseSpeed * Time.Delta) % 1f, (nOffset + bumpMapSpeed * Time.Delta) % 1f);
        waterfallMaterial.TextureOffsets[Material.MainTexture] = new Vector2(0f, dOffset);
        waterfallMaterial.TextureOffsets["_BumpMap"] = new Vector2(0f, nOffset);
    }
}
