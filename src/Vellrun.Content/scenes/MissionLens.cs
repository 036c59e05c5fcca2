namespace Vellrun.Content;

/// <summary>
/// Fills the picture with the helicopter in the hangar, and opens wide at take-off so that the ground below it shows.
/// </summary>
internal sealed class MissionLens : Script
{
    private const float FlightDegrees = 62f;
    private const float HangarDegrees = 17f;
    private const float HangarDegreesPerHullLength = 5f;
    private const float ZoomPerSecond = 2.5f;

    private static float Wanted => CGame.gameManager is { State: GameManager.eState.waitToStart, helicopter: var shown }
        ? HangarDegrees + HangarDegreesPerHullLength * shown.playable.Require<BoxCollider>().Size.Z
        : FlightDegrees;

    private Camera Lens => field ??= Node.Require<Camera>();

    protected override void Started() => Lens.FieldOfView = CGame.Instance.IsTutorial ? FlightDegrees : Wanted;

    protected override void Frame() => Lens.FieldOfView = Maths.Lerp(Lens.FieldOfView, Wanted, ZoomPerSecond * Time.Delta);
}
