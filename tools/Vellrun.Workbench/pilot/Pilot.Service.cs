namespace Vellrun.Workbench;

public sealed partial class Pilot
{
    private const float LowHealth = 0.3f;

    private bool serviceIsTooDear;

    private static CheckpointGUI? Station => CGame.popupLayer.checkpointGUI is { IsRunning: true } screen ? screen : null;

    private static bool NeedsService =>
        Mission.LifeRatio() < LowHealth || (WeaponRange == 0f && Craft.Mounts.Any() && Hostiles.Exists(IsWanted));

    /// <summary>Lands at the nearest checkpoint, pays for the save there and takes off again.</summary>
    public void SaveAtCheckpoint(float seconds = 120f)
    {
        errand = () =>
        {
            VisitStation(station => Buy(station.btn_cp_coin));
            return true;
        };
        Fly(seconds, until: () => SaveableObject.Saved);
        errand = null;
    }

    private bool UseService()
    {
        if (serviceIsTooDear || !NeedsService || Mission.isMissionCompleted() || RopeEnd is not null || CGame.Instance.IsTutorial)
            return false;
        VisitStation(station =>
        {
            Buy(station.btn_ammo_coin);
            Buy(station.btn_health_coin);
            serviceIsTooDear = NeedsService;
        });
        return true;
    }

    private void VisitStation(Action<CheckpointGUI> shop)
    {
        if (Station is not { } station)
        {
            LandIn(NearestZone(zone => zone.Require<SafeZone>().isCheckpoint) ?? Base, "going for service");
            return;
        }
        stick.Release();
        game.Click(station.CPButton);
        game.Wait(0.5f);
        shop(station);
        LeaveStation();
    }

    /// <summary>Clicks a price if it is on offer, and backs out of the dialog that says the coins are lacking.</summary>
    private void Buy(Button price)
    {
        if (!game.Buttons.Contains(price))
            return;
        game.Click(price);
        game.Wait(0.3f);
        if (CGame.popupLayer.dialogGUI.Exists())
            game.Tap(DesktopKey.Escape);
        game.Wait(0.3f);
    }

    /// <summary>A click beside the panel takes off.</summary>
    private void LeaveStation() => game.Click(new Vector2(8f, Device.Current.ScreenHeight * 0.5f));
}
