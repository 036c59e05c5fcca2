/*
 * Checks what follows the thanks for a helicopter earned by a video, browsing one step back to the
 * Ufo, watching the video and pressing one of two answers.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class HangarVideoHelicopterTests
{
    [Theory]
    [InlineData("继续", false)]
    [InlineData("返回主菜单", true)]
    public void The_thanks_for_a_helicopter_earned_by_a_video_name_it_and_either_stay_with_it_or_go_back_to_the_map(
        string press, bool isBackToMap)
    {
        Playthrough game = InHangar(1);
        game.Click("previous");
        game.WatchVideo("video");
        ExpectDialog("购买成功！", "恭喜获得UFO!", "继续", "返回主菜单");

        // The second answer names the main menu but must lead to the map, while the first leaves
        // the Ufo selected and the start button usable.
        game.Click(press);
        game.Wait(1f);
        if (isBackToMap)
            game.WaitUntil(() => CGame.menuLayer.selectMissionGUI is not null, "the map");
        else
            Assert.True(DialogTitle is null && Hangar.btn_start.IsInteractable && Manager.helicopter.Type == HelicopterInfo.eType.Ufo,
                $"After the thanks the dialog \"{DialogTitle}\" was open and the start usable {Hangar.btn_start.IsInteractable}.");
    }
}
