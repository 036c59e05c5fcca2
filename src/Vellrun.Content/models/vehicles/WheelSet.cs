namespace Vellrun.Content;

/// <summary>A vehicle's wheels: like pairs, at some places along z.</summary>
public sealed class WheelSet(float radius, float halfTrack, Color hub, params float[] axles)
{
    private readonly Mesh pair = MeshBuilder.Make(mesh => mesh.BothSides(side => side
        .Tyre(Vector3.Right * halfTrack, radius, radius * 0.75f, hub, 10)));

    public void AddTo(Node body)
    {
        foreach (float z in axles)
            body.AddPart("axle", pair, new Vector3(0f, radius, z)).Add(new RollingAxle(radius));
    }

    /// <summary>The wheels that stay on a wreck: all but the front pair.</summary>
    public void AddRear(MeshBuilder hulk)
    {
        foreach (float z in axles.Skip(1))
            hulk.Placed(new Vector3(0f, radius, z), Vector3.Zero, axle => axle.Add(pair));
    }

    /// <summary>The two front wheels, torn off.</summary>
    public WreckPiece[] Wreck() => WreckPiece.Torn(pair, point => Math.Sign(point.X), new Vector3(0f, radius, axles[0]));
}
