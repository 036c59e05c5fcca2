/*
 * Plays missions in a simulated game and checks how they end, what a win leaves in the profile,
 * how much a hard landing hurts and which dog tags are laid out. Each test builds an Airfield from
 * a Sortie, whose optional callback furnishes the scene before the mission's rules run; the test
 * then flies, waits or sets the state itself. Manager, User and Heli are shared static state, so
 * values needed after another game starts must be read first.
 */
using static Vellrun.GameManager.eState;
using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

public sealed class MissionTests
{
    /// <summary>
    /// The profile's index is one above the number that Sortie takes for the same mission.
    /// </summary>
    private const int Level = Rescue + 1;

    [Fact]
    public void A_rescue_is_won_only_back_at_the_base_and_its_reward_survives_a_kill()
    {
        var field = new Airfield(new Sortie(Rescue), (scene, _) =>
        {
            AddSoldier(scene, 30f);
            AddZone(scene, "", 60f);
        });
        int coins = User.coins;
        var cheers = new HashSet<Voice>();
        // Sampled while the game runs, as a cheer may be over when a landing returns; the set
        // counts a voice once however often it is seen.
        field.Game.Draw = () => cheers.UnionWith(Playing(SoundManager.eSoundType.SoldierSuccess));
        field.LandAt(30f);
        Assert.Equal(eRadarMode.eRM_ShowLandingZone, Manager.radar.radarMode);
        field.LandAt(60f);
        field.Game.Wait(5f);
        Figures.Expect(("soldiers delivered", 1, Manager.saved), ("the mission", inprogress, Manager.State));
        Assert.True(cheers.Count == 3, $"{cheers.Count} cheers, not one each for boarding, getting off and the objective.");

        // The soldier was already delivered at x = 60, yet the mission was still in progress: only
        // this landing at x = 0, the base, wins it.
        field.LandAt(0f);
        Assert.Equal(success, Manager.State);
        (float time, int reward) = (Manager.elapsedTime, (int)Manager.mission.RewardComplete);
        // A second game on the same launch reads the profile back from storage, so the figures
        // below are the saved ones.
        _ = new Playthrough(field.Game.Launch);
        Figures.Expect(("coins in the profile", coins + reward, User.coins),
            ("the highest mission open", Level + 1, User.ActLevel), ("units of fuel left", 9, User.Lifes));
        Assert.Equal(time, User.GetMissionTime(Level), tolerance: 0.01f);
    }

    /// <summary>
    /// A win earns 1 for itself, 2 in time and 4 without a continue. Stars earned before stay, both those that this win
    /// earns again and those that it does not; the time star and a replay's pay are held with the results.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0b111)]
    [InlineData(0, 1, 0b011)]
    [InlineData(0b110, 1, 0b111)]
    public void Stars_add_up_and_a_first_win_pays_the_whole_reward(int starsBefore, int continues, int starsAfter)
    {
        var field = new Airfield(new Sortie(Rescue) { FramesPerSecond = 20 });
        User.Missionrewards[Level] = starsBefore;
        for (int i = 0; i < continues; i++)
        {
            // A crash can only be continued from a save, so each continue first makes one; the
            // restored flight then wins without the star worth 4.
            Theatre.SaveAtBase();
            field.CrashClearOfThePadsAndRestore();
        }
        int coins = User.coins;
        Manager.ChangeState(success);
        Assert.True(User.Missionrewards[Level] == starsAfter,
            $"The mission kept the stars {Convert.ToString(User.Missionrewards[Level], 2)}, not {Convert.ToString(starsAfter, 2)}.");
        // Stars 0b110 lack the bit for a win, so that case still counts as a first win and is paid
        // in full.
        Assert.True(User.coins - coins == 1500, $"The win paid {User.coins - coins} coins, not the whole reward of 1500.");
    }

    [Theory]
    [InlineData(100f, success, GameManager.eDeathType.none)]
    [InlineData(0f, failed, GameManager.eDeathType.FriendlyBuildingsDestroyed)]
    public void A_defence_against_a_single_wave_ends_when_that_is_gone(float buildingHealth, GameManager.eState end,
        GameManager.eDeathType cause)
    {
        _ = new Airfield(new Sortie(Defence), (scene, manager) =>
        {
            // The only wave has no members and so is gone at once; the building's health alone
            // decides between success and failure, before the constructor returns.
            manager.enemiConvoys = [scene.Add("wave").Add(new EnemyConvoyManager())];
            Node building = scene.Add("oasis").Add(new TargetOjectContainer()).Node.AddChild("building");
            building.Add(
                new TargetObject { health = buildingHealth, alive = building.AddChild("alive"), dead = building.AddChild("dead") });
        });
        Figures.Expect(("the mission", end, Manager.State), ("the cause of the loss", cause, Manager.deathType));
    }

    [Fact]
    public void A_drop_hurts_with_the_square_of_its_speed_but_far_less_on_a_pad()
    {
        (float Speed, float Damage) Drop(float x)
        {
            var field = new Airfield(new Sortie(Rescue));
            field.FlyTo(x, 3.5f, seconds: 15f);
            float speed = 0f;
            // A length is never below zero, so the second operand cannot end the wait: it only
            // records the speed of each frame in the air, leaving the last one before touchdown.
            field.Game.WaitUntil(() => Heli.isLanded || (speed = Heli.r.Velocity.Length()) < 0f, "the drop to end");
            return (speed, Manager.maxHealth - Manager.health);
        }

        (float speed, float damage) = Drop(x: 30f);
        // Near a speed of 1 both formulas agree; at 5 they give 40 and 8, so this range keeps them
        // well apart.
        Assert.InRange(speed, 3.5f, 7f);
        Assert.Equal(1.6f * speed * speed, damage, tolerance: 3f);
        (speed, damage) = Drop(x: 0f);
        Assert.Equal(1.6f * speed, damage, tolerance: 0.5f);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 3)]
    [InlineData(5, 0)]
    public void A_mission_shows_the_dog_tags_still_to_be_found_at_places_not_yet_taken(int found, int shown)
    {
        _ = new Airfield(new Sortie(Rescue), (scene, manager) =>
        {
            // Eight places at x = 20 to 160 leave at least three free even when five tags have
            // been found, the found ones being places 0 to found - 1.
            manager.dogtagPlaces = [.. Enumerable.Range(1, 8).Select(i => scene.Add("place", Vector3.Right * 20f * i))];
            User.dogtagData = [new DogtagData(Level, [.. Enumerable.Range(0, found)])];
        });
        List<Dogtag> tags = Scenes.FindAll<Dogtag>();
        Assert.Equal(shown, tags.Count);
        Assert.All(tags, tag => Assert.True(tag.placeIndex >= found && tag.Node.Parent == Manager.dogtagPlaces[tag.placeIndex],
            $"A dog tag lay at x = {tag.Node.Position.X:0}, given as place {tag.placeIndex}, where the first {found} places "
            + "(from x = 20, one each 20) were already taken."));
    }
}
