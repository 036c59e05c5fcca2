/*
 * Runs the closing lessons, from picking up the soldiers to the end of the fight. Frame invokes
 * the current lesson's method once per frame, and a lesson hands over through SetState when its
 * condition is met; CompleteTutorial is the last. LookInDirection2 chooses the first enemy in
 * closest, and from then on ShowEnemy stops the world beside it, counts taps and picks the next
 * enemy.
 */
namespace Vellrun;

// The last lessons: the rescue and the fight.
public sealed partial class Tutorial
{
    private const float SoldierCallRadius = 15f;
    private const float EnemyNearDistance = 30f;
    private const float SecondsBeforeTapsCount = 1f;

    private static readonly string[] EnemyExplanations = ["TUTORIAL_desc_12_b", "TUTORIAL_desc_12_c"];

    private int show_step;
    private bool show;
    private int wait_touch;
    private float wait_for_touch_time;

    private static float DistanceAlongLane(Node other) => MathF.Abs(other.Position.X - Heli.Node.Position.X);

    private void PickUpMethod()
    {
        isInputEnabled = true;
        PlaceFrameOn(Radar.GetFirstHighlighted(eRelation.eR_Friendly));
        // Soldiers on board count together with those already saved, so 1 saved and 3 carried end
        // the lesson.
        if (Game.saved + Heli.NumberOfSoldiersAndCargoCarried() != SoldiersToSave)
            return;
        Show("", "TUTORIAL_desc_11_b");
        SetState(eTutorialState.RotateInfo2);
        soldierTrigger?.Radius = SoldierCallRadius;
    }

    private void LookInDirection2()
    {
        isInputEnabled = !Game.isInBaseZone;
        PlaceFrameOn(closest);
        if (Heli.NumberOfSoldiersAndCargoCarried() > 0)
            return;
        isInputEnabled = true;
        Show("TUTORIAL_title_12", "TUTORIAL_desc_12");
        SetState(eTutorialState.Destroy);
        Radar.HighlightEnemies();
        Radar.radarMode = eRadarMode.eRM_ShowTargets;
        Node? enemies = Node.Find("enemies");
        enemies?.IsActive = true;
        closest = enemies?.Children.MinBy(DistanceAlongLane);
        Highlight(null);
    }

    private void DestroyEnemies()
    {
        ShowEnemy();
        isInputEnabled = true;
        if (Game.destroyedEnemies < EnemiesToDestroy)
            return;
        Game.mission.Mode = Mission.eMissionMode.Soldier;
        Show("", "");
        SetState(eTutorialState.EndMission);
        Overlay.Description.Node.IsActive = false;
    }

    /// <summary>Stops the world to explain the first two enemies; each explanation takes two taps.</summary>
    private void ShowEnemy()
    {
        if (show_step >= EnemyExplanations.Length)
            return;
        Node? rad = closest.Exists() ? Radar.GetRadarObject(closest) : null;
        bool isNear = closest.Exists() && DistanceAlongLane(closest) < EnemyNearDistance;
        // Flying away lifts the stop but leaves show_step alone, so the same text returns on the
        // next approach and again needs both taps.
        if (show && !isNear)
            EndExplanation();
        else if (!show && isNear && rad is not null)
            BeginExplanation();
        PlaceFrameOn(rad);

        bool tapCounts = wait_for_touch_time <= 0f && WasTapped;
        // Runs on real time, because the explanation brings game time to a halt. Taps during the
        // first second are ignored.
        wait_for_touch_time -= Time.RealDelta;
        // wait_touch starts at 1: the first tap that counts lowers it to 0 and returns, the second
        // finds 0 and goes on. The decrement must stay last, so that it runs only for a tap that
        // counts.
        if (!show || !tapCounts || wait_touch-- > 0)
            return;
        EndExplanation();
        closest = Radar.GetFirstGameObjectByRelation(eRelation.eR_WantedEnemy);
        show_step++;
    }

    private void BeginExplanation()
    {
        (show, wait_touch, wait_for_touch_time) = (true, 1, SecondsBeforeTapsCount);
        Overlay.TapToContinue.IsActive = true;
        Overlay.Title.Node.IsActive = false;
        Describe(EnemyExplanations[show_step]);
        HighlightMovable();
        SetGoalTimeScale(0f);
    }

    private void EndExplanation()
    {
        show = false;
        Overlay.TapToContinue.IsActive = false;
        Highlight(null);
        SetGoalTimeScale(1f);
    }

    private static void CompleteTutorial()
    {
        isInputEnabled = true;
        // Checked every frame, but the WasPlayed test keeps the setting from being written again.
        if (Game.saved == SoldiersToSave && Game.destroyedEnemies >= EnemiesToDestroy && !WasPlayed)
            WasPlayed = true;
    }
}
