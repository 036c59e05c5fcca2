namespace Vellrun.Engine;

/// <summary>Something that is drawn in the world. Disabling it hides it.</summary>
public abstract class View : Component
{
    private static readonly List<View> listed = [];
    private bool isListed;

    static View() => ClassState.AtLaunch(listed.Clear);

    /// <summary>Every running view, and some that stopped running in this frame.</summary>
    public static IReadOnlyList<View> Listed => listed;

    public Material Material { get; set; } = Material.Painted;

    /// <summary>Tell the scripts on this node when the view enters and leaves the main camera's sight.</summary>
    public bool ReportsVisibility { get; init; }

    /// <summary>Kept up to date only for a view that <see cref="ReportsVisibility"/>.</summary>
    public bool IsVisible { get; private set; }

    public abstract Bounds WorldBounds { get; }

    internal static void ReportVisibility()
    {
        for (int i = 0; i < listed.Count; i++)
        {
            View view = listed[i];
            if (!view.ReportsVisibility || view.IsVisible == (view.IsRunning && Camera.Main?.Sees(view.WorldBounds) == true))
                continue;
            view.IsVisible = !view.IsVisible;
            Lifecycle.Tell(view.Node, view.IsVisible, static (script, isVisible) =>
            {
                if (isVisible)
                    script.BecameVisible();
                else
                    script.BecameInvisible();
            });
        }
        listed.RemoveAll(static view => !(view.isListed = view.IsRunning));
    }

    private protected sealed override void ActivityChanged()
    {
        if (!IsRunning || isListed)
            return;
        isListed = true;
        listed.Add(this);
    }
}

/// <summary>Draws a mesh at its node's pose.</summary>
public sealed class MeshView(Mesh mesh) : View
{
    private Mesh? measuredMesh;
    private int measuredVersion;
    private Bounds worldBounds;
    private bool isMovable;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Multiplies the material's colour for this view alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The colour of a thin line that sets the view off from what lies behind it, once it is some way off.</summary>
    public Color? Outline { get; set; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>Farther than this from the camera the view is left out.</summary>
    public float MaxDistance { get; init; } = float.PositiveInfinity;

    /// <summary>Nearer than this the view is left out, because a finer one stands in for it.</summary>
    public float MinDistance { get; init; }

    public override Bounds WorldBounds
    {
        get
        {
            Measure();
            return worldBounds;
        }
    }

    /// <summary>False for scenery: a view that no body or animator carries, and that has never been seen to change.</summary>
    public bool IsMovable
    {
        get
        {
            Measure();
            return isMovable;
        }
    }

    private void Measure()
    {
        if (measuredVersion == Node.PoseVersion && measuredMesh == Mesh)
            return;
        isMovable = measuredMesh is not null || Node.GetInParents<Body>() is not null || Node.GetInParents<Animator>() is not null;
        (measuredMesh, measuredVersion, worldBounds) = (Mesh, Node.PoseVersion, Mesh.Bounds.Transformed(Node.ToWorld));
    }
}

/// <summary>Draws a ribbon through points of the world, turned to the camera.</summary>
public sealed class LineView : View
{
    public List<Vector3> Points { get; } = [];
    public float Width { get; set; } = 0.05f;
    public Color Color { get; set; } = Color.White;

    public override Bounds WorldBounds => Bounds.Of(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Points));
}
