/*
 * RefreshButtons redraws the panel from the game's present state. It takes new quotes for repair
 * and rearming and keeps them in fields, and the sale handlers charge from those fields, so a tap
 * costs what the panel last showed. Whatever changes health, ammunition, purchases or the saved
 * flag has to be followed by a refresh. Init, opening the panel, each sale and a change in video
 * availability all lead here.
 */
namespace Vellrun;

// What the panel shows: the helicopter's state, the prices and the buttons that apply.
public sealed partial class CheckpointGUI
{
    private static readonly Color Healthy = new(0.1f, 0.8f, 0.1f);

    private ServiceQuote repair;
    private ServiceQuote rearming;

    /// <summary>For one weapon type from empty, on one group of mounts.</summary>
    public int ammoPrice { get; init; } = 100;

    /// <summary>For a repair from no health at all.</summary>
    public int healthPrice { get; init; } = 100;

    public int checkpointPrice { get; init; } = 100;

    public required Label hp_percent { get; init; }
    public required Node hp_ok { get; init; }
    public required Button btn_health_coin { get; init; }
    public required Label lbl_health_coin { get; init; }

    public required Label ammo_percent { get; init; }
    public required Node ammo_ok { get; init; }
    public required Node ammo_unarmed { get; init; }
    public required Button btn_ammo_coin { get; init; }
    public required Label lbl_ammo_coin { get; init; }
    public required Button btn_ammo_video { get; init; }
    public required Label lbl_ammo_video { get; init; }

    public required Node cp_ok { get; init; }
    public required Button btn_cp_free { get; init; }
    public required Button btn_cp_coin { get; init; }
    public required Label lbl_cp_coin { get; init; }
    public required Button btn_cp_video { get; init; }
    public required Label lbl_cp_video { get; init; }

    public required Node IAP_Button_freeservice { get; init; }
    public required Node IAP_Button_freesave { get; init; }
    public required Label buyAllCheckpointsPrice { get; init; }
    public required Label buyAllCheckpointSavePrice { get; init; }

    /// <summary>
    /// Either purchase covers saving, so owning the larger one also hides the offer of the smaller.
    /// </summary>
    private static bool SavesForFree => User.HasIAP_UnlockCheckpoints || User.HasIAP_FreeSave;

    public void RefreshButtons()
    {
        supplies.Refresh();
        ShowRepair();
        ShowRearming();
        ShowSaving();
        // Frame compares this remembered value with the current one and refreshes only when they
        // differ.
        adAvailable = RewardedVideo.IsAvailable;
        lbl_ammo_video.Color = lbl_cp_video.Color = adAvailable ? Color.Black : Color.Red;
        IAP_Button_freeservice.IsActive = !InTutorial && !User.HasIAP_UnlockCheckpoints;
        IAP_Button_freesave.IsActive = !InTutorial && !SavesForFree;
    }

    private static void WritePrice(Label label, float price, bool isFree = false)
    {
        // The cast drops the fraction, as Sell does when it charges: 33.7 is written as 33.
        label.Text = isFree ? Localization.Localize("free") : Wording.Number((int)price);
        label.Color = isFree || price <= Supplies.CoinTotal ? Color.Black : Color.Red;
    }

    private static void WritePercent(Label label, int? percent)
    {
        label.Text = percent is null ? "---" : $"{percent}%";
        // The bounds are exclusive: 76 is green, 75 yellow, 26 yellow and 25 red. Null, which the
        // rearming quote gives for an unarmed helicopter, is white with dashes.
        label.Color = percent switch
        {
            null => Color.White,
            > 75 => Healthy,
            > 25 => Color.Yellow,
            _ => Color.Red,
        };
    }

    private void ShowRepair()
    {
        repair = ServiceQuote.ForRepair(Game.health, Game.maxHealth, healthPrice);
        WritePercent(hp_percent, repair.Percent);
        WritePrice(lbl_health_coin, repair.Price);
        // The button and the OK mark exclude each other: any price above 0 offers the repair, and
        // otherwise the mark shows.
        btn_health_coin.Node.IsActive = repair.Price > 0f;
        hp_ok.IsActive = repair.Price <= 0f;
    }

    private void ShowRearming()
    {
        rearming = ServiceQuote.ForRearming(Game.helicopter, ammoPrice);
        WritePercent(ammo_percent, rearming.Percent);
        WritePrice(lbl_ammo_coin, rearming.Price, isFree: InTutorial);
        // The quote keeps its real price in the tutorial, where only the label says free. The
        // button therefore still appears when ammunition is missing, and OnGetAmmo charges 0.
        btn_ammo_coin.Node.IsActive = rearming.Price > 0f;
        ammo_unarmed.IsActive = rearming.Percent is null;
        // An unarmed helicopter has no percentage, so it gets ammo_unarmed and not the OK mark,
        // even at a price of 0.
        ammo_ok.IsActive = rearming is { Percent: not null, Price: <= 0f };
    }

    /// <summary>
    /// The tutorial never goes back to a checkpoint, so its station sells no save; its bay shows only one made on landing.
    /// </summary>
    private void ShowSaving()
    {
        // Once the checkpoint is saved, or in the tutorial, this hides all three save buttons.
        // Otherwise SavesForFree picks either the free button or the coin and video pair.
        bool offersSave = !savedOnThisCheckpoint && !InTutorial;
        btn_cp_coin.Node.Parent!.IsActive = !InTutorial || savedOnThisCheckpoint;
        WritePrice(lbl_cp_coin, checkpointPrice, isFree: User.HasIAP_UnlockCheckpoints);
        btn_cp_free.Node.IsActive = offersSave && SavesForFree;
        btn_cp_coin.Node.IsActive = btn_cp_video.Node.IsActive = offersSave && !SavesForFree;
        cp_ok.IsActive = savedOnThisCheckpoint;
    }
}
