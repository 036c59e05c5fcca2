/*
 * Takes one picture of a stage in a fixed order of steps. Draw first stores the stage, the
 * viewpoint and the quality in fields that the other methods read, then updates the shadow map and
 * lets Collect sort what is visible into a solid and a blended list. Each list is ordered by rank
 * and distance and sent through the shared triangle stream, which is flushed whenever the program
 * or the material changes. Programs are compiled at first need and kept until Dispose.
 */
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Vellrun.Desktop;

/// <summary>
/// Draws a stage: solid surfaces from near to far, then the sky, then blended surfaces and particles from far to near.
/// </summary>
internal sealed class WorldPainter(TriangleStream stream, TextureStore textures) : IDisposable
{
    /// <summary>
    /// Particles share one ranking with blended views, so a material whose RenderQueue is below
    /// 3500 is drawn before an emitter of order 0, however near it is.
    /// </summary>
    private const int ParticleQueue = 3500;

    private readonly Dictionary<(SurfaceWork, string), GpuProgram> programs = [];
    private readonly List<Item> solid = [];
    private readonly List<Item> blended = [];
    private readonly ShadowMap shadows = new(stream);
    private readonly SkyPainter sky = new(stream);
    private Stage stage;
    private Viewpoint eye;
    private Quality quality;
    private bool hasShadows;

