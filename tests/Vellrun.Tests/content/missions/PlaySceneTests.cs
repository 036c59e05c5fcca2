/*
 * Opens the play scenes through Inspection and judges what it found there. One test asks of each
 * mission that it has no faults; the other puts the features of the whole campaign together and
 * asks that nothing on offer is missing. Inspection keeps its results, so whichever test comes
 * first does the slow work for both.
 */
namespace Vellrun.Tests;

public sealed class PlaySceneTests
{
    /// <summary>
    /// Compared by the exact name of a script's type, so a derived class does not stand in for its
    /// base.
    /// </summary>
    private static readonly Type[] SceneComponents =
    [
        typeof(AmbientColorSwitch), typeof(BossWeaponSpawner), typeof(BuildPoint), typeof(Cage), typeof(CargoReplacer),
        typeof(CaveLightIntensityChanger), typeof(CaveTrigger), typeof(ConvoyActivator), typeof(EnemyConvoyManager),
        typeof(FarCopter), typeof(FireAllowedTrigger), typeof(HelicopterController), typeof(HPBar3D), typeof(JeepController),
        typeof(JeepConvoy), typeof(MilitaryRadioTrigger), typeof(MultiTankController), typeof(SoldierCapturer),
        typeof(SoldierFlare), typeof(SoliderAnimActivator), typeof(TankController), typeof(TargetObject), typeof(ThunderManager),
        typeof(TreeBarrier), typeof(Water),
    ];

    private static readonly eAchievement[] HiddenSights =
        [eAchievement.FindStargate, eAchievement.FindFerrisWheel, eAchievement.FindRubiksCube, eAchievement.FindSwords];

    /// <summary>0 is the tutorial and 41 the proving ground.</summary>
    public static TheoryData<int> Numbers => [.. Missions.BuildIndices.Select(index => index - 1)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void The_scene_matches_its_briefing_and_can_be_flown(int mission) => Faults.None(Inspection.Of(mission).Faults);

    [Fact]
    public void Everything_that_the_world_offers_is_met_in_the_campaign()
    {
        // The tutorial counts as part of the campaign, but the proving ground lies past the last
        // mission and does not. What is met only there is reported as missing.
        IEnumerable<int> campaign = Missions.BuildIndices.Select(index => index - 1).Where(number => number <= Sortie.LastMission);
        HashSet<string> met = [.. campaign.SelectMany(number => Inspection.Of(number).Features)];
        string[] offered =
        [
            .. SceneComponents.Select(type => type.Name), .. HiddenSights.Select(sight => sight.ToString()),
            Inspection.Fire, Inspection.FallingWater, Inspection.Wounded,
        ];

        Faults.None([.. offered.Except(met).Select(feature => $"No mission has {feature}.")]);
    }
}
