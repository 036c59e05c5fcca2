using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Vellrun.Desktop;

/// <summary>
/// A corner in world space, with all that tells one surface from another, so that different ones share a draw call.
/// </summary>
/// <param name="Position">In the world.</param>
/// <param name="Normal">From <see cref="PackNormal"/>.</param>
/// <param name="Color">From <see cref="Pack(Vector4)"/>.</param>
/// <param name="Finish">From <see cref="PackFinish"/>.</param>
/// <param name="Place">Texture coordinates; on a blended surface without texture, a length of 1 fades the corner out.</param>
[StructLayout(LayoutKind.Sequential)]
internal record struct Vertex(Vector3 Position, uint Normal, uint Color, uint Finish, Vector2 Place = default)
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector4 shares)
    {
        Vector4 scaled = Vector4.ClampNative(shares, Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        Vector128<int> whole = Vector128.ConvertToInt32Native(scaled.AsVector128());
        return Vector128.Shuffle(whole.AsByte(), Vector128.Create(0x0C080400u).AsByte()).AsUInt32().ToScalar();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Shares(Color color) => Unsafe.BitCast<Color, Vector4>(color);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint PackNormal(Vector3 normal) => Pack(new Vector4(normal, 0f) * 0.5f + new Vector4(0.5f));

    public static uint PackFinish(bool isLit, bool isFogged, Blend blend, float haze = 0f) =>
        Pack(new Vector4(isLit ? 1f : 0f, isFogged ? 1f : 0f, haze, blend == Blend.Additive ? 0f : 1f));

    public readonly Vertex Moved(Vector3 offset) => this with { Position = Position + offset };
}
