namespace Vellrun;

/// <summary>A bar, turned to the camera, that shows the health of its parent.</summary>
public sealed class HPBar3D : Script
{
    public required WorldBar progressBar { get; init; }
    public SaveableObject? targetObject { get; set; }

    protected override void Started()
    {
        if (Node.Parent is { } parent)
            targetObject = parent.Get<SaveableObject>();
        Node.IsActive = targetObject is not null;
    }

    protected override void Frame()
    {
        progressBar.Fill = targetObject!.GetHPRate();
        if (Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }
}
