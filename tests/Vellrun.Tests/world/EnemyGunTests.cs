/*
 * Steps missions frame by frame to check when gun posts and rocket launchers fire, at what angle
 * and after what warning. The gun tests wrap the post's EnemyMG in a Shots recorder, bring the
 * helicopter near with Hover and advance through WatchUntil, which calls Shots.Watch after each
 * frame it runs. The assertions then compare the recorded times and climbs. Frames run outside
 * WatchUntil are not sampled, so the recorder must exist, and watching must begin, before the
 * first shot of interest. The launcher test samples through the game's Draw callback instead.
 */
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class EnemyGunTests
{
    /// <summary>A gun post's shots a second.</summary>
    private const float Rate = 4f;

    [Fact]
    public void A_gun_post_opens_up_a_second_after_it_is_heard_and_then_fires_four_times_a_second()
    {
        Theatre theatre = Open(Mode.SearchAndDestroy, Plain(), plan => plan.Enemies(Hostiles.GunPost, 70f));
        var gun = new Shots(The<EnemyMG>());
        theatre.Hover(57f, 7f);
        float heard = WatchUntil(theatre.Game, gun, () => Airfield.IsHeard(SoundManager.eSoundType.Enemy_Shot));

        WatchUntil(theatre.Game, gun, () => gun.Fired.Count == 6);

        float frame = theatre.Game.FrameSeconds;
        // With a rate of 4 this is 0.5 + 2/4, so one second after the sound. The upper bound
        // leaves two and a half frames because both moments are seen only once a frame has ended.
        Assert.InRange(gun.Fired[0] - heard, 0.5f + 2f / Rate, 0.5f + 2f / Rate + 2.5f * frame);
        // Zipping the list with itself shifted by one turns six shots into five gaps, each of 0.25
        // seconds or up to one and a half frames more.
        Assert.All(gun.Fired.Zip(gun.Fired.Skip(1), (a, b) => b - a),
            gap => Assert.InRange(gap, 1f / Rate, 1f / Rate + 1.5f * frame));
    }

    [Fact]
    public void A_gun_with_every_shot_in_flight_fires_again_as_soon_as_one_is_back()
    {
        Theatre theatre = Open(Mode.SearchAndDestroy, Plain(), plan => plan.Enemies(Hostiles.GunPost, 70f));
        EnemyMG post = The<EnemyMG>();
        // One shot stays in the box, so the gun runs dry after firing once. ToList takes a copy
        // first, so that destroying nodes cannot disturb the enumeration.
        foreach (Node spare in post.ammoBox.Children.Skip(1).ToList())
            spare.Destroy();
        // The frame has to run before Shots is built, because the recorder copies the children of
        // ammoBox once and keeps that pool.
        theatre.Game.Frame();
        var gun = new Shots(post);
        theatre.Hover(57f, 7f);

        WatchUntil(theatre.Game, gun, () => gun.Fired.Count == 4);

        // With a single shot, the fourth firing can come only after three returns.
        Assert.Equal(3, gun.Returned.Count);
        // The first return is paired with the second firing, and so on. A wait of 0 is valid:
        // Watch logs a return and a new firing with the same time when both fall within one frame.
        Assert.All(gun.Returned.Zip(gun.Fired.Skip(1), (back, next) => next - back),
            wait => Assert.InRange(wait, 0f, theatre.Game.FrameSeconds * 1.5f));
    }

    [Fact]
    public void After_a_pause_a_gun_is_heard_again_and_waits_a_whole_interval_before_it_fires_again()
    {
        Theatre theatre = Open(Mode.SearchAndDestroy, Plain(), plan => plan.Enemies(Hostiles.GunPost, 70f));
        var gun = new Shots(The<EnemyMG>());
        theatre.Hover(57f, 7f);
        WatchUntil(theatre.Game, gun, () => gun.Fired.Count == 3);
        // At 60 frames a second this puts the pause 0.1 seconds into the 0.25 second interval. A
        // gun that merely finished its old interval would fire 0.15 seconds after the resume and
        // fail the lower bound below.
        for (int frame = 0; frame < 6; frame++)
            theatre.Game.Frame();

        theatre.Game.Click("pause");
        theatre.Game.Wait(1f);
        // Remembers the voices that exist during the pause, so that a sound carried on after the
        // resume is not mistaken for a new one.
        var heard = new HashSet<Voice>(Airfield.Playing(SoundManager.eSoundType.Enemy_Shot));
        theatre.Game.Click("resume");
        float resumed = Time.Now;
        bool isHeardAgain = Airfield.Playing(SoundManager.eSoundType.Enemy_Shot).Any(voice => !heard.Contains(voice));
        WatchUntil(theatre.Game, gun, () => gun.Fired.Count == 4);

        Assert.True(isHeardAgain, "The gun was not heard again.");
        Assert.InRange(gun.Fired[3] - resumed, 1f / Rate, 1f / Rate + 1.5f * theatre.Game.FrameSeconds);
    }

    public static TheoryData<string, Spot, float, float, float> Aims => new()
    {
        // Where the gun post stands, where the helicopter hovers, and the climb of the shots in degrees.
        { "level with the gun", 70f, 57f, 4f, 12.7f },
        { "high above", 70f, 72f, 22f, 60f },
        { "far below a mesa", Spot.OnTop(70f), 56f, 1.5f, -30f },
    };

    /// <summary>
    /// The first case lies between the limits, while the other two expect the limits themselves, 60
    /// and -30 degrees, because the helicopter is far above or below the gun.
    /// </summary>
    [Theory]
    [MemberData(nameof(Aims))]
    public void A_gun_points_at_most_sixty_degrees_up_and_thirty_down(
        string situation, Spot post, float x, float height, float climb)
    {
        Landscape land = post.IsOnTop ? Plain().Mesa(66f, 74f, 14f) : Plain();
        Theatre theatre = Open(Mode.SearchAndDestroy, land, plan => plan.Enemies(Hostiles.GunPost, post));
        var gun = new Shots(The<EnemyMG>());
        theatre.Game.Keys.Set(DesktopKey.W, true);
        theatre.Hover(x, height, seconds: 3f);

        WatchUntil(theatre.Game, gun, () => gun.Climbs.Count == 6);

        // A shot may stray from the expected climb by the gun's own cone plus one degree of
        // tolerance.
        float spread = gun.Gun.fireCone + 1f;
        Assert.All(gun.Climbs,
            seen => Assert.True(MathF.Abs(seen - climb) < spread, $"{situation}: a shot climbed at {seen}°."));
    }

    [Fact]
    public void A_launcher_shows_its_aim_half_a_second_before_each_rocket_and_holds_fire_while_a_hill_is_in_the_way()
    {
        Theatre theatre = Open(Mode.SearchAndDestroy, Plain().Mesa(58f, 62f, 12f), plan => plan.Enemies(Hostiles.Launcher, 70f));
        RocketShooter launcher = The<RocketShooter>();
        LineView aim = launcher.rocketHolder.Require<LineView>();
        // Taken before any launch, since a rocket in flight is no longer a child of ammoBox and
        // could not be found there.
        List<Node> rockets = [.. launcher.ammoBox.Children];
        var flying = new HashSet<Node>();
        var (shown, launched) = (new List<float>(), new List<float>());
        bool wasShown = false;
        theatre.Game.Draw = () =>
        {
            // Records only the change from hidden to shown, so an aim that stays visible for many
            // frames counts once.
            if (aim.IsEnabled && !wasShown)
                shown.Add(Time.Now);
            wasShown = aim.IsEnabled;
            foreach (Node rocket in rockets)
            {
                bool isFlying = rocket.IsActive && rocket.Parent != launcher.ammoBox;
                // Add returns false for a rocket already known to be flying, so a launch is logged
                // once; the removal below lets the same rocket count again when it is reused.
                if (isFlying && flying.Add(rocket))
                    launched.Add(Time.Now);
                else if (!isFlying)
                    flying.Remove(rocket);
            }
        };

        // The mesa from 58 to 62 stands between the helicopter at 50 and the launcher at 70. The
        // launcher must be active, or the zeros below would prove nothing.
        theatre.Hover(50f, 3f, seconds: 12f);
        Assert.True(launcher.isActive, "The launcher never took aim.");
        Figures.Expect(("aims shown", 0, shown.Count), ("rockets launched", 0, launched.Count),
            ("the helicopter's health", 1f, Manager.LifeRatio()));

        theatre.Hover(84f, 5f);
        theatre.Game.WaitUntil(() => launched.Count == 3, "three rockets", realSeconds: 20f);
        float frame = theatre.Game.FrameSeconds;
        Assert.Equal(3, shown.Count);
        Assert.All(shown.Zip(launched, (warned, fired) => fired - warned),
            warning => Assert.InRange(warning, 0.499f, 0.5f + 1.5f * frame));
        // The half second of warning comes on top of rateOfFire, so it is part of the gap between
        // launches.
        Assert.All(launched.Zip(launched.Skip(1), (a, b) => b - a),
            gap => Assert.InRange(gap, launcher.rateOfFire + 0.5f, launcher.rateOfFire + 0.5f + 2f * frame));
    }

    /// <summary>
    /// Tests the condition before each step, so it returns at once if it already holds. After 1200
    /// frames without success the test fails; otherwise the result is the time at which the
    /// condition was seen to hold.
    /// </summary>
    private static float WatchUntil(Playthrough game, Shots gun, Func<bool> condition)
    {
        for (int frame = 0; frame < 1200 && !condition(); frame++)
        {
            game.Frame();
            gun.Watch();
        }
        Assert.True(condition(), "The gun did not do as expected within 20 seconds.");
        return Time.Now;
    }

    /// <summary>When a gun's shots leave and come back, and at what angle they climb as they go.</summary>
    private sealed class Shots(EnemyMG gun)
    {
        private readonly List<Ammo> pool = [.. gun.ammoBox.Children.Select(shot => shot.Require<Ammo>())];
        /// <summary>
        /// Distance from the ammo box at the last look, for shots in flight; a shot without an
        /// entry was not flying.
        /// </summary>
        private readonly Dictionary<Ammo, float> flown = [];

        public EnemyMG Gun => gun;
        public List<float> Fired { get; } = [];
        public List<float> Returned { get; } = [];
        public List<float> Climbs { get; } = [];

        /// <summary>A shot that is back and fired again within one frame is seen nearer to the muzzle than before.</summary>
        public void Watch()
        {
            foreach (Ammo shot in pool)
            {
                bool isFlying = shot.Node.IsActive && shot.Node.Parent != gun.ammoBox;
                float distance = Vector3.Distance(shot.Node.Position, gun.ammoBox.Position);
                bool wasFlying = flown.TryGetValue(shot, out float before);
                // A shot last seen at 6 and now at 1 cannot have flown backwards, so it counts as
                // returned here and as fired again below.
                if (wasFlying && (!isFlying || distance < before))
                    Returned.Add(Time.Now);
                if (isFlying && (!wasFlying || distance < before))
                {
                    Fired.Add(Time.Now);
                    // The Y of a unit direction is the sine of its climb: 0.5 gives 30 degrees.
                    Climbs.Add(MathF.Asin(shot.Node.Forward.Y) * Maths.RadiansToDegrees);
                }
                if (isFlying)
                    flown[shot] = distance;
                else
                    flown.Remove(shot);
            }
        }
    }
}
