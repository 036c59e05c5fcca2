namespace Vellrun.Tests;

/// <summary>A single shot, fired by a test where a gun would stand, so that what it strikes can be watched alone.</summary>
internal static class Shots
{
    /// <summary>
    /// A tracer flies straight on by itself. A shell with a solid hull is carried by its weight and strikes what it meets, as
    /// a shot of some other make may.
    /// </summary>
    public static Ammo Fire(
        Playthrough game, Vector3 from, Vector3 towards, float damage, bool isSolid = false, int layer = Layers.EnemyShot)
    {
        Node pool = new Node("gun") { LocalPosition = from }.Spawn();
        Node shot = pool.AddChild(new Node("shot") { Tag = Tags.Projectile, Layer = layer, IsActive = false });
        shot.Add(new CapsuleCollider(0.05f, 0.2f) { Axis = Vector3.Forward, IsTrigger = true, IsSwept = true });
        SphereCollider? hull = isSolid ? shot.Add(new SphereCollider(0.3f)) : null;
        if (isSolid)
            shot.Add(new Body { Mass = 5f, Velocity = towards * 10f });
        else
            shot.Rotation = Quaternion.Looking(towards);
        Ammo ammo = shot.Add(new Ammo
        {
            type = layer == Layers.EnemyShot ? WeaponInfo.eType.Enemy_Shot : WeaponInfo.eType.Minigun,
            speed = isSolid ? 0f : 20f,
            life = 4f,
            damage = damage,
            bc2 = hull,
        });
        shot.IsActive = true;
        game.Frame();
        return ammo;
    }
}
