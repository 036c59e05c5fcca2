namespace Vellrun.Content;

/// <summary>The objects that last for the whole run: the service hub, the counters, the toast and the publisher's glue.</summary>
public static class LastingServices
{
    /// <summary>Above every screen of the game.</summary>
    public const int ToastSortOrder = 50;

    /// <summary>Adds them to the first scene of a launch, whichever that is. A second copy would start the SDK again.</summary>
    public static void AddTo(Scene scene)
    {
        if (PluginManager.Instance.Exists())
            return;
        scene.Add(nameof(PluginManager)).Add(new PluginManager());
        scene.Add(nameof(LocalNotification)).Add(new LocalNotification());
        scene.Add(nameof(UserAnalytics)).Add(new UserAnalytics());
        scene.Add(nameof(MyGameAdsManager)).Add(new MyGameAdsManager());
        scene.Add(nameof(SaveWarning)).Add(new SaveWarning());
        LayOutToast(scene.Add(nameof(DialogMgr)));
    }

    private static void LayOutToast(Node root)
    {
        root.Add(new Canvas { SortOrder = ToastSortOrder });
        Node toast = root.Well("toast", At.Centre(520, 72, y: 130)).PopsUp().Hidden();
        toast.Icon(Icons.Info, At.Left(34, 34, 22), Inks.Amber);
        root.Add(new DialogMgr { dialog = toast, info = toast.Label("notice", At.Inset(70, 6, 24, 6), Pen.PanelBody) });
    }
}
