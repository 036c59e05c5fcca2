namespace Vellrun.Content;

/// <summary>The nodes of a mounted weapon.</summary>
/// <param name="Turret">The part that aims, or null when the whole mount turns.</param>
/// <param name="Muzzle">Where shots leave, along its +z.</param>
/// <param name="Flash">The muzzle flash, whose view starts switched off.</param>
public sealed record WeaponNodes(Node? Turret, Node Muzzle, Node Flash);

/// <summary>
/// A helicopter's weapon, with its barrel along +z. Nose and wing mounts hang upside down, so those weapons are modelled with
/// their tops towards -y. A door gun rests upright and rolls over to aim, so it looks right either way up.
/// </summary>
/// <param name="Gun">What aims.</param>
/// <param name="Bracket">What stays on the mount; null when the whole mount turns.</param>
/// <param name="MuzzleDistance">How far along +z shots leave.</param>
/// <param name="Shot">What it fires.</param>
public sealed record WeaponModel(Mesh Gun, Mesh? Bracket, float MuzzleDistance, ShotModel Shot)
{
    public WeaponNodes AddTo(Node mount)
    {
        if (Bracket is not null)
            mount.AddPart("bracket", Bracket);
        Node gun = mount.AddPart("gun", Gun);
        Node muzzle = gun.AddChild("muzzle", Vector3.Forward * MuzzleDistance);
        return new WeaponNodes(Bracket is null ? null : gun, muzzle, ShotModel.AddFlash(muzzle));
    }
}
