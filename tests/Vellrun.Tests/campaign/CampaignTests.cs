/*
 * Checks the campaign as a whole: that a new player gets through the first missions, that the
 * rewards cover the expected equipment, and where the game goes after the last mission. The game's
 * state is static, in User, Manager and Scenes, so a test creates a Career, Playthrough or Sortie
 * before it reads any of it.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public sealed class CampaignTests
{
    /// <summary>
    /// The part of the coins earned that must stay free: of 1,000 earned, the expected equipment
    /// may cost 900.
    /// </summary>
    private const float ShareLeftForChoices = 0.1f;

    [Fact]
    public void A_new_player_buys_and_fits_the_first_weapons_on_the_way_through_four_missions()
    {
        new Career(seed: 1, _ => { }).PlayThrough(4);

        ReloadProfile();
        Assert.True(User.IsMissionUnlocked((int)CGame.eApplicationLevel.mission5),
            "After four missions the fifth was still locked.");
        Figures.Expect(("the door gun fitted", WeaponInfo.eType.MinimiDoorMounted, User.ActDoorWeaponType),
            ("the main gun fitted", WeaponInfo.eType.M60, User.ActMainWeaponType));
    }

    [Fact]
    public void The_rewards_alone_pay_for_what_each_mission_expects_and_leave_coins_to_choose_with()
    {
        // Created for its effect on User, whose starting coins are read below. None counts as
        // owned from the start, so an empty mount costs nothing.
        _ = new Playthrough();
        (HashSet<HelicopterInfo.eType> helicopters, HashSet<WeaponInfo.eType> weapons) = ([], [WeaponInfo.eType.None]);
        (float earned, float spent) = (User.coins, 0f);
        foreach (Mission mission in MissionTable.Rows[1..(Sortie.LastMission + 1)])
        {
            Loadout loadout = Loadout.ExpectedFor(mission);
            // Add returns true the first time a value is seen, so equipment is paid for once, even
            // when later missions expect it again.
            if (helicopters.Add(loadout.Helicopter))
                spent += GameSettings.GetHelicopterInfo(loadout.Helicopter)!.Price;
            spent += loadout.Wings.Append(loadout.Door).Append(loadout.Nose).Where(weapons.Add)
                .Sum(weapon => GameSettings.GetWeaponInfo(weapon)!.UnlockPrice);
            Assert.True(
                spent <= earned * (1f - ShareLeftForChoices),
                    $"Mission {mission.Level - 1} expects {spent} of {earned} coins spent.");
            // Added after the check, because a mission's own reward cannot pay for what is needed
            // to fly it.
            earned += mission.RewardComplete;
        }
    }

    /// <summary>The first win ends in the congratulation and the main menu; a replay goes back to the map, never on to the proving ground.</summary>
    [Theory]
    [InlineData(true, "the main menu")]
    [InlineData(false, "the mission map")]
    public void Next_after_the_last_mission_leads_on(bool isFirstWin, string destination)
    {
        Playthrough game = new Sortie(Sortie.LastMission).Begin();
        // An unset flag makes this the first win. The success state is then forced, so no flight
        // is needed.
        User.GetCongratPopup = !isFirstWin;
        Manager.ChangeState(GameManager.eState.success);

        game.Click("next", patienceSeconds: 10f);
        if (isFirstWin)
        {
            game.Click("ok");
            Assert.NotNull(Popups.creditsGUI);
            game.Click("back");
        }
        game.WaitUntil(() => Scenes.BuildIndex != Sortie.LastMission + 1, "another scene");
        game.Wait(0.5f);
        // Scene 0 holds both the map and the main menu, so what is open in it has to tell them
        // apart.
        string reached = Scenes.BuildIndex != 0 ? $"scene {Scenes.BuildIndex}"
            : CGame.menuLayer.selectMissionGUI is not null ? "the mission map"
            : game.FindButton("start") is not null ? "the main menu" : "the menu scene";
        Assert.Equal(destination, reached);
    }
}
