/*
 * Decides whether boxes and points lie inside what a clip matrix shows, working before the
 * division by w. A point is inside when x, y and z all lie between -w and w, so Above and Below
 * form w + clip and w - clip, and Negatives gathers the signs into one mask.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Vellrun.Desktop;

internal enum Overlap { None, Part, Whole }

/// <summary>Tests against the sides of the space that a projection shows.</summary>
internal static class Clipping
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Overlap Test(Bounds bounds, in Matrix4x4 toClip)
    {
        Vector3 half = bounds.Size * 0.5f;
        Vector4 centre = Vector4.Transform(bounds.Centre,
            toClip), x = toClip.X * half.X, y = toClip.Y * half.Y, z = toClip.Z * half.Z;
        // The reach is the furthest that a corner can get from the centre's value, summed over the
        // three half edges.
        Vector4 above = Above(centre), aboveReach = Vector4.Abs(Above(x)) + Vector4.Abs(Above(y)) + Vector4.Abs(Above(z));
        Vector4 below = Below(centre), belowReach = Vector4.Abs(Below(x)) + Vector4.Abs(Below(y)) + Vector4.Abs(Below(z));
        // Even the best corner fails on one side. A box just off a corner of the view can still
        // pass as Part.
        if (Negatives(above + aboveReach, below + belowReach) != 0)
            return Overlap.None;
        return Negatives(above - aboveReach, below - belowReach) == 0 ? Overlap.Whole : Overlap.Part;
    }

    /// <summary>A bit for each side beyond which a point lies.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint SidesPassed(Vector3 point, in Matrix4x4 toClip)
    {
        var clip = Vector4.Transform(point, toClip);
        return Negatives(Above(clip), Below(clip));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Above(Vector4 clip) => new Vector4(clip.W) + clip;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Below(Vector4 clip) => new Vector4(clip.W) - clip;

    /// <summary>
    /// Bits 0 to 2 hold x, y and z of the first vector, bits 3 to 5 those of the second; 7 drops w.
    /// With x = 5 and w = 4, w - x is -1, which sets bit 3.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Negatives(Vector4 first, Vector4 second) =>
        (first.AsVector128().ExtractMostSignificantBits() & 7) | (second.AsVector128().ExtractMostSignificantBits() & 7) << 3;
}
