/*
 * Moves the main texture and the bump map to separately drawn offsets once more than 0.3 seconds
 * have passed since the last jump.
 */
namespace Vellrun;

/// <summary>Makes water glitter by jumping its textures about.</summary>
public sealed class WaterRandomizer : Script
{
    private const float JumpSeconds = 0.3f;
    private const int Cells = 16;

    private float timer;

    public required Material waterMaterial { get; init; }

    protected override void Started() => timer = Time.Now;

    protected override void Frame()
    {
        if (Time.Now <= timer + JumpSeconds)
            return;
        timer = Time.Now;
        waterMaterial.TextureOffsets[Material.MainTexture] = AnyCell();
        waterMaterial.TextureOffsets["_BumpMap"] = AnyCell();
    }

    /// <summary>
    /// Dividing by the cell count gives steps of 1/16 of the texture: a draw of 4 becomes 0.25.
    /// </summary>
    private static Vector2 AnyCell() => new Vector2(Chance.Whole(0, Cells), Chance.Whole(0, Cells)) / Cells;
}
