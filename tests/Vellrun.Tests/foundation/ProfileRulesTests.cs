/*
 * Checks the static User profile by calling it directly. Most tests start a bare game first, so
 * User holds a freshly loaded profile, then change it and compare what User, StoredSettings or the
 * achievement service ends up with. User and PluginManager are static, so what a test sets there
 * stays until something sets it again. The achievement tests therefore put in their own social
 * manager after the start, and its service writes each report to a list.
 */
namespace Vellrun.Tests;

/// <summary>The profile's rules that no screen of this edition reaches: the reset, the list check and the star steps.</summary>
public sealed class ProfileRulesTests
{
    [Fact]
    public void A_reset_wipes_the_stored_settings_and_starts_the_player_afresh()
    {
        // The same store serves both launches, so the second start reads what the reset left
        // behind and not merely what is still in memory.
        MemoryStore store = new();
        BareGame.Start(BareGame.Launch(store));
        (User.coins, User.ActLevel, User.Quality, User.hasIAP_noads, User.rateasktimes) = (5, 9, eQuality.low, true, 3);
        // A weapon, a dog tag and an unrelated setting are added too, so the reset has something
        // to remove in each kind of data.
        User.BuyWeapon(WeaponInfo.eType.TOW);
        User.RegisterDogtag(3, 1);
        StoredSettings.SetInt("AnyOtherSetting", 1);

        User.Reset();
        BareGame.Start(BareGame.Launch(store));

        Figures.Expect(("coins in the profile", 1000, User.coins), ("fuel in the tank", 10, User.Lifes),
            ("mission reached", 2, User.ActLevel), ("mission last flown", 2, User.LastLevelPlayed));
        Assert.Equal([1, 2], User.OwnedHelicopters);
        Figures.Expect(("weapons owned", 0, User.OwnedWeapons.Count), ("dog tags found", 0, User.GetAllFoundDogtags()));
        Figures.Expect(("the player is premium", false, User.IsPremium()), ("the picture quality", eQuality.high, User.Quality));
        // The refill date comes from a clock reading made shortly before this one, so a second of
        // slack is allowed.
        Assert.InRange(User.NextLifeDate, Clock.Now.AddSeconds(-1), Clock.Now);
        // The launch after the reset is the first one counted.
        Figures.Expect(("launches counted for the rating ask", 1, User.rateasktimes),
            ("the stored tutorial-played mark", 0, StoredSettings.GetInt("TUTORIAL_PLAYED")),
            ("another stored setting is still kept", false, StoredSettings.Has("AnyOtherSetting")));
    }

    /// <summary>
    /// The index picks the profile list: 1 helicopters, 2 weapons, 3 checkpoints, 4 mission
    /// rewards, and 5 none, shown by a null result. Lists 1 and 2 count entries, and list 3 counts
    /// those that read as true in any casing, here 2 of 3. List 4 gives 6 for 7, 3 and 1, which
    /// matches their set bits: 3 + 2 + 1.
    /// </summary>
    [Theory]
    [InlineData(1, "numbers", 3, "7 3 1")]
    [InlineData(2, "numbers", 3, "7 3 1")]
    [InlineData(3, "flags", 2, "True False True")]
    [InlineData(4, "numbers", 6, "7 3 1")]
    [InlineData(3, "missing", 0, "")]
    [InlineData(5, "numbers", 0, null)]
    public void A_list_member_is_counted_or_taken_as_the_profile_list(int index, string name, int count, string? taken)
    {
        BareGame.Start();
        var table = new Dictionary<string, object?>
        {
            ["numbers"] = new List<object?> { "7", "3", "1" },
            ["flags"] = new List<object?> { "True", "false", "TRUE" },
        };
        // Index 0 falls to the last arm, which joins all four lists, so the snapshot shows a
        // change to any of them.
        string before = Lists();

        Assert.Equal(count, User.CheckIntList(table, name, index, overwrite: false));
        Assert.Equal(before, Lists());
        // With overwrite the same call returns 0 and fills the list instead of counting. A missing
        // name leaves list 3 empty.
        Assert.Equal(0, User.CheckIntList(table, name, index, overwrite: true));
        Assert.Equal(taken ?? before, taken is null ? Lists() : Lists(index));

        static string Lists(int index = 0) => index switch
        {
            1 => string.Join(' ', User.OwnedHelicopters),
            2 => string.Join(' ', User.OwnedWeapons),
            3 => string.Join(' ', User.allcheckpoints),
            4 => string.Join(' ', User.Missionrewards),
            _ => string.Join('|', Enumerable.Range(1, 4).Select(Lists)),
        };
    }

    /// <summary>
    /// Stars up to 90 fall into bands of ten, each star worth 10 percent: from 39, star 40
    /// completes stars40 and star 41 opens stars50. The last band has 15 stars worth 6 each, so
    /// star 104 gives 14 x 6 = 84 and star 105 gives 100. Star 106 reports nothing but is still
    /// counted.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "stars10 10")]
    [InlineData(8, 2, "stars10 90, stars10 100")]
    [InlineData(10, 1, "stars20 10")]
    [InlineData(39, 2, "stars40 100, stars50 10")]
    [InlineData(90, 1, "stars105 6")]
    [InlineData(103, 3, "stars105 84, stars105 100")]
    public void Each_new_star_takes_the_next_star_achievement_a_step_further(int stars, int earned, string reported)
    {
        BareGame.Start();
        var heard = new List<string>();
        PluginManager.social = new SocialManager(new() { [eSocialAdapter.GooglePlayServices] = new RecordingService(heard) });
        PluginManager.social.SetDefaultAdapter(eSocialAdapter.GooglePlayServices);

        User.initialstars = stars;
        User.iOSStarAchi(earned);

        Assert.Equal(reported, string.Join(", ", heard));
        Assert.Equal(stars + earned, User.initialstars);
    }

    [Fact]
    public void Only_what_is_new_takes_an_achievement_a_step_further()
    {
        BareGame.Start();
        var heard = new List<string>();
        PluginManager.social = new SocialManager(new() { [eSocialAdapter.GooglePlayServices] = new RecordingService(heard) });
        PluginManager.social.SetDefaultAdapter(eSocialAdapter.GooglePlayServices);

        // The helicopter and the dog tag are each taken twice, yet each is reported once, because
        // the repeat adds nothing to the profile.
        User.BuyHelicopter(HelicopterInfo.eType.Apache);
        User.BuyHelicopter(HelicopterInfo.eType.Apache);
        User.BuyWeapon(WeaponInfo.eType.TOW);
        User.RegisterDogtag(3, 1);
        User.RegisterDogtag(3, 1);

        Assert.Equal(["BuyAllHelis 1", "GetAllWeapons 1", "Dogtag 1"], heard);
    }

    [Theory]
    [InlineData(HelicopterInfo.eType.NH90, true, true)]
    [InlineData(HelicopterInfo.eType.NH90, false, false)]
    [InlineData(HelicopterInfo.eType.Ufo, true, false)]
    public void Getting_the_transport_asks_for_a_rating_while_one_may_still_be_asked(
        HelicopterInfo.eType type, bool mayAsk, bool asks)
    {
        var game = new Playthrough();
        User.askForRate = mayAsk;
        User.BuyHelicopter(type);
        // The popup layer is read only after a frame has run since the purchase.
        game.Frame();
        Assert.Equal(asks, CGame.popupLayer.RateGUI is not null);
    }
}
