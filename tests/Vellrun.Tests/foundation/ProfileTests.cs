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
        Assert.Equal((Sokol, 10, 2), (User.ActHelicopterType, User.Lifes, User.ActLevel));
        Assert.Equal((false, true, 0), (User.SpendCoins(1001), User.SpendCoins(1000), User.coins));
    }

    [Fact]
    public void Only_leaving_a_full_tank_starts_the_refill_clock()
    {
        User.Lifes = 9;
        DateTime due = User.NextLifeDate;
        Assert.Equal(Clock.Now.AddHours(1), due);

        Runtime.Frame(0.1f);
        User.Lifes = 0;
        User.Lifes = -1;

        Assert.Equal((0, due), (User.Lifes, User.NextLifeDate));
    }

    [Fact]
    public void Best_times_and_five_dog_tags_a_mission_are_saved_as_they_are_earned()
    {
        foreach (int place in new[] { 6, 6, 0, 1, 2, 3, 4 })
            User.RegisterDogtag(3, place);
        foreach (float time in new[] { 90f, 80.5f, 85f })
            User.CompleteMission(3, time);

        BareGame.Start(launch);

        Assert.Equal((80.5f, "3,6,0,1,2,3"), (User.GetMissionTime(3), User.dogtagData.Single().ToString()));
    }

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
