namespace Vellrun;

/// <summary>Keeps its node at the main camera.</summary>
public sealed class LightPosition : Script
{
    protected override void Frame()
    {
        if (Camera.Main is { } camera)
            Node.Position = camera.Node.Position;
    }
}
