namespace Vellrun.Content;

/// <summary>The nodes of an enemy weapon.</summary>
/// <param name="Holder">The part that a launcher tilts.</param>
/// <param name="Muzzle">Where shots leave, along its +z.</param>
/// <param name="Flash">The muzzle flash, whose view starts switched off.</param>
public sealed record TurretNodes(Node Holder, Node Muzzle, Node Flash);

/// <summary>
/// An enemy weapon, upright and pointing along +z. A gun turns as a whole; a launcher's base turns and its holder tilts.
/// </summary>
public sealed record TurretModel(Mesh Base, Mesh Holder, Vector3 HolderPivot, float MuzzleDistance, bool FiresRockets)
{
    public Bounds Hull => Holder.Bounds.Transformed(Matrix4x4.CreateTranslation(HolderPivot)).Including(Base.Bounds);

    public WreckPiece[] Wreck => field ??=
        Base.TriangleCount > 0
            ? [WreckPiece.Burnt(Base), WreckPiece.Burnt(Holder, HolderPivot)]
            : [WreckPiece.Burnt(Holder, HolderPivot)];

    public TurretNodes AddTo(Node weapon)
    {
        weapon.AddPart("base", Base);
        Node holder = weapon.AddPart("holder", Holder, HolderPivot);
        Node muzzle = holder.AddChild("muzzle", Vector3.Forward * MuzzleDistance);
        return new TurretNodes(holder, muzzle, ShotModel.AddFlash(muzzle));
    }
}

/// <summary>A weapon's place on a vehicle, and the stage of a boss fight in which it appears.</summary>
public sealed record TurretMount(TurretModel Turret, Vector3 Position, int Stage = 0);
