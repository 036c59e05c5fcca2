/*
 * Asks the static User profile about unlocks, best times, dog tags, stars and fuel, and about what
 * it keeps between launches. The constructor starts a bare game before each test, so the tests may
 * write to User directly. Those about lasting values launch again with the same MemoryStore, like
 * a player who quits and comes back, and so show which values need User.Save and which are stored
 * at once.
 */
namespace Vellrun.Tests;

/// <summary>What the profile answers about unlocks, best times, dog tags and stars.</summary>
public sealed class ProfileQueryTests
{
    public ProfileQueryTests() => BareGame.Start();

    [Fact]
    public void A_helicopter_a_weapon_and_a_mission_open_only_past_their_level_and_the_campaign_ends_after_forty()
    {
        HelicopterInfo halo = GameSettings.GetHelicopterInfo(HelicopterInfo.eType.Halo)!;
        WeaponInfo tow = GameSettings.GetWeaponInfo(WeaponInfo.eType.TOW)!;

        // ActLevel is the mission reached but not yet won, so a helicopter or weapon needs it to
        // be greater than its UnlockLevel, not equal.
        User.ActLevel = halo.UnlockLevel;
        Assert.False(User.IsHelicopterUnlocked(halo.Type),
            "The Halo opened at its own level, before the mission that opens it was won.");
        User.ActLevel++;
        Assert.True(User.IsHelicopterUnlocked(halo.Type), "The Halo stayed locked past its level.");

        User.ActLevel = tow.UnlockLevel;
        Assert.False(User.IsWeaponUnlocked(tow.Type),
            "The guided missile opened at its own level, before the mission that opens it was won.");
        User.ActLevel++;
        Assert.True(User.IsWeaponUnlocked(tow.Type), "The guided missile stayed locked past its level.");

        // A mission, unlike a helicopter, opens at its own level: at 41, mission 41 is open and 42
        // is not. Reaching 41 also means that the fortieth is won.
        User.ActLevel = 41;
        Figures.Expect(("mission 41 is open", true, User.IsMissionUnlocked(41)),
            ("mission 42 is open", false, User.IsMissionUnlocked(42)),
            ("the campaign is ended", true, User.IsAllMissionCompleted()));
        User.ActLevel = 40;
        Assert.False(User.IsAllMissionCompleted(), "The campaign counted as ended with the fortieth mission still to win.");
    }

    [Fact]
    public void A_best_time_is_kept_by_level_and_only_a_faster_win_replaces_it()
    {
        // Starting from an empty list, CompleteMission has to bring it to its full length before
        // it can keep a time at index 3. Missions without a win are then reported as 0.
        User.MissionTimes = [];
        User.CompleteMission(3, 50f);
        Figures.Expect(("best times kept", GameSettings.LevelCount, User.MissionTimes.Count),
            ("best time of mission 3", 50f, User.GetMissionTime(3)), ("best time of mission 4", 0f, User.GetMissionTime(4)));

        User.CompleteMission(3, 60f);
        Assert.Equal(50f, User.GetMissionTime(3));
        User.CompleteMission(3, 45f);
        Assert.Equal(45f, User.GetMissionTime(3));
        // The list ends at index LevelCount - 1, so the second question lies just past it and must
        // give 0 instead of failing.
        Figures.Expect(("best time of the test level", 0f, User.GetMissionTime(Mission.DebugLevel)),
            ("best time of the level past the last", 0f, User.GetMissionTime(GameSettings.LevelCount)));
    }

    [Fact]
    public void Dog_tags_outside_a_mission_level_count_for_no_helicopter()
    {
        // Six tags are found in all, 2 + 1 + 3. The two at level 0 belong to no mission, which
        // leaves 4 for the helicopters.
        User.dogtagData = [new DogtagData(0, [1, 2]), new DogtagData(3, [4]), new DogtagData(5, [0, 1, 2])];
        Figures.Expect(("dog tags found at level 0", 2, User.GetFoundDogtags(0)),
            ("dog tags found in mission 3", 1, User.GetFoundDogtags(3)),
            ("dog tags found in mission 4", 0, User.GetFoundDogtags(4)),
            ("dog tags that count for the helicopters", 4, User.GetAllFoundDogtags()));
    }

