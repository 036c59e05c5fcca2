/*
 * Plays missions against ground posts, vehicles, a gunship, a staged boss and an ambush, and
 * checks when they attack, what their end leaves behind and what a restore brings back. A test
 * opens a theatre from a landscape and a mission plan, places the helicopter or lets time run,
 * waits for a state of the game and reads the results from the enemies and from shared state such
 * as Manager, User and Heli. Where a test saves and crashes, the save has to come first, as it is
 * the state that the later assertions compare with.
 */
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class EnemyTests
{
    /// <summary>
    /// Keyed by name so that a theory case carries just a string, with which the test looks up the
    /// plan.
    /// </summary>
    private static readonly Dictionary<string, Action<MissionPlan>> Opponents = new()
    {
        ["jeep"] = plan => plan.Enemies(Hostiles.Jeep, 70f),
        ["gun post"] = plan => plan.Enemies(Hostiles.GunPost, 70f),
        ["launcher"] = plan => plan.Enemies(Hostiles.Launcher, 70f),
        ["tank"] = plan => plan.Enemies(Hostiles.Tank, 70f),
        ["gunship"] = plan => plan.Gunship(70f, 75f),
        ["far gun post"] = plan => plan.Enemies(Hostiles.GunPost, (62f, 16f)),
    };

    public static TheoryData<string> OpponentNames => [.. Opponents.Keys];

    [Theory]
    [MemberData(nameof(OpponentNames))]
    public void An_enemy_hurts_the_helicopter_only_while_it_is_near(string opponent)
    {
        // The level strip reaches back 24, which takes in the far gun post with its second
        // coordinate of 16.
        Theatre theatre = Open(Mode.SearchAndDestroy, Plain().Flat(40f, 90f, back: 24f), Opponents[opponent]);

        theatre.Hover(57f, 7f);
        // A hit must come first: an enemy that had never attacked would also pass the check below.
        theatre.Game.WaitUntil(() => Manager.LifeRatio() < 1f, "a hit");
        theatre.Hover(0f, 7f, seconds: 1f);

        Assert.False(The<EnemyController>().attackStarted, $"The {opponent} still attacked the helicopter once it was far away.");
    }

    [Fact]
    public void A_kill_leaves_a_wreck_a_fleeing_crew_and_coins_that_fly_to_the_player()
    {
        Theatre theatre = Open(Mode.SearchAndDestroy, Plain(), Opponents["tank"], isArmed: true);
        EnemyController tank = The<EnemyController>();
        int purse = User.coins;

        theatre.Hover(58f, 7f);
        theatre.Game.WaitUntil(tank.IsKilled, "the tank's end");
        theatre.Game.Wait(2.5f);

        Assert.True(tank.destroyed.IsActiveInWorld, "The tank's wreck was not to be seen.");
        Assert.Null(Manager.radar.GetRadarObject(tank.Node));
        Figures.Expect(("targets destroyed", 1, Manager.destroyed), ("crewmen fleeing", 2, Scenes.FindAll<Vietcong>().Count));
        // Inactive coins are included, so that those no longer shown after being collected still
        // count towards the expected sum.
        Assert.Equal(purse + tank.destroyed.GetAllInChildren<Coin>(includeInactive: true).Sum(coin => coin.loot), User.coins);
        // The equality above would also hold for a wreck without coins, so the purse must have
        // grown as well.
        Assert.True(User.coins > purse, $"The tank's end paid nothing: the player still had {User.coins} coins.");

        theatre.Hover(-30f, 3f);
        theatre.Game.WaitUntil(() => Scenes.Find<Vietcong>() is null, "the crew to vanish out of sight");
    }

    [Fact]
    public void Only_those_in_the_same_cave_fight()
    {
        Landscape land = Plain().Tunnel(60f, 100f);
        Theatre theatre = Open(Mode.SearchAndDestroy, land, plan => plan.Enemies(Hostiles.GunPost, 68f), isArmed: true);
        EnemyController post = The<EnemyController>();

        // The post at 68 is inside the tunnel that begins at 60 and the helicopter at 55 is
        // outside. They are 13 apart, yet neither may be harmed in four seconds.
        theatre.Hover(55f, 3.5f, seconds: 4f);
        Figures.Expect(("the helicopter's health", 1f, Manager.LifeRatio()), ("the gun post's health", 1f, post.GetHPRate()),
            ("the gun post opened fire", false, post.attackStarted));

        theatre.Hover(63f, 3.5f, seconds: 0.2f);
        Assert.True(post.attackStarted && Manager.isInCave,
            "The gun post did not open fire once the helicopter had followed it in.");
        theatre.Game.WaitUntil(post.IsKilled, "the post's end");
    }

    [Fact]
    public void Daylight_returns_when_a_helicopter_lost_in_a_cave_is_restored_outside()
    {
        // The decoy at 130 gives the mission a target, as a plan with nothing to achieve is
        // refused.
        Theatre theatre = Open(Mode.SearchAndDestroy, Plain().Tunnel(60f, 100f), plan => plan.Enemies(Hostiles.Decoy, 130f));
        (Color, float) daylight = (Atmosphere.Current.AmbientColor, Atmosphere.Current.FogEnd);
        SaveAtBase();

        theatre.Hover(80f, 3.5f, seconds: 1.5f);
        // Shows that the cave did change the fog; without this the comparison after the restore
        // could pass with nothing to undo.
        Assert.NotEqual(daylight.Item2, Atmosphere.Current.FogEnd);
        CrashAndRestore(theatre.Game);
        theatre.Game.Wait(1.5f);

        Assert.Equal(daylight.Item1.G, Atmosphere.Current.AmbientColor.G, tolerance: 0.001f);
        Assert.Equal(daylight.Item2, Atmosphere.Current.FogEnd, tolerance: 0.01f);
    }

    [Fact]
    public void The_boss_falls_stage_by_stage_also_across_a_restore()
    {
        Theatre theatre = Open(Mode.PrecisionStrike, Plain(), plan => plan.Targets(Hostiles.Boss, 70f), isArmed: true);
        MultiTankController boss = The<MultiTankController>();
        GameManager.infiniteLives = true;
        // Damage is passed as a negative number. This takes the whole life of the first stage,
        // after which the boss must move on to stage 1 instead of being destroyed.
        boss.AddDamage(-boss.life);

        FightUntilStage(1);
        theatre.Hover(0f, 7f, seconds: 3f);
        (int Stage, float Health) saved = (boss.active_stage, boss.GetHPRate());
        Heli.ExtraAmmo = 1f;
        SaveAtBase();
        FightUntilStage(2);
        // Switched off before the deliberate crash, so that the helicopter can be lost and
        // restored.
        GameManager.infiniteLives = false;
        CrashAndRestore(theatre.Game);
        theatre.Game.Wait(0.1f);

        Figures.Expect(("the boss's stage", saved.Stage, boss.active_stage),
            ("the boss's health", saved.Health, boss.GetHPRate()));
        // Stages count from 0, so the saved stage 1 is the second. Only its weapons may be active;
        // those of a stage left over from before the restore would add another name.
        Assert.Equal("the second stage's", Player.Named(
            boss.Stages.Select(stage => stage.weapons.Any(weapon => weapon.Node.IsActiveInWorld)),
            "the first stage's", "the second stage's", "the third stage's"));

        // With its hull whole again it has to be taken as a target without the helicopter leaving and coming back.
        GameManager.infiniteLives = true;
        FightUntilStage(2);
        (boss.life, Heli.ExtraAmmo) = (boss.max_life, 1f);
        theatre.Game.WaitUntil(boss.IsKilled, "the boss's end", realSeconds: 20f);
        // The three stages have indexes 0 to 2, so 3 means that the last one has fallen too.
        Figures.Expect(("the boss's stage", 3, boss.active_stage), ("targets destroyed", 1, Manager.destroyed));

        void FightUntilStage(int stage)
        {
            theatre.Hover(59f, 9f);
            theatre.Game.WaitUntil(() => boss.active_stage == stage, $"stage {stage}", realSeconds: 20f);
            Assert.False(boss.isKilled, $"The boss was destroyed before it reached stage {stage}.");
        }
    }

    [Fact]
    public void Being_watched_by_enemies_near_and_far_allocates_nothing()
    {
        Theatre theatre = Open(Mode.SearchAndDestroy, Plain().Flat(40f, 90f, back: 24f), plan => plan
            .Enemies(Hostiles.Decoy, 60f, 66f, (62f, 16f)));
        theatre.Hover(0f, 7f, seconds: 2f);
        long alone = AllocatedInASecond();

        theatre.Hover(57f, 7f, seconds: 2f);

        // The smaller of two measurements is used, so a single stray allocation does not fail the
        // test. The second spent far from the enemies is the baseline, with 1000 bytes of slack.
        Assert.InRange(Math.Min(AllocatedInASecond(), AllocatedInASecond()), 0, alone + 1000);

        long AllocatedInASecond()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            theatre.Game.Wait(1f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void An_ambush_holds_its_fire_up_to_its_mark_and_comes_again()
    {
        Theatre theatre = Open(Mode.Escort, Plain(), plan => plan
            .Escort(from: 30f, to: 130f, [Trucks.Water]).Enemies(Hostiles.Decoy, 120f)
            .Ambush(whenPassing: 35f, from: 62f, to: 46f, [Hostiles.Jeep], repeats: 1, holdsFireUntil: 50f));
        EnemyConvoyManager ambush = The<EnemyConvoyManager>();
        JeepConvoy truck = The<JeepConvoy>();
        EnemyController first = ambush.members[0].Require<EnemyController>();

        theatre.Game.WaitUntil(() => truck.GetHPRate() < 1f, "the truck to be hit", realSeconds: 15f);
        // The jeep drives from 62 down to 46 and may fire from 50 on. The limit of 52 allows for
        // the truck's damage being noticed a little away from the mark.
        Assert.True(first.Node.Position.X < 52f, "The jeep fired early.");

        first.AddDamage(-1000f);
        theatre.Game.Wait(0.2f);
        // The one repeat is used up by the jeep that replaces the destroyed one: one alive, none
        // left.
        Figures.Expect(("jeeps of the ambush alive", 1, ambush.GetLivingMemberCount()),
            ("returns left to the ambush", 0, ambush.respawnCount));
        // The member is read from the list again, because the returning jeep need not be the
        // object held in first.
        Assert.False(ambush.members[0].Require<EnemyController>().fireAllowd,
            "The ambush's returning jeep fired before its mark.");
    }
}
