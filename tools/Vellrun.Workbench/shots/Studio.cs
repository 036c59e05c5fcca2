/*
 * Builds a plain scene for staging: a camera with effects, a low warm sun and a wide floor of sand
 * that can be collided with. The things given become roots of the scene just as they are placed.
 */
namespace Vellrun.Workbench;

/// <summary>A sunlit patch of sand with a camera, on which to stage things.</summary>
public static class Studio
{
    public static Scene Create(Vector3 cameraPosition, Vector3 lookAt, params Node[] things)
    {
        // Fog and sky share this colour, so the far sand fades into the sky without an edge.
        Color haze = Color.Hex(0xF6E3BC);
        var scene = new Scene("Studio")
        {
            Atmosphere = new Atmosphere
            {
                AmbientColor = new Color(0.58f, 0.62f, 0.8f),
                FogColor = haze,
                FogStart = 40f,
                FogEnd = 320f,
                Sky = new Sky(Color.Hex(0x4F9BD9), haze),
            },
        };
        // The camera must stay the first node added, since ModelShots finds it as Roots[0].
        Node camera = scene.Add("Camera", cameraPosition);
        camera.Add(new Camera());
        camera.Add(new PostEffect());
        camera.LookAt(lookAt);
        Node sun = scene.Add("Sun");
        sun.Euler = new Vector3(48f, 50f, 0f);
        sun.Add(new Light { Color = new Color(1f, 0.85f, 0.55f), Intensity = 0.62f });
        // The box is 2 high and centred at -1, so its top lies at height 0, where things stand.
        Mesh ground = MeshBuilder.Make(model => model.Box(Vector3.Down, new Vector3(1000f, 2f, 1000f), Color.Hex(0xE3B873)));
        Node sand = scene.Add(new Node("Ground") { Layer = Layers.Ground });
        sand.Add(new MeshView(ground) { CastsShadow = false });
        sand.Add(new MeshCollider(ground));
        scene.Roots.AddRange(things);
        return scene;
    }
}
