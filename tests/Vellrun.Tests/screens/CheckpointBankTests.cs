using System.Globalization;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

/// <summary>Whichever way the checkpoint is saved, the mission's coins are banked with it and come back with it.</summary>
public sealed class CheckpointBankTests
{
    // 300 coins in the profile and 40 still in the mission's purse. A paid save of 100 leaves 240, every other save keeps all
    // 340. A coin of 5 picked up after the save is lost with the crash; the restore gives back what the save kept.
    [Theory]
    [InlineData("paid", 240, 240)]
    [InlineData("free", 340, 340)]
    [InlineData("video", 340, 340)]
    [InlineData("automatic", 340, 340)]
    public void Every_save_at_the_station_banks_the_coins_of_the_mission(string save, int afterTakeOff, int afterRestore)
    {
        Playthrough game = LandArmedAtTheStation();
        if (save == "video")
            game.GoOnline();
        (User.coins, Manager.CollectedCoins) = (300, 40);
        SaveAndTakeOff(game, save);

        Assert.True(SaveableObject.Saved, $"The {save} save took no snapshot.");
        int shown = CoinsShown(game);
        Assert.True((shown, User.coins) == (afterTakeOff, afterTakeOff),
            $"After the {save} save the flight display showed {shown} coins, the profile held {User.coins}.");

        User.coins += 5;
        Theatre.CrashAndRestore(game);
        shown = CoinsShown(game);
        Assert.True(shown == afterRestore, $"Back at the {save} save the flight display showed {shown} coins.");
    }

    private static void SaveAndTakeOff(Playthrough game, string save)
    {
        switch (save)
        {
            case "paid":
                game.OpenTheStation(new StationPrices(Repair: 100, Rearming: 100, Save: 100));
                game.Click("SavePanel/Money.Button");
                break;
            case "free":
                User.HasIAP_FreeSave = true;
                game.OpenTheStation();
                game.Click("SavePanel/Free.Button");
                break;
            case "video":
                game.OpenTheStation();
                game.Click("save video");
                game.WaitUntil(() => Station.cp_ok.IsActive, "the save to be marked done");
                break;
            default:
                User.HasIAP_UnlockCheckpoints = true;
                game.ComeToTheStation(isCheckpoint: true);
                return;
        }
        game.TakeOffFromTheStation();
    }

    /// <summary>The coin counter of the flight display, once it has had a second to count.</summary>
    private static int CoinsShown(Playthrough game)
    {
        game.Wait(1f);
        return int.Parse(Manager.hud.coinLabel!.Text, CultureInfo.InvariantCulture);
    }
}
