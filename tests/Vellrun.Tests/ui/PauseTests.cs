namespace Vellrun.Tests;

public class PauseTests
{
    private readonly Playthrough game = new Sortie(1).Begin();

    /// <summary>A new scene ignores the back key for a second.</summary>
    public PauseTests() => game.Wait(1f);

    private static Vector3 Helicopter => CGame.gameManager.helicopter!.Node.Position;

    [Fact]
    public void The_pause_freezes_the_flight_and_one_back_press_resumes_it()
    {
        game.Keys.Set(DesktopKey.W, true);
        game.Wait(1f);
        game.Click("pause");
        game.Wait(0.2f);
        Vector3 paused = Helicopter;
        game.Wait(1f);
        Assert.Equal(paused, Helicopter);

        Back();
        Assert.Null(game.FindButton("resume"));
        Assert.True(Helicopter.Y > paused.Y, "The helicopter did not climb on.");
    }

    [Fact]
    public void Declining_a_restart_keeps_the_pause_and_accepting_it_opens_the_hangar()
    {
        Back();
        game.Click("restart");
        Back();
        Assert.NotNull(game.FindButton("resume"));
        Assert.Equal(0f, Time.Scale);

        game.Click("restart");
        game.Click("no");
        game.WaitUntil(() => CGame.menuLayer.StartGameGUI is not null, "the hangar");
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void The_menu_button_leads_to_the_map()
    {
        Back();
        game.Click("menu");
        game.WaitUntil(() => Scenes.Find<SelectMissionGUI>() is not null, "the mission map");
    }

    private void Back()
    {
        game.Tap(DesktopKey.Escape);
        game.Wait(0.2f);
    }
}
