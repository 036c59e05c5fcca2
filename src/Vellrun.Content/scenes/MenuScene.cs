namespace Vellrun.Content;

/// <summary>The scene behind the main menu and the mission map.</summary>
internal static class MenuScene
{
    public static Scene Create()
    {
        Scene scene = SceneShell.Begin(CGame.MenuSceneName);
        MenuBackdrop.AddTo(scene).Add(new PostEffect());
        return SceneShell.Finish(scene, eLayerType.Menu, PlayScene.Sand);
    }
}
