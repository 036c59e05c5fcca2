/*
 * Draws the glow in three stages: the splitter material fills a small square texture from the
 * picture, the blur material passes it back and forth between two such textures, and the modifier
 * material combines it with the full picture into the destination. Materials and textures exist
 * only between Enabled and Disabled, and Render draws nothing without them. Restart decides
 * whether the effect is on at all.
 */
namespace Vellrun;

/// <summary>The camera's glow and colour grading: the bright parts are split off, blurred, and laid over the picture.</summary>
public sealed class PostEffect : Script, IImageEffect
{
    /// <summary>
    /// Side of both glow textures in texels. It also converts blurRadius to texture coordinates, so
    /// the two uses must stay in step.
    /// </summary>
    public const int RT_SIZE = 128;

    private Passes? resources;

    public float SplitIntensity { get; set; } = 1f;

    /// <summary>Texels between the samples of a blur pass.</summary>
    public float blurRadius { get; set; } = 1f;

    /// <summary>The number of pairs of blur passes.</summary>
    public int blurStep { get; set; } = 2;

    public float blurBrightness { get; set; } = 1.25f;
    public float blurIntensity { get; set; } = 1f;

    /// <summary>Brightness, saturation and contrast.</summary>
    public Vector3 BSCModifier { get; set; } = Vector3.One;

    public Texture? overlayTexture { get; set; }
    public float sampleDistance { get; set; }

    /// <summary>Switches the effect on or off as the device and the quality level allow.</summary>
    public void Restart() => IsEnabled = !CGame.IsSlowDevice() && Device.Current.QualityLevel > 1;

    public void Render(IScreenPasses passes, Texture source, RenderTexture? destination)
    {
        // Fails to match while resources is null, and then the destination is left unwritten.
        if (resources is not (var modifier, var splitter, var blur, var split, var blurred))
            return;
        splitter.Numbers["_Splitter"] = SplitIntensity;
        passes.Draw(source, split, splitter);
        blur.Numbers["_Brightness"] = blurBrightness;
        for (int i = 0; i < blurStep; i++)
        {
            // One material serves both directions, so the step is set anew before each draw. A
            // radius of 1 gives 1/128 of the width, which is one texel.
            blur.Vectors["_UvStep"] = Vector4.UnitX * (blurRadius / RT_SIZE);
            passes.Draw(split, blurred, blur);
            blur.Vectors["_UvStep"] = Vector4.UnitY * (blurRadius / RT_SIZE);
            // Each pair ends back in split, so the final draw can read split whatever blurStep is,
            // even 0.
            passes.Draw(blurred, split, blur);
        }
        modifier.Vectors["_ModColor"] = new Vector4(BSCModifier, 0f);
        (modifier.Numbers["_BlurInt"], modifier.Numbers["_SampleDist"]) = (blurIntensity, sampleDistance);
        (modifier.Textures["_BlurTex"], modifier.Textures["_OverlayTex"]) = (split, overlayTexture);
        // Starts from the source again, so the picture keeps its full resolution and only the glow
        // is coarse.
        passes.Draw(source, destination, modifier);
    }

    protected override void Started() => Restart();

    protected override void Enabled() => resources = new Passes(
        MaterialOf("Brevan/PostEffect/ColorModifier"), MaterialOf("Brevan/PostEffect/ColorSplitter"),
            MaterialOf("Brevan/PostEffect/Blur"),
        new RenderTexture(RT_SIZE, RT_SIZE), new RenderTexture(RT_SIZE, RT_SIZE));

    protected override void Disabled()
    {
        resources?.Split.Release();
        resources?.Blurred.Release();
        // Render tests this field, so clearing it keeps the released textures from being drawn to.
        resources = null;
    }

    private static Material MaterialOf(string shader) => new() { Shader = Shader.Find(shader) ?? Shader.Standard };

    private sealed record Passes(Material Modifier, Material Splitter, Material Blur, RenderTexture Split, RenderTexture Blurred);
}
