namespace Vellrun.Content;

/// <summary>The places where things are set down. Each has its origin on the ground.</summary>
internal static class Zones
{
    /// <summary>A crate is let go as soon as it touches its zone, so that zone is low.</summary>
    private const float Height = 2.5f, HeightForCrates = 1.1f;

    private static readonly Color MarkerGreen = Color.Hex(0x6FD06A);

    public static SafeZone CreateBase(Vector3 shelter) =>
        Create(SafeZone.HomeName, Tags.BaseZone, PadModels.Base, PadModels.BaseRadius, Height, shelter).Add(new SafeZone());

    public static SafeZone CreateCheckpoint(Vector3 shelter) =>
        Create("checkpoint", Tags.Checkpoint, PadModels.Checkpoint, PadModels.CheckpointRadius, Height, shelter)
            .Add(new SafeZone { isCheckpoint = true });

    public static SafeZone CreateDropZone(Vector3 shelter, bool isForCrates)
    {
        Node zone = Create("dropZone", "", PadModels.DropZone, PadModels.DropZoneRadius, isForCrates
            ? HeightForCrates : Height, shelter);
        zone.AddChild(Effects.MarkerSmoke(MarkerGreen).At(new Vector3(-2.2f, 0.1f, 2.4f)));
        return zone.Add(new SafeZone());
    }

    /// <summary>A build point may hang in the air, so an arrow marks it instead of a pad.</summary>
    public static BuildPoint CreateBuildPoint(Node crate)
    {
        Node zone = Create("buildPoint", "", null, radius: 2.5f, height: 2f, Vector3.Zero);
        zone.AddMarker(0.6f).LocalScale = new Vector3(1.8f);
        zone.AddChild(Effects.MarkerSmoke(MarkerGreen).At(new Vector3(0f, 0.1f, 2.4f)));
        return zone.Add(new BuildPoint { matchingCargo = crate });
    }

    /// <summary>Delivered soldiers run to the shelter and are gone when they reach it.</summary>
    private static Node Create(string name, string tag, PropModel? pad, float radius, float height, Vector3 shelter)
    {
        var zone = new Node(name) { Tag = tag, Layer = Layers.Zone };
        zone.AddVolume("shelter", Layers.Seats, Bounds.Around(shelter, new Vector3(2.4f, 8f, 1.6f)))
            .Add(new ObjectDeactivater { tag = [Tags.Saved] });
        zone.AddBox(new Bounds(new Vector3(-radius, -0.5f, -radius), new Vector3(radius, height, radius)), isTrigger: true);
        pad?.AddTo(zone);
        return zone;
    }
}
