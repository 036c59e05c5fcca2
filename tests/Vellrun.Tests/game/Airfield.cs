namespace Vellrun.Tests;

/// <summary>The real game on a bare field: the record of a real mission, a base pad, and only what a test puts there.</summary>
internal sealed class Airfield
{
    public const int Rescue = 1, Crates = 3, Defence = 14, FastRopes = 17;

    /// <summary>A rescue late enough for the helicopter to carry its guns.</summary>
    public const int LateRescue = 40;

    /// <summary>The field is level up to here, and rises by 1 in 4 beyond.</summary>
    public const float FootOfSlope = 300f;

    public Airfield(Sortie sortie, Action<Scene, GameManager>? furnish = null, Launch? launch = null)
    {
        launch ??= GameContent.CreateLaunch();
        Game = new Playthrough(
            launch with { Scenes = index => index == 0 ? launch.Scenes(0) : Create(furnish) }, sortie.FramesPerSecond);
        sortie.OpenHangar(Game);
        TakeOff();
        Game.Wait(0.5f);
    }

    public static GameManager Manager => CGame.gameManager;
    public static Helicopter Heli => Manager.helicopter;
    public static HUD Hud => Manager.hud;
    public static Vector3 Position => Heli.Node.Position;
    public static float Roll => Maths.Turn(0f, Heli.Node.Euler.Z);

    public Playthrough Game { get; }

    public static Sortie Flying(HelicopterInfo.eType type, int mission = Rescue) =>
        new(mission) { Refit = loadout => loadout.Unarmed() with { Helicopter = type } };

    public static IEnumerable<Voice> Playing(SoundManager.eSoundType kind) =>
        Voice.All.Where(voice => voice.IsPlaying && voice.Clip == Resources.Load<AudioClip>(SoundManager.getAudioClipPath(kind)));

    public static bool IsHeard(SoundManager.eSoundType kind) => Playing(kind).Any();

    public static SafeZone AddZone(Scene scene, string tag, float x)
    {
        Node zone = scene.Add(new Node(tag == Tags.BaseZone ? SafeZone.HomeName : "zone") { Tag = tag, Layer = Layers.Zone });
        zone.LocalPosition = Vector3.Right * x;
        zone.AddChild("exit", Vector3.Forward * 20f);
        zone.Add(new BoxCollider(new Vector3(10f, 2f, 8f)) { IsTrigger = true });
        return zone.Add(new SafeZone());
    }

    /// <summary>Something that stands still to be shot at.</summary>
    public static Cage AddCage(Scene scene, float x, float life)
    {
        Node cage = scene.Add(new Node("cage") { Tag = Tags.Cage, Layer = Layers.Enemy, LocalPosition = new Vector3(x, 0f, 3f) });
        cage.Add(new BoxCollider(new Vector3(1.5f)) { Centre = Vector3.Up * 0.75f });
        return cage.Add(new Cage
        {
            life = life,
            alive = cage.AddChild("alive"),
            destroyed = cage.AddChild(new Node("destroyed") { IsActive = false }),
            collector = cage.AddChild("seats").Add(new SoldierCollector()),
        });
    }

    public static Node AddCrate(Scene scene, float x, float mass)
    {
        Node crate = scene.Add(new Node("crate") { Tag = Tags.Cargo, Layer = Layers.Cargo, LocalPosition = new Vector3(x, 0.5f, 0f) });
        crate.Add(new BoxCollider(Vector3.One));
        crate.Add(new Body { Mass = mass });
        crate.Add(new Cargo { FixingPoint = Vector3.Up * 0.8f });
        return crate;
    }

    public static Soldier AddSoldier(Scene scene, float x)
    {
        Node soldier =
            scene.Add(new Node("soldier") { Tag = Tags.Soldier, Layer = Layers.Soldier, LocalPosition = Vector3.Right * x });
        soldier.Add(new CapsuleCollider(0.2f, 1.1f) { Centre = Vector3.Up * 0.55f });
        soldier.Add(new Body { Locks = Locks.Turn });
        return soldier.Add(new Soldier
        {
            speed = 2f,
            animator = soldier.Add(new Animator(SoldierClips.All)),
            animIdle = ["stand"],
            animRunToHeli = ["stand"],
            animRunToSave = "stand",
            animWave = "wave",
        });
    }

