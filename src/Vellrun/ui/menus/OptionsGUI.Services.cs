using System.Text;

namespace Vellrun;

// The buttons that need an online service. Each does nothing while its service is absent.
public sealed partial class OptionsGUI
{
    private const string CloudFile = "Vellrun2SaveFile";

    public Picture? CloudSaveButton { get; private set; }
    public Picture? Cloudled { get; private set; }

    public void OnRestorePurchase()
    {
        Sounds.PlayGUITap();
        PluginManager.iap?.RestorePurchase();
    }

    public void OnLogInOut()
    {
        Sounds.PlayGUITap();
        if (PluginManager.social is { } social)
        {
            bool leaving = social.IsLoggedIn();
            if (leaving)
                social.Logout();
            else
                social.Login();
            User.UsesSocial = !leaving;
            Logger.Log(leaving ? "Logging out" : "Logging in");
        }
        User.Save();
    }

    public void OnSaveGames() => Sounds.PlayGUITap();

    public void OnSaveToCloud()
    {
        if (PluginManager.cloudSave is not { } cloud)
            return;
        Popups.ShowWaitGUI("cloudsave");
        User.Save();
        var record = new CloudSaveData
        {
            id = CloudFile,
            name = CloudFile,
            description = "Save Data",
            lastModifiedTimestamp = Clock.Now.Ticks,
            data = Encoding.UTF8.GetBytes(StoredSettings.GetText(StoredKeys.SaveData)),
        };
        cloud.Save(CloudFile, record, result => ReportCloudAnswer("saveresult", result.success, result.error));
    }

    public void OnLoadFromCloud()
    {
        if (PluginManager.cloudSave is not { } cloud)
            return;
        Popups.ShowWaitGUI("cloudload");
        cloud.Load(CloudFile, result =>
        {
            ReportCloudAnswer("loadresult", result.Success, result.error);
            if (result.data?.data is { Length: > 0 } profile)
                AdoptProfile(profile);

            // A record without data holds no profile: the one on this device stays.
            else if (result.Success)
                Dialogs.Notice(Localization.Localize("NOTICE"), Localization.Localize("CLOUD_NOTHING_SAVED"));
        });
    }

    public void CheckCloudSave()
    {
        CloudSaveButton = Node.Find("btn_cloudsave/button2")?.Get<Picture>();
        Cloudled = Node.Find("btn_cloudsave/led")?.Get<Picture>();
    }

    private static void ReportCloudAnswer(string kind, bool success, string? error)
    {
        Popups.CloseWaitGUI();
        Log.Info($"CloudSave {kind}: {success} {error}");
        if (!success)
            Dialogs.Notice(Localization.Localize("error"), error ?? "");
    }

    /// <summary>
    /// Takes a record's profile in place of the stored one. A record that is not a profile would be read as damaged and a
    /// new profile saved over the player's, so it is refused before anything is stored.
    /// </summary>
    private static void AdoptProfile(byte[] record)
    {
        string profile = Encoding.UTF8.GetString(record);
        if (!User.IsProfile(profile))
        {
            Log.Info("CloudSave loadresult: the record is not a profile");
            Dialogs.Notice(Localization.Localize("error"), Localization.Localize("CLOUD_UNREADABLE"));
            return;
        }
        StoredSettings.SetText(StoredKeys.SaveData, profile);
        User.Load(false);
        Tutorial.WasPlayed = true;
        User.Save();
    }
}
