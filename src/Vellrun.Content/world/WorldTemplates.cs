/*
 * Holds the templates for what can be picked up, and for the enemy soldier, which is fetched from
 * People at each read. A template pairs a name with a function that furnishes an empty root with
 * collider, script and spinning model. AddTo registers just the coin for lookup by name.
 */
namespace Vellrun.Content;

/// <summary>The templates that the game makes copies of while a mission runs.</summary>
public static class WorldTemplates
{
    private const int CoinValue = 15;

    public static Template<Dogtag> Dogtag { get; } = new("dogtag", root =>
    {
        root.Layer = Layers.Zone;
        root.Add(new SphereCollider(1f) { IsTrigger = true });
        root.Add(new Dogtag());
        Spinning(PropModels.DogTag.AddTo(root), 120f).LocalScale = new Vector3(1.3f);
        root.AddChild(Effects.CoinGlint());
    });

    public static Template<Coin> Coin { get; } = new("coin", root =>
    {
        (root.Tag, root.Layer) = (Tags.Coin, Layers.Coin);
        root.Add(new SphereCollider(0.25f));
        root.Add(new Body { Mass = 0.01f, Drag = 1.5f, Locks = Locks.Turn, IsInterpolated = true });
        root.Add(new Coin { loot = CoinValue });
        Spinning(PropModels.Coin.AddTo(root), 540f);
        root.AddChild(Effects.CoinGlint());
    });

    public static Template<Vietcong> EnemySoldier => People.EnemyCrew;

    public static void AddTo(Resources resources) => resources.Add("coin", () => Coin);

    /// <summary>
    /// Add returns the component, so .Node leads back to the model for further chaining. At 540
    /// degrees per second a coin turns one and a half times a second.
    /// </summary>
    private static Node Spinning(Node model, float degreesPerSecond) =>
        model.Add(new RotateObject { axis = RotateObject.axisType.Y, speed = degreesPerSecond }).Node;
}
