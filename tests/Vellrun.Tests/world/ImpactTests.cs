/*
 * Fires rockets at a single body and checks that they burst on the side facing the helicopter, not
 * at its centre. The test looks up the mission by name, collects the burst effects before any
 * shot, then steps the game and notes how far in front of the body's centre each new burst
 * appears.
 */
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class ImpactTests
{
    /// <summary>How far from the centre of what is struck a burst still counts as its own.</summary>
    private const float BodyReach = 4f;

    private static readonly Dictionary<string, (Mode Kind, Action<MissionPlan> Describe, Vector2 Hover)> Bodies = new()
    {
        ["enemy helicopter"] = (Mode.SearchAndDestroy, plan => plan.Gunship(66f, 66f), new(52f, 10f)),
        ["convoy truck"] = (Mode.AttackSupply, plan => plan.SupplyConvoy(60f, 130f, [Trucks.Supply]), new(48f, 6f)),
        ["cage"] = (Mode.Soldier, plan => plan.Cage(2, 62f), new(50f, 6f)),
        ["tank"] = (Mode.SearchAndDestroy, plan => plan.Enemies(Hostiles.Tank, 62f), new(50f, 6f)),
    };

    public static TheoryData<string> BodyNames => [.. Bodies.Keys];

    [Theory]
    [MemberData(nameof(BodyNames))]
    public void A_rocket_bursts_on_the_side_of_the_body_that_it_strikes(string body)
    {
        (Mode kind, Action<MissionPlan> describe, Vector2 hover) = Bodies[body];
        Theatre theatre = Open(kind, Plain(), describe, loadout => loadout.Unarmed() with
        {
            Helicopter = HelicopterInfo.eType.Hind,
            Wings = [WeaponInfo.eType.Rocket],
        });
        // Single throws unless the mission holds exactly one destructible, so the bursts cannot be
        // credited to the wrong body.
        Destructible struck = Scenes.FindAll<Destructible>().Single();
        HitEffect[] bursts =
            [.. Heli.Mounts.SelectMany(mount => mount.ammoBox.GetAllInChildren<HitEffect>(includeInactive: true))];
        var shown = new HashSet<HitEffect>();
        var seen = new List<float>();
        GameManager.infiniteLives = true;

        theatre.Hover(hover.X, hover.Y);
        for (float time = 0f; time < 6f && seen.Count < 3 && !struck.IsKilled(); time += theatre.Game.FrameSeconds)
        {
            theatre.Game.Frame();
            foreach (HitEffect burst in bursts)
            {
                // A burst with a parent is at rest. One without is on show, and Add is true only
                // in the first such frame, so it is measured once.
                if (burst.Node.Parent is not null)
                    shown.Remove(burst);
                else if (shown.Add(burst) && Vector3.Distance(burst.Node.Position, struck.Node.Position) < BodyReach)
                    seen.Add(Heli.Node.DistanceTo(struck.Node) - Heli.Node.DistanceTo(burst.Node));
            }
        }

        Assert.True(seen.Count > 0 && struck.GetHPRate() < 1f, $"No rocket burst on the {body}.");
        Assert.All(seen, nearer => Assert.True(nearer > 1f,
            $"A rocket burst only {nearer:0.0} short of the centre of the {body}, not on its face."));
    }
}