    [Fact]
    public void Stars_earned_since_the_last_check_are_passed_on_once()
    {
        // Rewards are counted by their set bits: 7 gives three stars and 1 gives one, so 4 are
        // passed on.
        User.Missionrewards[2] = 7;
        User.Missionrewards[3] = 1;
        User.CheckStarAchi();
        Assert.Equal(4, User.initialstars);

        // The 9 is above the 4 stars collected, and a check must not lower it.
        User.initialstars = 9;
        User.CheckStarAchi();
        Assert.Equal(9, User.initialstars);
    }

    [Fact]
    public void A_tank_that_is_full_or_overfilled_starts_no_refill_clock()
    {
        // Taken before the fuel changes, to show that neither setting moves the date. The 13 must
        // also stay 13 and not be cut to a full tank of 10.
        DateTime due = User.NextLifeDate;
        User.Lifes = 10;
        User.Lifes = 13;
        Figures.Expect(("fuel in the tank", 13, User.Lifes), ("the next refill is due", due, User.NextLifeDate));
    }

    [Fact]
    public void A_launch_starts_with_the_weapons_on_autofire_and_every_run_flag_at_rest()
    {
        Figures.Expect(("the weapons are on autofire", true, User.autofire),
            ("no mission is under way", true, User.gamestartend), ("coins for a refill", 5000, User.LifePrice));
        // These flags are static and would carry over from whatever ran before in the same
        // process, unless a launch puts them back.
        Assert.False(User.isRestart || User.openfromoof || User.ShowMissionSelect || User.watchingvideo,
            "A launch began with a restart, a flag from the empty tank, the mission map or a video running.");
        Assert.False(User.initinter || User.rewardvideoavailable || User.showAllDogtags,
            "A launch began with an advert shown, a video available or every dog tag on show.");
    }

    [Fact]
    public void The_counters_beside_the_profile_last_and_the_sign_in_and_launch_count_are_kept_at_once()
    {
        MemoryStore store = new();
        BareGame.Start(BareGame.Launch(store));
        (User.rateasktimes, User.UsesSocial) = (4, true);
        // No User.Save comes before this launch, so both values must have been stored when they
        // were set. The 4 becomes 5 because the launch counts itself.
        BareGame.Start(BareGame.Launch(store));
        Figures.Expect(("launches counted", 5, User.rateasktimes), ("the game service is signed in", true, User.UsesSocial));

        (User.SavedSoldiers, User.PickedUpSoldiersWithoutLanding, User.GetCongratPopup) = (7, 3, true);
        User.Save();
        BareGame.Start(BareGame.Launch(store));
        Figures.Expect(("soldiers saved", 7, User.SavedSoldiers),
            ("soldiers picked up without landing", 3, User.PickedUpSoldiersWithoutLanding),
            ("the congratulation was shown", true, User.GetCongratPopup));
        // Again without a save: signing out has to be stored at once, just like signing in.
        User.UsesSocial = false;
        BareGame.Start(BareGame.Launch(store));
        Assert.False(User.UsesSocial, "Signing out of the game service was forgotten at the next launch.");
    }

    [Fact]
    public void Enemy_weapons_and_unknown_types_are_never_owned_or_fitted_and_the_players_own_difficulty_is_kept()
    {
        MemoryStore store = BareGame.StoreWith(
            "saveData", """{"OWH":["0", "1", "16"], "OWW":["0", "4", "5", "13"], "AWT":"5", "ADT":"4", "CDY":"2"}""");
        BareGame.Start(BareGame.Launch(store));
        // Types 0 and 16 are dropped, and 2 is owned although the stored list lacks it. Of the
        // weapons only 13 remains, and the fitted 5 and 4 fall back to None.
        Figures.Expect(("helicopters owned", "1 2", string.Join(' ', User.OwnedHelicopters)),
            ("weapons owned", "13", string.Join(' ', User.OwnedWeapons)));
        Figures.Expect(("main weapon fitted", WeaponInfo.eType.None, User.ActMainWeaponType),
            ("door weapon fitted", WeaponInfo.eType.None, User.ActDoorWeaponType));

        (User.StoredControlDifficulty, User.ControlDifficulty) = (User.ControlDifficulty, eControl.amateur);
        // The loaded difficulty was put aside before the switch to amateur. The save must write
        // the one put aside, so that the switch does not outlast this launch.
        User.Save();
        BareGame.Start(BareGame.Launch(store));
        Assert.Equal(eControl.pro, User.ControlDifficulty);
    }
}
