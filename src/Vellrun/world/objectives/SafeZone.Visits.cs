/*
 * Handles what happens while something is inside the zone. TriggerStayed sends the player's
 * helicopter or ropes to Receive, which starts unloading, reports the visit and may offer the
 * checkpoint screen, and sends matching crates to Deliver. The fields hS and calledSave describe
 * the current visit, and EndVisit clears them when the player leaves or the helicopter goes
 * inactive. By contrast, touched outlasts visits.
 */
using static Vellrun.Mission.eMissionMode;

namespace Vellrun;

public partial class SafeZone
{
    /// <summary>Nobody gets out of a helicopter that is higher above the ground than this.</summary>
    public const float HighestUnloading = 1.4f;

    /// <summary>The helicopter, while it is here itself and not just with its ropes.</summary>
    private Helicopter? hS;

    /// <summary>
    /// Set once the helicopter has begun to unload, so that later trigger calls of the same visit
    /// do not start it again.
    /// </summary>
    private bool calledSave;
    private bool touched;

    private static bool UnloadsSoldiers => Play.Mode is Mission.eMissionMode.Soldier or Convoj or Deploy or DeployFastRope or Test;
    private static bool IsTutorial => CGame.gameManager.mission.AppLevel == CGame.eApplicationLevel.tutorial;

    protected override void TriggerStayed(Collider other)
    {
        if (OwnerOf(other) is { Tag: Tags.Player } owner)
            Receive(owner);
        else if (other.Tag == Tags.SavedCargo && other.Node.Get<Cargo>() is { } crate && crate.IsValidSafeZone(Node))
            Deliver(crate);
    }

    protected override void TriggerExited(Collider other)
    {
        // Cleared for any collider that leaves, even a crate's; the helicopter's next
        // TriggerStayed fills it in again.
        hS = null;
        if (OwnerOf(other).Tag == Tags.Player)
        {
            EndVisit();
            CGame.popupLayer.CloseCheckpointGUI(false);
        }
        if (!IsTutorial)
            User.gamestartend = false;
    }

    /// <summary>A helicopter that is destroyed here never leaves, and must not still count as here when it comes back.</summary>
    protected override void Frame()
    {
        // EndVisit clears hS, so this runs once per lost helicopter.
        if (hS is not null && !hS.Node.IsActiveInWorld)
            EndVisit();
    }

    /// <summary>
    /// Colliders sit on child nodes of the helicopter or rope, so the tag is looked up on the
    /// parent where there is one.
    /// </summary>
    private static Node OwnerOf(Collider collider) => collider.Node.Parent ?? collider.Node;

    private void EndVisit()
    {
        (hS, allowCheckpoint, calledSave) = (null, isCheckpoint, false);
        Play.Player.soldierCollector.OrNull()?.CancelSave();
        CGame.gameManager.InSafeZone(false, this);
    }

    private void Receive(Node owner)
    {
        GameManager game = CGame.gameManager;
        // A rope's owner yields no Helicopter, so hS stays null while only a rope is inside;
        // Unload relies on that.
        hS = hS.OrNull() ?? owner.Get<Helicopter>();
        bool isHelicopter = owner == game.helicopter.Node;
        if (!calledSave)
        {
            // Unload comes first in the condition because it must also run for a rope, although
            // only the helicopter itself may set calledSave.
            if (UnloadsSoldiers)
                calledSave = Unload(game.helicopter) && isHelicopter;
            game.InSafeZone(isHelicopter, this);
        }
        if (isHelicopter && allowCheckpoint && Play.IsInProgress && game.landed && !IsTutorial)
            OfferCheckpoint(game);
        if (!isCheckpoint || touched)
            return;
        // Nothing here clears this, so a checkpoint counts once however often it is visited.
        touched = true;
        game.touchedcheckp++;
        game.AllCheckpointAchi();
    }

    /// <summary>True when the helicopter itself is down and has begun to unload.</summary>
    private bool Unload(Helicopter helicopter)
    {
        if (hS is null)
        {
            UnloadRope(helicopter.ropeSoldierCollector1);
            UnloadRope(helicopter.ropeSoldierCollector2);
        }
        // The pattern also fails on a null hS, so a visit by rope alone ends here. A height of
        // exactly 1.4 still unloads.
        if (hS is not { altitude: <= HighestUnloading })
            return false;
        if (helicopter.soldierCollector is { Node.IsActiveInWorld: true } cabin)
            cabin.StartSave(Node);
        helicopter.ropeSoldierCollector1.OrNull()?.StartSave(Node);
        return true;
    }

    private void UnloadRope(SoldierCollector? seats)
    {
        if (seats.Exists() && seats.containsValidSoldiers(Node))
            seats.StartSave(Node);
    }

    private void OfferCheckpoint(GameManager game)
    {
        SoldierCollector? cabin = game.helicopter.soldierCollector;
        // Waits until the cabin holds nobody who can get out here. Once gamestartend is set, it
        // also blocks further offers until something leaves the zone.
        if (User.gamestartend || (cabin is { Node.IsActiveInWorld: true } && cabin.containsValidSoldiers(Node)))
            return;
        if (Node.Name == HomeName && game.isMissionCompleted())
            User.gamestartend = true;
        else
            CGame.popupLayer.ShowCheckpointGUI(this);
    }

    private void Deliver(Cargo crate)
    {
        // Retagging comes first: TriggerStayed accepts only SavedCargo, so the crate cannot be
        // delivered and counted twice.
        crate.Node.Tag = Tags.Saved;
        Play.Player.cargoCollector.OrNull()?.SetFree();
        crate.Node.Get<FixedJoint>()?.RemoveNow();
        CGame.gameManager.CargoSaved();
        FixObject(crate.Node);
        // Each zone on the crate's list lowers its highlight count by one, and stays lit if other
        // loads still want it.
        crate.safeZones.Highlight(false);
        Radar.Current?.HighLight(crate.Node, false);
    }
}
