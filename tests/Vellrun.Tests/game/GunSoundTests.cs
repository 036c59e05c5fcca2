/*
 * Checks the sounds and muzzle flashes of the guns against the rounds they really spend. Each test
 * arms a Hind through Nose, puts a target in range and hangs a recorder on the game's Draw
 * callback, which samples voices, ammunition and target frame by frame while FlyTo runs the game.
 * The assertions then work on those samples. The recorder must therefore be set before the flight
 * that it is to observe.
 */
using static Vellrun.SoundManager.eSoundType;
using static Vellrun.Tests.Airfield;
using static Vellrun.WeaponInfo.eType;

namespace Vellrun.Tests;

/// <summary>What the player hears and sees of the helicopter's guns as they fire at a cage that holds out.</summary>
public sealed class GunSoundTests
{
    private const float Tough = 100_000f;

    [Theory]
    [InlineData(M60, M60_Shoot)]
    [InlineData(Minigun, Minigun_Shoot)]
    public void A_gun_rattles_on_in_one_loop_until_its_last_round_and_then_falls_silent(
        WeaponInfo.eType type, SoundManager.eSoundType rattle)
    {
        var field = new Airfield(Nose(type), (scene, _) => AddCage(scene, 12f, Tough));
        // A set keeps a voice seen in many frames as one entry, so its count is the number of
        // separate sounds, not of frames.
        var voices = new HashSet<Voice>();
        int flashes = 0, frames = 0;
        field.Game.Draw = () =>
        {
            voices.UnionWith(Playing(rattle));
            // Counts frames only while the gun has rounds, is attacking and has been heard, so
            // idle frames do not dilute the share of flashes.
            if (Heli.ammo[type] > 0 && Heli.mainWeapons[0].attacking && voices.Count > 0)
                (flashes, frames) = (flashes + (Heli.mainWeapons[0].muzzleMesh.Require<View>().IsEnabled ? 1 : 0), frames + 1);
        };
        field.FlyTo(0f, 6f, seconds: 2f);
        // At the M60's 8 rounds a second, 30 rounds last 3.75 s, which leaves over two of the next
        // six seconds for silence.
        Heli.ammo[type] = 30;

        field.FlyTo(0f, 6f, seconds: 6f);

        Assert.Equal(0, Heli.ammo[type]);
        Assert.True(voices.Count == 1, $"The rattle of 30 rounds was heard as {voices.Count} sounds.");
        Assert.False(IsHeard(rattle), "The gun still rattled after its last round.");
        Assert.False(Heli.mainWeapons[0].muzzleMesh.Require<View>().IsEnabled, "The muzzle still flashed after its last round.");
        // The flash has to flicker: seen in some frames of fire, but not in all of them.
        Assert.True(flashes > 0 && flashes < frames, $"The muzzle flashed in {flashes} of {frames} frames of fire.");
    }

    /// <summary>
    /// The M60 fires 8 rounds a second, one every 0.125 s, and its rattle outlasts the last of them by two and a half of
    /// those: 0.3125 s. On a grid of 30 frames a second the first silent frame therefore falls between 0.3 and 0.35 s after.
    /// </summary>
    [Theory]
    [InlineData("went behind a hill", 12f)]
    [InlineData("went out of range", 30f)]
    [InlineData("went into a cave", -10f)]
    public void A_gun_rattles_on_for_two_and_a_half_intervals_after_its_last_shot_at_a_target_it_has_lost(string loss, float x)
    {
        Cage cage = null!;
        var field = new Airfield(Nose(M60), (scene, _) =>
        {
            // The cage starts in plain view at 6. The hill fills 8.5 to 9.5 and the cave -13 to
            // -7, so moving the cage to 12 hides it behind the hill, and -10 puts it inside the
            // cave.
            cage = AddCage(scene, 6f, Tough);
            scene.Add(new Node("hill") { Tag = Tags.Ground, Layer = Layers.Ground, LocalPosition = Vector3.Right * 9f })
                .Add(new BoxCollider(new Vector3(1f, 9f, 30f)));
            Node cave = scene.Add(new Node("cave") { Layer = Layers.Cave, LocalPosition = Vector3.Right * -10f });
            cave.Add(new BoxCollider(new Vector3(6f, 40f, 20f)) { IsTrigger = true });
            cave.Add(new CaveTrigger());
        });
        var frames = new List<(float Time, int Rounds, bool Rattles)>();
        field.Game.Draw = () => frames.Add((Time.Now, Heli.ammo[M60], IsHeard(M60_Shoot)));
        field.FlyTo(0f, 6f, seconds: 3f);
        (float lostAt, bool rattledWhileFiring) = (frames[^1].Time, frames[^1].Rattles && cage.life < Tough);

        cage.Node.Position = new Vector3(x, 0f, 3f);
        field.FlyTo(0f, 6f, seconds: 1.5f);

        // Pairs each frame with the next and takes the last pair in which the rounds fell; the
        // later frame's time counts as the time of the shot.
        float lastShot = frames.Zip(frames.Skip(1)).Last(pair => pair.Second.Rounds < pair.First.Rounds).Second.Time;
        // FindIndex gives -1 if the rattle never stopped. Silence is then null, which fails the
        // range check below and selects the second message.
        int silent = frames.FindIndex(frame => frame.Time > lastShot && !frame.Rattles);
        float? silence = silent < 0 ? null : frames[silent].Time - lastShot;
        Assert.True(rattledWhileFiring, "The gun did not rattle while it fired at the cage.");
        // Allows more than one interval of 0.125 s, so a shot already due when the cage moved does
        // not fail the test.
        Assert.True(lastShot < lostAt + 0.2f, $"The gun fired on {lastShot - lostAt:0.00} s after the cage {loss}.");
        // At 30 frames a second, nine frames are 0.300 s and ten are 0.333 s, so the tenth is the
        // first past 0.3125 s.
        Assert.True(silence is > 0.3f and < 0.35f, silence is { } gap
            ? $"After the cage {loss}, the rattle ended {gap:0.000} s after the last shot, where 0.3125 s was expected."
            : $"After the cage {loss}, the rattle went on to the end, {frames[^1].Time - lastShot:0.0} s after the last shot.");
        Assert.False(frames[^1].Rattles, $"After the cage {loss}, the rattle came back with no shot fired.");
    }

