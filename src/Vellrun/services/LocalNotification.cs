namespace Vellrun;

/// <summary>Counts launches for the notification and rating asks, and knows when a reminder of a full tank would be due.</summary>
public sealed class LocalNotification : Script
{
    private const string AskTimesKey = "NotifAskTimes";
    private const string AnswerKey = "UserWantsNotif";

    static LocalNotification() => ClassState.AtLaunch(() => (Instance, wantNotification) = (null, false));

    public static LocalNotification? Instance { get; private set; }
    public static bool wantNotification { get; private set; }

    public static int notifasktimes
    {
        get => StoredSettings.GetInt(AskTimesKey);
        set => StoredKeys.SetAndFlush(AskTimesKey, value);
    }

    public static bool userwantsnotif
    {
        get => StoredSettings.GetInt(AnswerKey) == 1;
        set => StoredKeys.SetAndFlush(AnswerKey, value ? 1 : 0);
    }

    public static void InitNotification() => wantNotification = true;

    public static void asknotifevent(string positiveButton) => wantNotification |= positiveButton == Localization.Localize("YES");

    /// <summary>Seconds until the fuel is full.</summary>
    public static long GetNotificationTime()
    {
        int missing = User.MaxLifes - User.Lifes;
        long period = (long)(TimeManager.Instance.OrNull()?.LifeRegenerationTime ?? 0f);
        return missing <= 0 ? 0 : (long)(User.NextLifeDate - Clock.Now).TotalSeconds + (missing - 1) * period;
    }

    // The places for a platform that has notifications to schedule the reminder, ask leave and withdraw it. This one has none.
    public static void NewNotification(long activationTime) { }
    public static void AskIfNotificationWanted() { }
    public static void DisableEtc() { }

    protected override void Created()
    {
        if (!Lasting.KeepFirst(this, Instance))
            return;

        // Counting at creation puts it before the start handler that reads the counters, in any order of the scene.
        Instance = this;
        notifasktimes++;
        User.rateasktimes++;
        wantNotification |= userwantsnotif;
    }

    protected override void PauseChanged(bool isPaused)
    {
        if (isPaused)
            Quitting();
    }

    protected override void Quitting() => NewNotification(GetNotificationTime());
}