    public void Draw(in Stage shown, Target target, Quality wanted)
    {
        (stage, quality, eye) = (shown, wanted, new Viewpoint(shown.Camera, (float)target.Width / target.Height));
        // The writers choose the faces themselves, and ribbons and two-sided faces must show
        // whichever way round their corners run.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        hasShadows = stage.Sun is { Shadows: not ShadowKind.None } && (stage.IsLive || stage.Atmosphere.Sky is not null);
        // This has to come before Collect, which tests each lit surface against shadows.ToMap to
        // decide whether it needs the shadowed program.
        if (hasShadows)
            shadows.Update(stage, eye, quality.ShadowTexelsPerUnit);
        Collect();

        target.Bind();
        // A live picture starts out in the colour of the fog, capped at 1 so that the cast to byte
        // stays in range. A dormant one starts out fully transparent.
        Vector3 background = stage.IsLive ? Vector3.Min(stage.FogColor, Vector3.One) * 255f : Vector3.Zero;
        Rlgl.ClearColor((byte)background.X, (byte)background.Y, (byte)background.Z, stage.IsLive ? byte.MaxValue : byte.MinValue);
        Rlgl.ClearScreenBuffers();
        Draw(solid);
        // From here on things are still hidden by solid surfaces, but leave no depth of their own,
        // so blended layers cannot cut each other off.
        Rlgl.DisableDepthMask();
        if (stage.Atmosphere.Sky is { } above)
            sky.Draw(above, stage, eye);
        Rlgl.EnableColorBlend();
        Draw(blended);
        // Clearing the depth buffer obeys this mask too, so it must be on again before the next
        // picture is cleared.
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    /// <summary>
    /// The stream and the texture store were handed in and stay with their owner.
    /// </summary>
    public void Dispose()
    {
        foreach (GpuProgram program in programs.Values)
            program.Dispose();
        shadows.Dispose();
        sky.Dispose();
    }

    /// <summary>
    /// Relies on both lists being empty, which Draw(List) sees to after it has drawn them.
    /// </summary>
    private void Collect()
    {
        for (int i = 0; i < stage.Views.Count; i++)
        {
            View view = stage.Views[i];
            if (!stage.Shows(view) || (view is MeshView mesh && !eye.IsInRange(mesh)))
                continue;
            Bounds bounds = view.WorldBounds;
            Overlap overlap = Clipping.Test(bounds, eye.ToClip);
            if (overlap == Overlap.None)
                continue;
            SurfaceWork work = WorkFor(view.Material, bounds);
            // Solid ranks put shadowed surfaces at 0, plain ones at 1, textured and shadowed ones
            // at 4 and textured ones at 5; nearness decides only within a rank.
            if (view.Material.Blend == Blend.Opaque)
                solid.Add(new Item(view, work, overlap, SolidRank(work), eye.DistanceTo(bounds)));
            else
                blended.Add(new Item(view, work, overlap, view.Material.RenderQueue,
                    -Vector3.Distance(eye.Position, bounds.Centre)));
        }
        for (int i = 0; i < stage.Emitters.Count; i++)
        {
            ParticleEmitter emitter = stage.Emitters[i];
            if (emitter.Particles.IsEmpty)
                continue;
            // Distances of blended things are negated, so that the same ascending sort puts the
            // far ones first: -30 comes before -10.
            float distance = Vector3.Distance(eye.Position, emitter.Node.Position);
            blended.Add(new Item(emitter, SurfaceWork.Blended, Overlap.Part, ParticleQueue + emitter.Style.Order, -distance));
        }
    }

    /// <summary>Alike surfaces go together; shadowed ones, being near, hide the most, and textured ones cost the most.</summary>
    private static int SolidRank(SurfaceWork work) => (int)((work & ~SurfaceWork.SoftShadowed) ^ SurfaceWork.Shadowed);

    private SurfaceWork WorkFor(Material material, Bounds bounds)
    {
        SurfaceWork work = material.Blend == Blend.Opaque ? SurfaceWork.Plain : SurfaceWork.Blended;
        if (material.Textures.GetValueOrDefault(Material.MainTexture) is not null)
        {
            work |= SurfaceWork.Textured;
            // Glints are looked for only on textured surfaces, whose program is sure to have the
            // place that the glint lookup needs.
            if (quality.HasGlints && material.Textures.GetValueOrDefault(Material.GlintTexture) is not null)
                work |= SurfaceWork.Glinting;
        }

        // Small blended things go without, so that they stay in one batch with the particles.
        bool takesShadow = hasShadows && material.IsLit && work != SurfaceWork.Blended;
        if (!takesShadow || Clipping.Test(bounds, shadows.ToMap) == Overlap.None)
            return work;
        // The sun cannot be null here, since hasShadows is true only with a sun that casts
        // shadows.
        bool isSoft = quality.HasSoftShadows && stage.Sun!.Shadows == ShadowKind.Soft;
        return work | SurfaceWork.Shadowed | (isSoft ? SurfaceWork.SoftShadowed : SurfaceWork.Plain);
    }

    private void Draw(List<Item> items)
    {
        CollectionsMarshal.AsSpan(items).Sort();
        (SurfaceWork Work, Material Material)? batch = null;
        foreach (Item item in items)
        {
            Material material = (item.Source as View)?.Material ?? Material.Painted;
            // Colours are already packed into the vertices, so untextured surfaces without a
            // fragment source of their own can share one material, and differently coloured ones
            // stay in one batch.
            if ((item.Work & SurfaceWork.Textured) == 0 && material.Shader.FragmentSource is null)
                material = Material.Painted;
            if (batch != (item.Work, material))
            {
                // Waiting triangles belong to the previous batch and must go out before Use
                // changes the program and its values.
                stream.Flush();
                Use(item.Work, material);
                batch = (item.Work, material);
            }
            if (item.Source is MeshView mesh)
                stream.AddSeen(mesh, eye, item.Overlap);
            else if (item.Source is LineView line)
                stream.AddLine(line, eye);
            else if (item.Source is ParticleEmitter emitter)
                stream.AddParticles(emitter, eye);
            // The outline joins the batch of its mesh and is drawn with the same program.
            if (item.Source is MeshView { Outline: { } color } outlined)
                stream.AddOutline(outlined, color, eye);
        }
        stream.Flush();
        items.Clear();
    }

    private void Use(SurfaceWork work, Material material)
    {
        if (!programs.TryGetValue((work, material.Shader.Name), out GpuProgram? program))
            programs[(work, material.Shader.Name)] = program = SurfaceProgram.Compile(work, material.Shader);
        // Textured and Glinting are set only where WorkFor found a texture, and Draw never swaps
        // the material of a textured item, so these lookups succeed.
        uint main = (work & SurfaceWork.Textured) != 0 ? textures.GetTiled(material.Textures[Material.MainTexture]!) : 0;
        uint glints = (work & SurfaceWork.Glinting) != 0 ? textures.GetTiled(material.Textures[Material.GlintTexture]!) : 0;
        Vector2 mainOffset = material.TextureOffsets.GetValueOrDefault(Material.MainTexture);
        Vector2 glintOffset = material.TextureOffsets.GetValueOrDefault(Material.GlintTexture);

        program.Use();
        program.SetValuesOf(material);
        program.SetTexture("mainTexture", 0, main);
        program.SetTexture("glintTexture", 1, glints);
        program.Set("textureOffsets", new Vector4(mainOffset, glintOffset.X, glintOffset.Y));
        SetSurroundings(program);
        // Without Shadowed the program has no code that reads the map, so its values need not be
        // set.
        if ((work & SurfaceWork.Shadowed) == 0)
            return;
        program.SetTexture("shadowMap", 2, shadows.Texture);
        program.Set("toMap", shadows.ToMap);
        program.Set("shadowTexel", shadows.Texel);
        // Soft shadows also sample to the sides of a point and need more clearance: a grain of
        // 0.05 gives 0.1 instead of 0.06.
        program.Set("shadowClearance", shadows.Grain * ((work & SurfaceWork.SoftShadowed) == 0 ? 1.2f : 2f));
    }

    private void SetSurroundings(GpuProgram program)
    {
        program.Set("toClip", eye.ToClip);
        program.Set("eye", eye.Position);
        program.Set("towardsLight", -stage.LightDirection);
        program.Set("sunLight", stage.SunLight);
        program.Set("skyLight", stage.SkyLight);
        program.Set("groundLight", stage.GroundLight);
        program.Set("fogColor", stage.FogColor);
        program.Set("fogStart", stage.Atmosphere.FogStart);
        // Fog from 20 to 120 gives 0.01 per unit, hence half haze at a depth of 70. The lower
        // limit prevents a division by zero when start and end coincide.
        program.Set("fogPerUnit", 1f / MathF.Max(stage.Atmosphere.FogEnd - stage.Atmosphere.FogStart, 0.01f));
    }

    /// <summary>A view or an emitter, and its place in the order of drawing.</summary>
    private readonly record struct Item(Component Source, SurfaceWork Work, Overlap Overlap, int Rank, float Distance)
        : IComparable<Item>
    {
        public int CompareTo(Item other) => Rank != other.Rank ? Rank.CompareTo(other.Rank) : Distance.CompareTo(other.Distance);
    }
}
