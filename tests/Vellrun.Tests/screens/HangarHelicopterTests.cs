using static Vellrun.HelicopterInfo.eType;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class HangarHelicopterTests
{
    [Fact]
    public void Every_helicopter_on_show_bears_its_own_name()
    {
        InHangar(1);
        var names = new Dictionary<HelicopterInfo.eType, string>
        {
            [Sokol] = "索科尔",
            [Ninja] = "武士",
            [Cobra] = "眼镜蛇",
            [NH90] = "NH90直升机",
            [WZ10] = "WZ-10",
            [Stallion] = "野马",
            [Apache] = "阿帕奇",
            [Halo] = "哈罗",
            [Hind] = "雌鹿武装直升机",
            [Moonpod] = "月球仓",
            [Platform] = "单兵机",
            [Ufo] = "UFO",
            [BlockHawk] = "灰鹰",
            [Hog] = "飞猪",
            [WarmWind] = "鱼鹰",
        };
        Assert.Equal(names, GameSettings.HelicopterOrder!.ToDictionary(type => type, type =>
        {
            Hangar.SelectCopter(type);
            return Hangar.HelicopterName.Text;
        }));
    }

    [Theory]
    [InlineData(5, false, Sokol, Ninja)]
    [InlineData(4, false, Ninja, Sokol)]
    [InlineData(5, true, Sokol, Sokol)]
    public void The_hangar_opens_on_the_newest_helicopter_for_the_job_unless_the_mission_is_restarted(int level,
        bool isRestart, HelicopterInfo.eType current, HelicopterInfo.eType shown)
    {
        var game = new Playthrough();
        (User.ActLevel, User.ActHelicopterType, User.isRestart) = (level, current, isRestart);
        CGame.Instance.ChangeApplicationLevel((CGame.eApplicationLevel)level);
        game.WaitUntil(() => CGame.menuLayer.StartGameGUI is not null, "the hangar");
        game.Wait(0.5f);
        Assert.Equal((shown, shown), (Manager.helicopter.Type, User.ActHelicopterType));
        Assert.Equal(GameSettings.GetHelicopterInfo(shown)!.Slots.ToString(), Hangar.HelicopterCapacity.Text[1..]);

        game.Click("back");
        game.WaitUntil(() => CGame.menuLayer.selectMissionGUI is not null, "the map");
        CGame.Instance.ChangeApplicationLevel((CGame.eApplicationLevel)level);
        game.WaitUntil(() => CGame.menuLayer.StartGameGUI is not null, "the hangar");
        game.Wait(0.5f);
        Assert.Equal(level == 5 ? Ninja : Sokol, Manager.helicopter.Type);
    }

    [Fact]
    public void A_held_helicopter_rises_a_little_turns_only_while_the_finger_moves_and_drops_when_let_go()
    {
        Playthrough game = InHangar(1);
        Node heli = Manager.helicopter.Node;
        (float ground, float heading) = (heli.Position.Y, heli.Euler.Y);
        InputFeed.MovePointer(new Vector2(500f, 360f));
        InputFeed.SetPointer(true);
        game.Wait(1f);
        Assert.Equal(ground + 0.1f, heli.Position.Y, 0.03f);
        Assert.Equal(heading, heli.Euler.Y, 0.5f);

        for (int step = 1; step <= 5; step++)
        {
            InputFeed.MovePointer(new Vector2(500f + 10f * step, 360f));
            game.Frame();
        }
        float turned = heli.Euler.Y;
        Assert.NotEqual(heading, turned, 1f);
        game.Wait(0.5f);
        Assert.Equal(turned, heli.Euler.Y, 0.5f);

        InputFeed.SetPointer(false);
        game.Wait(2f);
        Assert.Equal(ground, heli.Position.Y, 0.05f);
    }

    [Fact]
    public void A_slow_drag_of_one_pixel_a_frame_still_turns_the_helicopter_on_show()
    {
        Playthrough game = InHangar(1);
        float heading = Manager.helicopter.Node.Euler.Y;
        int frames = (int)(0.25f / game.FrameSeconds);
        game.Drag(new Vector2(500f, 360f), new Vector2(500f + frames, 360f));
        game.Wait(1f);
        Assert.True(Maths.Turn(heading, Manager.helicopter.Node.Euler.Y) < -1f,
            $"A slow drag right left the helicopter at {Manager.helicopter.Node.Euler.Y:0.#} degrees, from {heading:0.#}.");
    }
}
