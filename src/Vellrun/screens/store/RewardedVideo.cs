namespace Vellrun;

/// <summary>
/// A screen's video of the game's own advert manager. Only one plays at a time, and only a finished one is rewarded.
/// </summary>
public sealed class RewardedVideo
{
    private Action? reward;

    /// <summary>What a video was watched for, as the usage counters know it.</summary>
    public enum Kind { Ammunition = 1, Repair, Checkpoint, Fuel }

    public static bool IsAvailable => PluginManager.ads?.IsVideoAdAvailable() ?? false;

    /// <summary>Counts a video for the running mission, or for the menu.</summary>
    public static void Count(Kind kind) => UserAnalytics.MissionVideoAds(CGame.gameManager?.mission.AppLevel ?? 0, (int)kind);

    public void Show(Action whenFinished)
    {
        if (PluginManager.ads is not { } ads || !ads.IsVideoAdAvailable() || User.watchingvideo)
            return;
        Abandon();
        (reward, User.watchingvideo) = (whenFinished, true);
        ads.OnVideoFinished += OnVideoFinished;
        ads.OnVideoCancelled += Abandon;
        ads.ShowVideoAd();
    }

    /// <summary>Stops waiting for the video, if one is awaited.</summary>
    public void Abandon()
    {
        if (reward is null)
            return;
        (reward, User.watchingvideo) = (null, false);
        PluginManager.ads?.OnVideoFinished -= OnVideoFinished;
        PluginManager.ads?.OnVideoCancelled -= Abandon;
    }

    private void OnVideoFinished()
    {
        Action? earned = reward;
        Abandon();
        earned?.Invoke();
    }
}
