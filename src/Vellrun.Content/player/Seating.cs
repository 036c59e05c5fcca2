namespace Vellrun.Content;

/// <summary>Turns a model's seats into those of a <see cref="SoldierCollector"/>.</summary>
public static class Seating
{
    public static List<SoldierCollector.slot> AddSeats(this Node collector, params IEnumerable<SeatPose> seats) =>
        [.. seats.Select(seat => new SoldierCollector.slot { position = seat.AddTo(collector), isStanding = seat.IsStanding })];
}
