/*
 * Renders the glow through a recorder instead of a screen, then checks the order of the passes,
 * how their textures are linked and that they are released when the quality drops.
 */
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class PostEffectTests
{
    [Fact]
    public void The_blurred_glow_reaches_the_final_pass_and_a_low_quality_releases_its_textures()
    {
        Theatre.Open(Mode.SearchAndDestroy, Theatre.Plain(), plan => plan.Enemies(Hostiles.Decoy, 60f), quality: eQuality.high);
        PostEffect effect = Theatre.The<PostEffect>();
        var passes = new RecordedPasses();

        effect.Render(passes, new RenderTexture(640, 360), null);

        Assert.Equal(["ColorSplitter", "Blur", "Blur", "Blur", "Blur", "ColorModifier"], passes.Select(pass => pass.Shader));
        // Each of the first four passes must write the texture that the next one reads; a broken
        // link would lose the blur.
        Assert.Equal(passes[..4].Select(pass => pass.Destination), passes[1..5].Select(pass => pass.Source));
        Assert.Same(passes[4].Destination, passes[5].Material.Textures["_BlurTex"]);

        Device.Current.QualityLevel = 1;
        // The recorded textures are checked after Restart, which runs with the lowered quality
        // already set.
        effect.Restart();
        Assert.All(passes[..5], pass => Assert.True(pass.Destination!.IsReleased,
            $"With the quality lowered and the glow off, its {pass.Shader} pass still held its texture in memory."));
    }

    private sealed class RecordedPasses : List<(Texture Source, RenderTexture? Destination, Material Material, string Shader)>,
        IScreenPasses
    {
        public void Draw(Texture source, RenderTexture? destination, Material material) =>
            Add((source, destination, material, material.Shader.Name.Split('/')[^1]));
    }
}
