namespace Vellrun;

/// <summary>The group of defended buildings under it: their summed health, and the point that enemies drive to.</summary>
public sealed class TargetOjectContainer : SaveableObject
{
    private float fullHealth;
    private float health;

    public IReadOnlyList<TargetObject> objects { get; private set; } = [];

    public float GetHealth() => health;

    public float GetFullHealth() => fullHealth;

    public void UpdateHealth()
    {
        float before = health;
        health = 0f;
        for (int i = 0; i < objects.Count; i++)
            health += MathF.Max(objects[i].health, 0f);
        if (health != before)
            Node.IsActive = health > 0f;
    }

    public override void Save() => savedLife = health;

    /// <summary>
    /// The sum comes back at once: the rules would otherwise see the lost group once more and fail the mission again.
    /// </summary>
    public override void Reset() => (Node.IsActive, health) = (true, savedLife);

    protected override void Started()
    {
        objects = Node.GetAllInChildren<TargetObject>();
        fullHealth = health = objects.Sum(building => building.health);
        Vector3[] places = [.. objects.Select(building => building.Node.Position)];
        Node.Position = places.Aggregate(Vector3.Zero, Vector3.Add) / Math.Max(places.Length, 1);
        for (int i = 0; i < places.Length; i++)
            objects[i].Node.Position = places[i];
        UpdateHealth();
    }

    protected override void LateFrame() => UpdateHealth();
}
