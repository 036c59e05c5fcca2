namespace Vellrun;

/// <summary>
/// Lets the player turn the helicopter on show by dragging. While it is held it is out of the physics, and lifted a
/// little.
/// </summary>
public sealed class HeliRotator : Script
{
    private const float HighestLift = 1.1f;
    private const float LiftHeight = 0.1f;

    private Vector3 heliPos;
    private Vector3 targetRot;
    private float lerpTime;
    private bool wasDragged;

    /// <summary>Degrees for each pixel of movement.</summary>
    public float RotateSpeed { get; init; } = 8f;

    private static Helicopter? Heli => CGame.gameManager?.helicopter.OrNull();

    public void PointerDown(PointerEvent data)
    {
        if (Heli is not { } heli)
            return;
        heli.r.IsKinematic = true;
        (heliPos, targetRot) = (heli.Node.Position, heli.Node.Euler);
    }

    public void PointerDrag(PointerEvent data)
    {
        if (Heli is not { } heli)
            return;
        (lerpTime, wasDragged) = (0f, MathF.Abs(data.Delta.X) >= 1f);
        targetRot = heli.Node.Euler - Vector3.Up * data.Delta.X * RotateSpeed;
    }

    public void PointerUp(PointerEvent data) => Heli?.r.IsKinematic = false;

    protected override void Frame()
    {
        if (CGame.gameManager?.State == GameManager.eState.inprogress || Heli is not { r.IsKinematic: true, Node: var heli })
            return;
        if (heli.Position.Y < MathF.Min(HighestLift, heliPos.Y + LiftHeight))
            heli.Position += Vector3.Up * Time.Delta;
        if (wasDragged)
        {
            lerpTime = Maths.Clamp01(lerpTime + Time.Delta);
            heli.Euler = heli.Euler.LerpTo(targetRot, lerpTime);
        }
        wasDragged = false;
    }
}
