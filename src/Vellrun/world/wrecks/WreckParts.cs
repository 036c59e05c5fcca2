namespace Vellrun;

/// <summary>The parts of a wreck as they were authored, without its coins.</summary>
internal sealed class WreckParts
{
    private readonly List<TransformSave> transform_saves = [];

    public WreckParts(Node wreck) => GetTransforms(wreck);

    /// <summary>Gathers what an explosion has thrown about.</summary>
    public void Reassemble()
    {
        foreach (TransformSave part in transform_saves)
            (part._object.LocalPosition, part._object.LocalRotation, part._object.IsActive) = (part.position, part.rotation, true);
    }

    private void GetTransforms(Node parent)
    {
        foreach (Node child in parent.Children.Where(child => child.Get<Coin>() is null))
        {
            transform_saves.Add(new TransformSave(child, child.LocalPosition, child.LocalRotation));
            GetTransforms(child);
        }
    }

    private readonly record struct TransformSave(Node _object, Vector3 position, Quaternion rotation);
}