    /// <summary>Holds one lift key, or none, for a while.</summary>
    public void Hold(DesktopKey? key, float seconds)
    {
        foreach (DesktopKey each in (DesktopKey[])[DesktopKey.A, DesktopKey.D, DesktopKey.W])
            Game.Keys.Set(each, each == key);
        Game.Wait(seconds);
    }

    /// <summary>Makes for a point and stays near it, changing keys ten times a second.</summary>
    public void FlyTo(float x, float y, float seconds)
    {
        for (float time = 0f; time < seconds; time += 0.1f)
        {
            Vector3 wanted = Vector3.Clamp((new Vector3(x, y, 0f) - Position) * 0.7f, new(-6f, -2f, 0f), new(6f, 3f, 0f));
            Vector3 lacking = wanted - Heli.r.Velocity;
            Hold(lacking.Y < 0f ? null : MathF.Abs(lacking.X) < 0.7f ? DesktopKey.W : lacking.X > 0f
                ? DesktopKey.D : DesktopKey.A, 0.1f);
        }
        Game.Keys.ReleaseAll();
    }

    /// <summary>Comes down as a careful newcomer does, changing keys four times a second.</summary>
    public void Land()
    {
        for (int beat = 0; beat < 200 && !Heli.isLanded && !Heli.IsKilled(); beat++)
        {
            float clearance = Heli.altitude + HelicopterModel.Ground, sink = -Heli.r.Velocity.Y;
            bool canDrop = sink * sink + 18f * clearance < 8f || sink < 0.6f * clearance;
            Hold(canDrop || sink < 0.7f ? null : DesktopKey.W, 0.25f);
        }
        Hold(null, 0f);
    }

    public void LandAt(float x)
    {
        FlyTo(x, 4f, seconds: 6f + MathF.Abs(x - Position.X) / 4f);
        Land();
        Game.Wait(1f);
    }

    /// <summary>Flies clear of the pads, climbs to the ceiling and lets go, until the failed screen is there.</summary>
    public void Crash()
    {
        FlyTo(70f, 8f, seconds: 16f);
        Hold(DesktopKey.W, 3f);
        Hold(null, 0f);
        Game.WaitUntil(() => Manager.State == GameManager.eState.failed, "the fall to destroy the helicopter");
        Game.Wait(4.2f);
    }

    /// <summary>Crashes clear of the pads and, on the failed screen, presses the way back to the last checkpoint.</summary>
    public void CrashClearOfThePadsAndRestore()
    {
        Crash();
        Game.TakeUpAtTheCheckpoint();
    }

    /// <summary>
    /// Presses Play and confirms a start without weapons, or gets past the hangar's refusal, so that any helicopter can fly any
    /// mission. Unlike <see cref="Playthrough.ClickPlay"/> it does not wait for the flight, which may end as it begins.
    /// </summary>
    private void TakeOff()
    {
        StartGameGUI hangar = CGame.menuLayer.StartGameGUI!;
        if (hangar.playWarningRed.IsActiveInWorld)
            hangar.Play(); // Stands for Play, which the hangar refuses to a gunship on a mission that carries.
        else
        {
            Game.Click(hangar.btn_start);
            if (CGame.popupLayer.dialogGUI.Exists())
                Game.Click(Localization.Localize("START"));
        }
    }

    private static Scene Create(Action<Scene, GameManager>? furnish)
    {
        var manager = new GameManager();
        return PlayScene.Create("Airfield", manager, scene =>
        {
            Vector3[] profile = [new(-300f, 0f, 0f), new(FootOfSlope, 0f, 0f), new(FootOfSlope + 40f, 10f, 0f)];
            Vector3 depth = Vector3.Forward * 40f;
            Vector3[] corners = [.. profile
                .Zip(profile.Skip(1), (a, b) => new[] { a - depth, a + depth, b + depth, a - depth, b + depth, b - depth })
                .SelectMany(quad => quad)];
            scene.Add(new Node("map") { Tag = Tags.Ground, Layer = Layers.Ground })
                .Add(new MeshCollider(new Mesh(corners, new Color[corners.Length])));
            AddZone(scene, Tags.BaseZone, 0f);
            furnish?.Invoke(scene, manager);

            // With nobody to rescue, a rescue would be won before take-off.
            if (!scene.Roots.Exists(root => root.Tag == Tags.Soldier))
                AddSoldier(scene, -250f);
        });
    }
}
