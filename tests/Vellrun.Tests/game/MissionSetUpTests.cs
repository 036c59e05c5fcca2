/*
 * Opens missions and inspects them at or soon after their start: the objective's panel and
 * counter, the dog tags laid out, and the place of the storm. In the first test a switch on the
 * mission's kind builds a matching plan, and the panels then active are compared with the expected
 * text. The second prepares the profile and a stored setting in the airfield's set-up callback and
 * then looks at the tags in the scene. The third waits for a strong wind, since it compares
 * directions.
 */
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

/// <summary>What the HUD counts when a mission begins.</summary>
public sealed class MissionSetUpTests
{
    /// <summary>
    /// Read anew from the current manager at each use, so a mission has to be open first.
    /// </summary>
    private static HUD Hud => Theatre.Manager.hud;

    /// <summary>The panel that each kind of mission shows, with its counter.</summary>
    public static TheoryData<Mode, string?, string?> Objectives => new()
    {
        { Mode.Soldier, "soldier", "0/3" },
        { Mode.Cargo, "crate", "0/2" },
        { Mode.Convoj, "convoy", "0/3" },
        { Mode.SearchAndDestroy, "target", "0/4" },
        { Mode.PrecisionStrike, "target", "0/3" },
        { Mode.CloseAirSupport, "convoy", "100 %" },
        { Mode.Escort, "convoy", "2/2" },
        { Mode.AttackSupply, "target", "0/3" },
        { Mode.Deploy, "soldier", "0/3" },
        { Mode.Build, "crate", "0/4" },
        { Mode.DeployFastRope, "soldier", "0/4" },
        { Mode.Test, null, null },
    };

    /// <summary>
    /// A search counts a wave's vehicles once for every time it comes, besides the enemies that stand ready. The proving
    /// ground has no objective to show.
    /// </summary>
    [Theory]
    [MemberData(nameof(Objectives))]
    public void Each_kind_of_mission_counts_its_whole_objective_on_its_own_panel_from_the_start(
        Mode kind, string? panel, string? objective)
    {
        // Some plans hold more than is counted. The strike has three targets and one other enemy
        // and shows 0/3; the escort shows its two trucks and leaves out the enemy. Squads are
        // added up: 2 and 1 give 0/3.
        Theatre.Open(kind, Theatre.Plain(), plan => _ = kind switch
        {
            Mode.Soldier => plan.Soldiers(3, at: 35f),
            Mode.Cargo => plan.Crates(2, from: 7f, to: 40f),
            Mode.Convoj => plan.PrisonConvoy(from: 70f, to: 135f, prisoners: [3]),
            Mode.SearchAndDestroy => plan.Enemies(Hostiles.Decoy, 40f, 60f).Wave(from: 130f, to: 110f, Hostiles.Jeep, Hostiles.Jeep),
            Mode.PrecisionStrike => plan.Targets(Hostiles.Decoy, 40f, 60f, 80f).Enemies(Hostiles.Decoy, 50f),
            Mode.CloseAirSupport => plan.Defend(120f, (OutpostModels.Barracks, 36f)).Wave(from: 130f, to: 60f, Hostiles.Jeep),
            Mode.Escort => plan.Escort(from: 26f, to: 130f, [Trucks.Water, Trucks.Transport]).Enemies(Hostiles.Decoy, 55f),
            Mode.AttackSupply => plan.SupplyConvoy(from: 70f, to: 135f, [Trucks.Fuel, Trucks.Supply, Trucks.Armoured]),
            Mode.Deploy => plan.Squad(2, to: 80f).Squad(1, to: 120f),
            Mode.DeployFastRope => plan.Squad(2, to: 80f).Squad(2, to: 120f),
            Mode.Build => plan.Construction(BuildSite.RadioMast, at: 35f, cratesFrom: 7f),
            _ => plan.Soldiers(2, at: 35f).Enemies(Hostiles.Decoy, 60f),
        });

        (string Name, Node Panel, Label Counter)[] panels =
        [
            ("soldier", Hud.objective_soldier, Hud.lbl_objective_soldier),
            ("crate", Hud.objective_crate, Hud.lbl_objective_crate),
            ("target", Hud.objective_target, Hud.lbl_objective_target),
            ("convoy", Hud.objective_convoy, Hud.lbl_objective_convoy),
        ];
        // Gathers all active panels, so a wrong panel, or a second one beside the right one, fails
        // as well. For the proving ground the list must be empty.
        Assert.Equal(panel is null ? [] : [$"{panel} {objective}"],
            panels.Where(each => each.Panel.IsActiveInWorld).Select(each => $"{each.Name} {each.Counter.Text}"));
    }

    /// <summary>
    /// Of eight places three get a tag by default. Either the profile's switch or the stored value
    /// 417 fills all eight; 416 shows that a value next to it does nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 3)]
    [InlineData(true, 0, 8)]
    [InlineData(false, 417, 8)]
    [InlineData(false, 416, 3)]
    public void Every_dog_tag_is_shown_when_asked_for_collected_ones_included(bool showsAll, int code, int shown)
    {
        const int Level = Airfield.Rescue + 1;
        _ = new Airfield(new Sortie(Airfield.Rescue), (scene, manager) =>
        {
            manager.dogtagPlaces = [.. Enumerable.Range(1, 8).Select(i => scene.Add("place", Vector3.Right * 20f * i))];
            // Names places 0 and 1 of this level in the profile; when all tags are asked for,
            // these places must be filled too.
            User.dogtagData = [new DogtagData(Level, [0, 1])];
            User.showAllDogtags = showsAll;
            StoredSettings.SetInt("S_A_D", code);
        });

        List<Dogtag> tags = Scenes.FindAll<Dogtag>();
        Assert.Equal(shown, tags.Count);
        // A tag has to hang on the very place its index names, without an offset; the count alone
        // would not notice two tags on one place.
        Assert.All(tags, tag => Assert.True(tag.levelIndex == Level && tag.Node.Parent == Theatre.Manager.dogtagPlaces[tag.placeIndex]
            && tag.Node.LocalPosition == Vector3.Zero, $"A tag of level {tag.levelIndex} at {tag.Node.Position}."));
    }

    [Fact]
    public void A_storm_rides_before_the_camera_and_leans_against_the_wind()
    {
        Theatre theatre = Theatre.Open(Mode.Soldier, Theatre.StormyTaiga(), plan => plan.Soldiers(1, at: 100f));
        ThunderManager storm = Theatre.Manager.thunder!;
        // Waits for wind in either direction. Near zero its sign would say little, and at exactly
        // zero Sign gives 0.
        theatre.Game.WaitUntil(() => MathF.Abs(Theatre.Manager.windSpeed) > 100f, "a gust", realSeconds: 30f);

        // As a child of the camera the storm moves along with it, and its local position is the
        // offset from the camera.
        Assert.Equal(CGame.mainCamera, storm.Node.Parent);
        Assert.Equal(2f, storm.Node.LocalPosition.Y, tolerance: 0.01f);
        // With a wind of 120 the sign is 1, so the storm must stand at a negative X, and the other
        // way round.
        Assert.Equal(-MathF.Sign(Theatre.Manager.windSpeed), MathF.Sign(storm.Node.LocalPosition.X));
    }
}
