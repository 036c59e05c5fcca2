/*
 * Open starts the runtime on a scene that the caller's callback fills, and Run then plays frames
 * of equal length without waiting for real time. AddGround and AddBox build scenery inside that
 * callback. Hooks turns delegates into script handlers, while Witness writes handler calls into a
 * list that it shares with the test, which can clear it between steps.
 */
namespace Vellrun.Engine.Tests;

/// <summary>Launches the engine on a scene that a test arranges.</summary>
internal static class Stage
{
    public static void Open(Action<Scene> arrange, float step = 0.02f, int seed = 0)
    {
        var scene = new Scene("Stage");
        arrange(scene);
        Runtime.Start(new Launch { Scenes = index => index == 0 ? scene : new Scene("Empty"), Seed = seed });
        Time.Step = step;
        // A frame of no length lets the creation and start handlers run before Open returns, while
        // game time stands still.
        Runtime.Frame(0f);
    }

    public static void Run(float seconds, int framesPerSecond = 60)
    {
        // Rounding keeps a product that lands just beside a whole number from adding or losing a
        // frame: 0.1 seconds at 60 a second gives 6.
        for (int i = 0; i < MathF.Round(seconds * framesPerSecond); i++)
            Runtime.Frame(1f / framesPerSecond);
    }

    /// <summary>Level ground at height 0, made of many triangles so that bodies cross their edges.</summary>
    public static Node AddGround(this Scene scene)
    {
        var corners = new List<Vector3>();
        // 120 columns by 4 rows of squares, two triangles each, make 960 triangles over x from -60
        // to 300 and z from -6 to 6. Triangles share no corners, so the mesh gets 2880 corners and
        // as many colours.
        for (int x = -60; x < 300; x += 3)
        {
            for (int z = -6; z < 6; z += 3)
                corners.AddRange(new(x, 0, z), new(x, 0, z + 3), new(x + 3, 0, z + 3), new(x, 0, z), new(x + 3, 0, z + 3),
                    new(x + 3, 0, z));
        }
        Node ground = scene.Add("ground");
        ground.Add(new MeshCollider(new Mesh([.. corners], new Color[corners.Count])));
        return ground;
    }

    public static Body AddBox(this Scene scene, string name, Vector3 position, float mass = 1f)
    {
        Node node = scene.Add(name, position);
        node.Add(new BoxCollider(Vector3.One));
        return node.Add(new Body { Mass = mass });
    }
}

/// <summary>Runs a test's code as its handlers.</summary>
internal sealed class Hooks : Script
{
    public Action? OnStep { get; init; }
    public Action? OnFrame { get; init; }
    public Action<Collider>? OnEnter { get; init; }

    protected override void PhysicsStep() => OnStep?.Invoke();

    protected override void Frame() => OnFrame?.Invoke();

    protected override void TriggerEntered(Collider other) => OnEnter?.Invoke(other);
}

/// <summary>Writes down the handlers that the engine calls, as "node handler".</summary>
internal sealed class Witness(List<string> notes, bool notesFrames = false) : Script
{
    protected override void Created() => Note("created");

    protected override void Enabled() => Note("enabled");

    protected override void Started() => Note("started");

    protected override void PhysicsStep() => Note("step", notesFrames);

    protected override void Frame() => Note("frame", notesFrames);

    protected override void LateFrame() => Note("late", notesFrames);

    protected override void Disabled() => Note("disabled");

    protected override void Destroyed() => Note("destroyed");

    protected override void TriggerEntered(Collider other) => Note($"entered {other.Node.Name}");

    protected override void TriggerExited(Collider other) => Note($"exited {other.Node.Name}");

    protected override void ContactBegan(Node other) => Note($"touched {other.Name}");

    protected override void ContactEnded(Node other) => Note($"left {other.Name}");

    /// <summary>
    /// The handlers that run in every frame or step pass notesFrames as wanted, so by default the
    /// list holds only the rarer events and can be compared whole.
    /// </summary>
    private void Note(string what, bool wanted = true)
    {
        if (wanted)
            notes.Add($"{Node.Name} {what}");
    }
}
