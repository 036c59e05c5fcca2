/*
 * Draws materials and a helmet once, in Started. Randomize works from a single racetype, so that
 * head, torso and arms match, while legs and helmet come from lists shared by all looks. With no
 * entry in race the meshes stay as they are, though the random turn still applies.
 */
namespace Vellrun;

/// <summary>Gives a soldier a look of his own when he starts, and then removes itself.</summary>
public sealed class SoldierRandomizer : Script
{
    public required MeshView head { get; init; }
    public required MeshView torso { get; init; }
    public required MeshView helmet { get; init; }
    public IReadOnlyList<MeshView> arms { get; init; } = [];
    public IReadOnlyList<MeshView> legs { get; init; } = [];
    public IReadOnlyList<racetype> race { get; init; } = [];
    public IReadOnlyList<Material> legMaterials { get; init; } = [];
    public IReadOnlyList<Material> helmetMaterials { get; init; } = [];
    public IReadOnlyList<Mesh> helmetMeshes { get; init; } = [];
    public bool rotateRandom { get; init; }
    public bool randomHatless { get; init; }

    /// <summary>In percent.</summary>
    public float nakedChance { get; init; }

    protected override void Started()
    {
        // A nakedChance of 25 makes about one soldier in four bare; 0 makes none.
        bool isNaked = Chance.Range(0f, 100f) < nakedChance;
        if (race.Count > 0)
            Randomize(Chance.Pick(race), isNaked);
        if (rotateRandom)
            Node.Euler = Node.Euler with { Y = Chance.Range(0f, 360f) };
        Remove();
    }

    private static void Dress(IReadOnlyList<MeshView> limbs, Material material)
    {
        foreach (MeshView limb in limbs)
            limb.Material = material;
    }

    private void Randomize(racetype look, bool isNaked)
    {
        head.Material = Chance.Pick(look.headMaterials);
        // The draw for a dressed torso starts at 1 to pass over the bare one. The arms are drawn
        // from their whole list, so a dressed torso may still have bare arms.
        torso.Material = look.torsoMaterials[isNaked ? 0 : Chance.Whole(1, look.torsoMaterials.Count)];
        Dress(arms, isNaked ? look.armMaterials[0] : Chance.Pick(look.armMaterials));
        Dress(legs, Chance.Pick(legMaterials));
        // -1 means no helmet and is in the draw only when randomHatless is set; otherwise hat is
        // at least 0 and the helmet is shown.
        int hat = Chance.Whole(randomHatless ? -1 : 0, helmetMaterials.Count);
        helmet.IsEnabled = hat >= 0;
        if (hat >= 0)
            (helmet.Mesh, helmet.Material) = (Chance.Pick(helmetMeshes), helmetMaterials[hat]);
    }

    /// <summary>The materials that go with one skin. The first for the torso and the first for the arms are bare.</summary>
    public sealed record @racetype(
        IReadOnlyList<Material> headMaterials, IReadOnlyList<Material> torsoMaterials, IReadOnlyList<Material> armMaterials);
}
