using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

/// <summary>What a win leaves behind when the game goes no further than the win itself.</summary>
public sealed class MissionSuccessRuleTests
{
    /// <summary>The game may be closed in the second before the success screen: the win, its stars and pay are kept.</summary>
    [Fact]
    public void A_win_is_kept_even_when_the_game_ends_before_the_success_screen_opens()
    {
        const int Level = Rescue + 1;
        var field = new Airfield(new Sortie(Rescue));
        (int coins, int stars) = (User.coins, User.Missionrewards[Level]);
        Assert.Equal(0, stars);

        Manager.saved = Manager.soldiers!.Length;
        field.Game.WaitUntil(() => Manager.State == GameManager.eState.success, "the win on the base pad", realSeconds: 5f);
        Assert.Null(CGame.popupLayer.missionCompletedGUI);
        Player.ReloadProfile();

        Assert.True((User.Missionrewards[Level] & 1) == 1 && User.coins > coins && User.ActLevel > Level,
            $"After a reload the mission had stars {User.Missionrewards[Level]}, {User.coins - coins} coins were paid, and "
            + $"mission {User.ActLevel - 1} was the newest open.");
    }
}
