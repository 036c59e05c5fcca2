/*
 * Guides the player to the tutorial's safe zone, then explains the HUD, the checkpoint screen and
 * the radar. LeadTo, BeginHudTour and BeginCheckpoint prepare a lesson and return the delegate
 * that runs it. The three explaining lessons each have a step counter that starts at -1 and is
 * raised before use, so the first step is 0. Taps move them on, except that the last checkpoint
 * step waits for ChecckpointDone. The waits count real time, so they run out even while the world
 * is stopped.
 */
namespace Vellrun;

// The middle lessons: the way to the safe zone, the HUD, the checkpoint screen and the radar.
public sealed partial class Tutorial
{
    private const string HandPath = "lightgray/AmmoPanel/Money.Button/hand";
    /// <summary>
    /// From this step on taps no longer count, and the lesson is carried by the checkpoint screen.
    /// </summary>
    private const int ServiceStep = 2;

    private Node? closest;
    private float wait_hud_timer = 1f;
    private int leftHUD_step = -1;
    private int ammo_step = -1;
    private int radar1_step = -1;
    private float wait_radar_timer = 1f;
    private bool checkpoint_done;

    /// <summary>The player has taken off from the checkpoint screen.</summary>
    public void ChecckpointDone()
    {
        // Only leaves a mark: CheckpointMethod finds it on its next run and closes the screen
        // there.
        checkpoint_done = true;
        Describe("TUTORIAL_desc_17");
    }

    private UpdateDelegate LeadTo(SafeZone zone, UpdateDelegate lesson)
    {
        // Lights the zone only if it is the tutorial's own, and puts the light out when leading to
        // another; BeginHudTour puts it out on arrival.
        Radar.HighLight(tutorialSafeZone.Node, zone == tutorialSafeZone);
        HighlightMovable();
        closest = Radar.GetRadarObject(zone.Node);
        PlaceFrameOn(closest);
        return Facing(Heading.Any, lesson);
    }

    private void LookInDirection()
    {
        isInputEnabled = true;
        // Placed anew on each run, so that the frame keeps to the zone's mark on the radar.
        PlaceFrameOn(closest);
        if (Game.GetCurrentSafeZone() != tutorialSafeZone)
            return;
        SetState(eTutorialState.LeftHUD);
        Popups.CloseTutorialGUI();
    }

    private UpdateDelegate BeginHudTour()
    {
        Radar.HighLight(tutorialSafeZone.Node, false);
        return LeftHUDMethod;
    }

    private void LeftHUDMethod()
    {
        isInputEnabled = false;
        // The first entry comes by itself after a second; each later one needs a tap. The timer is
        // not reset, so it holds back nothing after that.
        if ((wait_hud_timer -= Time.RealDelta) > 0f || (leftHUD_step >= 0 && !WasTapped))
            return;
        Overlay.TapToContinue.IsActive = true;
        (string Key, Node Frame)[] tour =
        [
            ("TUTORIAL_desc_18", Overlay.border_capacity),
            ("TUTORIAL_desc_19", Overlay.border_money),
            ("TUTORIAL_desc_20", Overlay.border_time),
            ("TUTORIAL_desc_21", Overlay.border_mission),
        ];
        // With four entries, steps 0 to 3 explain and the tap that makes it 4 ends the tour.
        if (++leftHUD_step < tour.Length)
        {
            Explain(tour[leftHUD_step].Key, tour[leftHUD_step].Frame, Alignment.MiddleLeft);
            return;
        }
        SetState(eTutorialState.CheckpointMenu);
        Show(" ", " ");
        isInputEnabled = true;
    }

    private UpdateDelegate BeginCheckpoint()
    {
        // The take-off buttons stay hidden until GuideThroughService finds the helicopter armed.
        AllowTakeOff(false);
        return CheckpointMethod;
    }

    private void CheckpointMethod()
    {
        // Step 0 comes without a tap, the next two taps bring steps 1 and 2, and then the counter
        // stands still.
        if (ammo_step < ServiceStep && (ammo_step < 0 || WasTapped))
            TakeCheckpointStep(++ammo_step);
        Overlay.TapToContinue.IsActive = ammo_step < ServiceStep;
        if (checkpoint_done)
            EndCheckpoint();
        else if (ammo_step == ServiceStep)
            GuideThroughService();
    }

    private void TakeCheckpointStep(int step)
    {
        isInputEnabled = false;
        if (step == 0)
        {
            Explain("TUTORIAL_desc_14", Overlay.border_weapons, Alignment.MiddleRight);
        }
        else if (step == 1)
        {
            Describe("TUTORIAL_desc_15");
            Game.hud.ShowWeaponEmpty(true);
        }
        else
        {
            Describe("");
            Highlight(null);
        }
    }

    private void GuideThroughService()
    {
        // Asked for in every frame, since the screen closes when the helicopter slides off the zone, and the lesson needs it.
        Popups.ShowCheckpointGUI(tutorialSafeZone);
        // While this button is still active, the hand and the take-off buttons are left as they
        // are.
        if (CPButton is { IsActive: true })
            return;
        // Needs the screen to be open, which the ShowCheckpointGUI call above sees to.
        Popups.checkpointGUI!.Node.Find(HandPath)?.IsActive = true;
        // Take-off is allowed only if there is a first main weapon and it has ammunition; an empty
        // list or a count of 0 keeps the buttons hidden. Checked on each pass, so they appear once
        // it is loaded.
        AllowTakeOff(Heli.mainWeapons is [{ CurrentAmmo: > 0 }, ..]);
    }

    private void AllowTakeOff(bool allowed)
    {
        foreach (Node button in TakeOffButtons)
            button.IsActive = allowed;
    }

    // The word on the rearming stays until the radar lesson's first tap.
    private void EndCheckpoint()
    {
        Popups.CloseCheckpointGUI();
        isInputEnabled = false;
        SetState(eTutorialState.Radar1);
        FitDescription(null);
    }

    private void Radar1Method()
    {
        Overlay.TapToContinue.IsActive = true;

        // Taps of the first second do not count, so that the word on the rearming can be read.
        if ((wait_radar_timer -= Time.RealDelta) > 0f || !WasTapped)
            return;
        // The first three taps explain the whole radar, its left arrow and a friendly mark; the
        // fourth moves on to the pick-up lesson.
        switch (++radar1_step)
        {
            case 0:
                Describe("");
                (Overlay.Title.Text, Overlay.Title.Alignment) = (TextOf("TUTORIAL_desc_22"), Alignment.MiddleCenter);
                Highlight(Overlay.border_radar);
                break;
            case 1:
                Describe("TUTORIAL_desc_23");
                HighlightMovable(1.5f);
                PlaceFrameOn(Radar.Node.Find("leftarrow"));
                break;
            case 2:
                Describe("TUTORIAL_desc_24");
                HighlightMovable();
                PlaceFrameOn(Radar.GetFirstHighlighted(eRelation.eR_Friendly));
                break;
            default:
                Overlay.TapToContinue.IsActive = false;
                SetState(eTutorialState.PickUp);
                Show("TUTORIAL_title_8", "TUTORIAL_desc_8");
                // Ends the centring that step 0 gave the title for the radar text.
                Overlay.Title.Alignment = Alignment.LowerCenter;
                break;
        }
    }
}
