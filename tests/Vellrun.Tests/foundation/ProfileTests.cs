/*
 * Checks the rules a player's profile follows in play: starting goods, spending, the refill clock,
 * best times, dog tags and the helicopter offered for a mission. The constructor starts the game
 * on a new launch for each test, as xUnit creates the class anew each time. A test that starts the
 * same launch again sees what was saved.
 */
using static Vellrun.HelicopterInfo.eType;

namespace Vellrun.Tests;

public sealed class ProfileTests
{
    private readonly Launch launch = BareGame.Launch(add: scene => scene.Add("timer").Add(new TimeManager()));

    public ProfileTests() => BareGame.Start(launch);

    [Fact]
    public void A_new_player_has_two_helicopters_a_full_tank_and_coins_that_cannot_be_overspent()
    {
        Assert.Equal([(int)Sokol, (int)Ninja], User.OwnedHelicopters);
        Figures.Expect(("the helicopter chosen", Sokol, User.ActHelicopterType), ("fuel in the tank", 10, User.Lifes),
            ("mission reached", 2, User.ActLevel));
        // The arguments run from left to right: the refused 1001 must leave the coins alone for
        // the 1000 to succeed, and the balance is read last.
        Figures.Expect(("1001 coins could be spent", false, User.SpendCoins(1001)),
            ("1000 coins could be spent", true, User.SpendCoins(1000)), ("coins left", 0, User.coins));
    }

    [Fact]
    public void Only_leaving_a_full_tank_starts_the_refill_clock()
    {
        User.Lifes = 9;
        DateTime due = User.NextLifeDate;
        Assert.Equal(Clock.Now.AddHours(1), due);

        // Time moves on before the next changes, so a restarted clock would show a later date. The
        // -1 must also end as 0.
        Runtime.Frame(0.1f);
        User.Lifes = 0;
        User.Lifes = -1;

        Figures.Expect(("fuel in the tank", 0, User.Lifes), ("the next refill is due", due, User.NextLifeDate));
    }

    [Fact]
    public void Best_times_and_five_dog_tags_a_mission_are_saved_as_they_are_earned()
    {
        // Place 6 counts once, and with 0, 1, 2 and 3 it makes five, so place 4 is turned away.
        foreach (int place in new[] { 6, 6, 0, 1, 2, 3, 4 })
            User.RegisterDogtag(3, place);
        // The slower 85 comes after 80.5, so keeping just the latest time would fail.
        foreach (float time in new[] { 90f, 80.5f, 85f })
            User.CompleteMission(3, time);

        BareGame.Start(launch);

        Figures.Expect(("best time of mission 3", 80.5f, User.GetMissionTime(3)),
            ("dog tags kept (mission, places)", "3,6,0,1,2,3", User.dogtagData.Single().ToString()));
    }

    /// <summary>
    /// A suitable current helicopter stays, as Cobra does. Otherwise the choice does not follow the
    /// order of buying: Cobra is bought after Apache, yet Apache is expected. The fiftieth dog tag
    /// turns the cargo choice from Sokol to Moonpod.
    /// </summary>
    [Theory]
    [InlineData(HelicopterInfo.ePurpose.Attack, Cobra, 0, Cobra)]
    [InlineData(HelicopterInfo.ePurpose.Attack, Sokol, 0, Apache)]
    [InlineData(HelicopterInfo.ePurpose.Cargo, Apache, 49, Sokol)]
    [InlineData(HelicopterInfo.ePurpose.Cargo, Apache, 50, Moonpod)]
    public void A_mission_preselects_the_current_helicopter_or_else_the_last_that_suits_it(
        HelicopterInfo.ePurpose purpose, HelicopterInfo.eType current, int dogTags, HelicopterInfo.eType expected)
    {
        User.BuyHelicopter(Apache);
        User.BuyHelicopter(Cobra);
        User.ActHelicopterType = current;
        Player.FindDogTags(dogTags);

        Assert.Equal(expected, GameSettings.SelectLastUnlockedHeliOfType(purpose).Type);
    }
}
