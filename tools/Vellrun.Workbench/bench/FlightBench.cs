/*
 * Flies a mission twice from the same sortie: Record lets the pilot fly and notes the held keys
 * frame by frame, then Measure feeds those keys to a second game and times it. The comparison
 * holds only if both flights run alike, so the kill counts are checked before any figure is
 * printed. Bare frames are drawn between game frames, which exposes both to similar conditions.
 */
using System.Diagnostics;
using Raylib_cs;

namespace Vellrun.Workbench;

/// <summary>
/// Times whole frames on mid quality, with bare frames in between. The pilot flies first and its keys are then played
/// back, so that neither its thinking nor its garbage is counted as the game's.
/// </summary>
internal static class FlightBench
{
    private const float Seconds = 75f;
    private const int FramesPerBareFrame = 10;

    public static void Measure(Renderer renderer, int mission)
    {
        var sortie = new Sortie(mission) { Quality = eQuality.mid };
        (List<DesktopKey[]> recording, int kills) = Record(sortie);

        using var bare = new BareFrame();
        Playthrough game = sortie.Begin();
        // Attached only after Begin returns, so the renderer draws none of the way to take-off.
        game.Draw = renderer.Draw;
        List<double> frames = new(recording.Count), bareFrames = new(recording.Count);
        (long bytes, int triangles, int drawCalls) = (0, 0, 0);
        DesktopKey[] keys = Enum.GetValues<DesktopKey>();
        // Clears the garbage of the recording flight first. The baseline count is read afterwards,
        // so this collection is not charged to the playback.
        GC.Collect();
        int collectionsBefore = GC.CollectionCount(GC.MaxGeneration);
        foreach (DesktopKey[] held in recording)
        {
            (long start, long bytesBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            // Sets each key in each frame, held or not, since a key missing from the recording
            // must also be released.
            foreach (DesktopKey key in keys)
                game.Keys.Set(key, Array.IndexOf(held, key) >= 0);
            Raylib.BeginDrawing();
            game.Frame();
            Raylib.EndDrawing();
            // Counts allocations on this thread only. It is read before the list and the bare
            // frame are touched, which keeps them out of the sum.
            bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            (triangles, drawCalls) = (Math.Max(triangles, FrameCost.Triangles), Math.Max(drawCalls, FrameCost.DrawCalls));
            // True for frames 1, 11, 21 and so on, so even a very short flight has a bare frame to
            // divide by.
            if (frames.Count % FramesPerBareFrame == 1)
                bareFrames.Add(bare.Milliseconds());
        }
        int collections = GC.CollectionCount(GC.MaxGeneration) - collectionsBefore;
        if (CGame.gameManager.destroyedEnemies != kills)
            throw new InvalidOperationException("The played-back flight went differently from the pilot's.");

        Figure.Print("frames", frames.Count);
        Figure.Print("kills", kills);
        Figure.Print("frame_ms", frames.Median());
        Figure.Print("frame_ratio", frames.Median() / bareFrames.Median());
        Figure.Print("frame_p99_ratio", frames.Percentile(99) / frames.Median());
        Figure.Print("triangles", triangles);
        Figure.Print("draw_calls", drawCalls);
        // Both operands are integers, so the average is rounded down to whole bytes.
        Figure.Print("bytes_per_frame", bytes / frames.Count);
        Figure.Print("full_collections", collections);
    }

    /// <summary>The keys that the pilot holds in each frame, and the enemies that it destroys with them.</summary>
    private static (List<DesktopKey[]> Keys, int Kills) Record(Sortie sortie)
    {
        Playthrough game = sortie.Begin();
        var recording = new List<DesktopKey[]>();
        // The callback copies the held keys into a new array after each frame, giving the playback
        // one entry per frame.
        new Pilot(game) { AfterFrame = () => recording.Add(Array.FindAll(Enum.GetValues<DesktopKey>(), game.Keys.IsHeld)) }.Fly(Seconds);
        return (recording, CGame.gameManager.destroyedEnemies);
    }
}
