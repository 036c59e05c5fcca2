/*
 * Empties the seats, either at a zone or all at once. StartSave switches the camera to unloading
 * and runs EmptySlots as a routine under its name, by which CancelSave can stop it. A routine that
 * reaches its end calls FinishUnloading, which works out isFull and isEmpty from the seats and
 * switches the camera back.
 */
namespace Vellrun;

public sealed partial class SoldierCollector
{
    private const float SecondsPerSoldier = 1f;

    public void StartSave(Node zone)
    {
        CGame.cameraManager.SetUnloadCargoMode(true);
        Run(EmptySlots(zone), nameof(EmptySlots));
    }

    public void CancelSave()
    {
        CGame.cameraManager.SetUnloadCargoMode(false);
        StopRoutines(nameof(EmptySlots));
    }

    /// <summary>Lets out everyone who may get off here: passengers one by one, prisoners all at once.</summary>
    public Routine EmptySlots(Node zone)
    {
        bool anyoneLeft = false;
        foreach (slot seat in slots)
        {
            if (seat.Occupant is not { } soldier || !soldier.IsValidSafeZone(zone))
                continue;
            anyoneLeft = true;
            if (!isFriendly)
            {
                // The seat stays marked as taken, so this trigger cannot put the freed man back
                // into it, although he is tagged as a free soldier again.
                soldier.SavedFromConvoy();
                continue;
            }
            soldier.BeSaved(zone);
            CGame.gameManager.SoldierSaved(soldier);
            Vacate(seat);
            yield return Wait.Seconds(SecondsPerSoldier);
        }
        FinishUnloading(anyoneLeft);
    }

    /// <summary>Frees every seat without delivering anyone.</summary>
    public void DropSoldiers()
    {
        foreach (slot seat in slots)
        {
            if (seat.Occupant is { } soldier)
            {
                soldier.Eject();
                // Has to follow Eject, which switches the ground ray off.
                soldier.UseFastPhysics(true);
            }
            Vacate(seat);
        }
        (isFull, isEmpty) = (false, true);
    }

    private static void Vacate(slot seat)
    {
        seat.isTaken = false;
        seat.collider?.IsEnabled = false;
    }

    /// <summary>
    /// If one of four passengers may not get off here, three leave a second apart, his seat stays
    /// taken and isEmpty becomes false.
    /// </summary>
    private void FinishUnloading(bool anyoneLeft)
    {
        (isFull, isEmpty) = (slots.TrueForAll(seat => seat.isTaken), !slots.Exists(seat => seat.isTaken));
        if (anyoneLeft)
            SoundManager.Instance.playSound(SoundManager.eSoundType.SoldierSafe);
        signal?.IsActive = false;
        CGame.cameraManager.SetUnloadCargoMode(false);
        if (isEmpty && CGame.gameManager.oneSoldierLeft)
            Play.Report(eAchievement.Bunda, 100);
    }
}
