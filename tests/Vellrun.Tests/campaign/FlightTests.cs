/*
 * Lets a Pilot fly real missions through key input and checks that they can be won, that each
 * helicopter and weapon does its work, that a checkpoint leads back into the game, and that a
 * fight is mixed at a sound level. A Sortie sets the mission, frame rate, quality and loadout; Fly
 * runs it to a report, while Begin hands over the running game for a test to steer itself. The
 * outcome is read from the report or from the static CGame.gameManager, which belongs to the
 * flight begun last.
 */
using Purpose = Vellrun.HelicopterInfo.ePurpose;

namespace Vellrun.Tests;

/// <summary>The pilot flies the real missions with keys alone.</summary>
public sealed class FlightTests
{
    private const int FirstRescue = 1, SecondRescue = 2, FirstCrates = 3, FirstAttack = 4, FirstCheckpoint = 5, LateBattle = 29;

    /// <summary>
    /// Taken from the tables, so a new row is flown without a change here.
    /// </summary>
    public static TheoryData<HelicopterInfo.eType> Helicopters => [.. HelicopterTable.Rows.Select(row => row.Type)];
    public static TheoryData<WeaponInfo.eType> Weapons => [.. WeaponTable.Rows.Select(row => row.Type)];

    [Theory]
    [InlineData(1, 30, eQuality.mid)]
    [InlineData(2, 30, eQuality.high)]
    [InlineData(3, 60, eQuality.mid)]
    [InlineData(1, 60, eQuality.high)]
    [InlineData(2, 144, eQuality.mid)]
    [InlineData(3, 144, eQuality.high)]
    public void The_first_missions_are_won_at_any_frame_rate_and_either_step(int seed, int framesPerSecond, eQuality quality)
    {
        foreach (int mission in (int[])[FirstRescue, SecondRescue])
        {
            FlightReport report = new Sortie(mission) { Seed = seed, FramesPerSecond = framesPerSecond, Quality = quality }.Fly();
            Assert.True(report.IsWon && report.Seconds <= report.TimeLimit, report.ToString());
        }
    }

    [Theory]
    [MemberData(nameof(Helicopters))]
    public void Every_helicopter_does_the_work_it_is_sold_for(HelicopterInfo.eType type)
    {
        // Cargo helicopters fly the rescue and crates, Attack ones the attack mission, and other
        // purposes have to manage all three.
        int[] missions = HelicopterTable.Rows.Single(row => row.Type == type).Purpose switch
        {
            Purpose.Cargo => [FirstRescue, FirstCrates],
            Purpose.Attack => [FirstAttack],
            _ => [FirstRescue, FirstCrates, FirstAttack],
        };
        foreach (int mission in missions)
        {
            var sortie = new Sortie(mission)
            {
                FramesPerSecond = 30,
                Quality = eQuality.mid,
                Refit = loadout => loadout with { Helicopter = type },
            };
            FlightReport report = sortie.Fly();
            // Makes sure that the refit took effect; otherwise a win in the expected helicopter
            // would pass for this one.
            Assert.Equal(type, CGame.gameManager.helicopter.Type);
            Assert.True(report.IsWon, report.ToString());
        }
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Every_weapon_alone_destroys_an_enemy(WeaponInfo.eType weapon)
    {
        const int LateRescue = 40, LateAttack = 39;
        // Door guns are known by the end of their name and nose guns by this list; anything else
        // goes on the wings. A new door or nose gun must fit these rules or it is mounted in the
        // wrong place.
        bool isDoorGun = weapon.ToString().EndsWith("DoorMounted", StringComparison.Ordinal);
        bool isNoseGun = weapon is WeaponInfo.eType.M60 or WeaponInfo.eType.Minigun or WeaponInfo.eType.GrenadeLauncherNose;
        var sortie = new Sortie(isDoorGun ? LateRescue : LateAttack)
        {
            Refit = loadout => isDoorGun ? loadout.Unarmed() with { Door = weapon }
                : isNoseGun ? loadout.Unarmed() with { Nose = weapon }
                : loadout.Unarmed() with { Wings = [weapon] },
        };
        var pilot = new Pilot(sortie.Begin());
        // Distinct, because one weapon may fill several mounts. The check rules out that another
        // gun scores the kill.
        Assert.Equal([weapon], CGame.gameManager.helicopter.Mounts.Select(mount => mount.Type).Distinct());

        pilot.Fly(60f, until: () => CGame.gameManager.destroyedEnemies > 0);

        Assert.True(CGame.gameManager.destroyedEnemies > 0, Sortie.Report(pilot).ToString());
    }

    [Fact]
    public void A_checkpoint_bought_on_its_pad_is_the_way_back_from_a_crash_to_a_win()
    {
        Playthrough game = new Sortie(FirstCheckpoint).Begin();
        var pilot = new Pilot(game);
        pilot.Fly(8f);
        pilot.SaveAtCheckpoint();
        // Checked before the crash, so a failed purchase is not mistaken for a failed return.
        Assert.True(SaveableObject.Saved, Sortie.Report(pilot).ToString());

        game.Keys.Set(DesktopKey.W, true);
        game.Wait(4f);
        CGame.gameManager.helicopter.KillHeli(GameManager.eDeathType.shotDown);
        // Keys stay down until released, and the held W would otherwise still be pressed when the
        // pilot takes over again.
        game.Keys.ReleaseAll();
        game.Click("last_checkpoint", patienceSeconds: 6f);
        pilot.Fly();

        // The count of one shows that the win came after a continue, and that a single one was
        // enough.
        Assert.True(Sortie.Report(pilot).IsWon && CGame.gameManager.continues == 1, Sortie.Report(pilot).ToString());
    }

    [Fact]
    public void A_firefight_is_loud_without_leaning_on_the_limiter()
    {
        const int FramesPerSecond = 30;
        var pilot = new Pilot(new Sortie(LateBattle) { FramesPerSecond = FramesPerSecond }.Begin());
        var mixer = new Mixer();
        // Holds one frame of stereo sound, two values for each sample step, so that every mix
        // covers the time of one game frame.
        var samples = new float[AudioClip.SampleRate / FramesPerSecond * 2];
        var peaks = new List<float>();
        pilot.AfterFrame = () =>
        {
            // Samples is read for its effect and not its value, so that the clips are ready before
            // the mixer needs them.
            foreach (Voice voice in Voice.All)
                _ = voice.Clip.Samples;
            mixer.FollowVoices();
            mixer.Mix(samples);
            peaks.Add(samples.Max(MathF.Abs));
        };

        pilot.Fly(60f, until: () => CGame.gameManager.destroyedEnemies >= 4);

        Assert.True(CGame.gameManager.destroyedEnemies >= 4, "There was no fight.");
        Assert.InRange(peaks.Max(), 0.3f, 0.96f);
        // At most one frame in twenty may come near the limit: of 600 frames, 30.
        Assert.InRange(peaks.Count(peak => peak > 0.94f), 0, peaks.Count / 20);
    }
}
