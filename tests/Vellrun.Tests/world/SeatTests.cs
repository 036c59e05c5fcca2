using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class SeatTests
{
    [Fact]
    public void PassengersGetOutOneASecondInSeatOrderAndOneCheerFollowsTheLast()
    {
        Theatre theatre = Open(Mode.Deploy, Plain(), plan => plan.Squad(1, to: 70f).Squad(3, to: 40f));
        theatre.Game.WaitUntil(() => Heli.NumberOfSoldiersAndCargoCarried() == 4, "the squads to board");
        List<SoldierCollector.slot> seats = Heli.soldierCollector!.slots;
        Node zone = Manager.safeZones.Single(zone => zone.Node.Position.X == 40f).Node;
        List<int> bound = [.. Enumerable.Range(0, seats.Count).Where(i => seats[i].Occupant?.IsValidSafeZone(zone) == true)];
        Assert.Equal(3, bound.Count);
        theatre.Hover(40f, 8f, seconds: 1f);

        var left = new List<(int Seat, float Time)>();
        var cheers = new List<(Voice Voice, float Time)>();
        bool[] taken = [.. seats.Select(seat => seat.isTaken)];
        theatre.Game.Draw = () =>
        {
            for (int i = 0; i < seats.Count; i++)
            {
                if (taken[i] && !seats[i].isTaken)
                    left.Add((i, Time.Now));
                taken[i] = seats[i].isTaken;
            }
            foreach (Voice voice in Airfield.Playing(SoundManager.eSoundType.SoldierSafe))
            {
                if (!cheers.Exists(cheer => cheer.Voice == voice))
                    cheers.Add((voice, Time.Now));
            }
        };
        theatre.Drop(40f, 1f);
        theatre.Game.Wait(6f);

        Assert.Equal(bound, left.Select(leaving => leaving.Seat));
        float frame = theatre.Game.FrameSeconds;
        Assert.All(left.Zip(left.Skip(1), (a, b) => b.Time - a.Time), gap => Assert.InRange(gap, 1f - frame, 1f + 1.5f * frame));
        Assert.Single(cheers);
        Assert.InRange(cheers[0].Time - left[^1].Time, 1f - frame, 1f + 1.5f * frame);
        Assert.True(Heli.NumberOfSoldiersAndCargoCarried() == 1, "The soldier bound elsewhere got out.");
    }
}