    [Fact]
    public void A_gun_falls_silent_at_once_when_its_target_is_destroyed()
    {
        Cage cage = null!;
        var field = new Airfield(Nose(M60), (scene, _) => cage = AddCage(scene, 12f, 60f));
        var frames = new List<(bool IsOpen, bool Rattles)>();
        field.Game.Draw = () => frames.Add((!cage.IsClosed, IsHeard(M60_Shoot)));

        field.FlyTo(0f, 6f, seconds: 4f);

        // Ten rounds of 6 open a cage of 60, while the next rounds are still on their way.
        int opened = frames.FindIndex(frame => frame.IsOpen);
        // Zero is refused as well as -1, because the next check reads the frame before.
        Assert.True(opened > 0, "The gun did not open a cage of 60 in 4 s.");
        Figures.Expect(("the rattle in the frame before the cage opened", true, frames[opened - 1].Rattles),
            ("the rattle in the frame the cage opened", false, frames[opened].Rattles));
    }

    [Theory]
    [InlineData(Rocket, Rocket_Shoot)]
    [InlineData(TOW, MissileLaunch)]
    [InlineData(GrenadeLauncherNose, GrenadeLaunch)]
    public void Each_launch_is_heard_and_each_strike_on_a_vehicle_bursts(WeaponInfo.eType type, SoundManager.eSoundType launch)
    {
        var field = new Airfield(Nose(type), (scene, _) => scene.Add(Hostiles.Flak.Build()).Position = new Vector3(12f, 0f, 3f));
        (var launches, var bursts) = (new HashSet<Voice>(), new HashSet<Voice>());
        field.Game.Draw = () =>
        {
            // Refilled in every frame, so that the flak post's fire cannot end the flight early.
            Manager.health = Manager.maxHealth;
            launches.UnionWith(Playing(launch));
            bursts.UnionWith(Playing(Explosions));
        };
        int loaded = Heli.ammo[type];

        field.FlyTo(0f, 6f, seconds: 10f);

        int fired = loaded - Heli.ammo[type];
        Assert.True(fired > 0 && launches.Count == fired, $"{fired} shots of {type} were heard as {launches.Count} launches.");
        // Two shots may go without a burst, such as those still in flight when the time is up: of
        // six fired, four must burst.
        Assert.True(bursts.Count >= fired - 2, $"{fired} shots at a flak post burst {bursts.Count} times.");
    }

    /// <summary>
    /// Rockets and TOWs go in the loadout's list and other weapons in its single slot before it, so
    /// a new type must be sorted into the right one.
    /// </summary>
    private static Sortie Nose(WeaponInfo.eType type) => new(LateRescue)
    {
        Quality = eQuality.mid,
        FramesPerSecond = 30,
        Refit = _ => type is Rocket or TOW
            ? new Loadout(HelicopterInfo.eType.Hind, WeaponInfo.eType.None, WeaponInfo.eType.None, [type])
            : new Loadout(HelicopterInfo.eType.Hind, WeaponInfo.eType.None, type, []),
    };
}
