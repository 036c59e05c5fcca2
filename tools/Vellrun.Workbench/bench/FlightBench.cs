using System.Diagnostics;
using Raylib_cs;

namespace Vellrun.Workbench;

/// <summary>
/// Times whole frames on mid quality while the pilot flies, with bare frames in between. The pilot's thinking is left out.
/// </summary>
internal static class FlightBench
{
    private const float Seconds = 75f;
    private const int FramesPerBareFrame = 10;

    public static void Measure(Renderer renderer, int mission)
    {
        using var bare = new BareFrame();
        Playthrough game = new Sortie(mission) { Quality = eQuality.mid }.Begin();
        game.Draw = renderer.Draw;

        // The pilot's first look makes its large maps of the lane, which would set off a collection that is not the game's.
        var pilot = new Pilot(game);
        pilot.Frame();

        List<double> frames = new((int)(Seconds / game.FrameSeconds) + 1), bareFrames = new(frames.Capacity);
        (long start, long bytesBefore, long bytes, int triangles, int drawCalls) = (0, 0, 0, 0, 0);
        GC.Collect();
        int collectionsBefore = GC.CollectionCount(GC.MaxGeneration);
        pilot.BeforeFrame = () =>
        {
            (start, bytesBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            Raylib.BeginDrawing();
        };
        pilot.AfterFrame = () =>
        {
            Raylib.EndDrawing();
            bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            (triangles, drawCalls) = (Math.Max(triangles, FrameCost.Triangles), Math.Max(drawCalls, FrameCost.DrawCalls));
            if (frames.Count % FramesPerBareFrame == 1)
                bareFrames.Add(bare.Milliseconds());
        };
        pilot.Fly(Seconds);

        Figure.Print("frames", frames.Count);
        Figure.Print("kills", CGame.gameManager.destroyedEnemies);
        Figure.Print("frame_ms", frames.Median());
        Figure.Print("frame_ratio", frames.Median() / bareFrames.Median());
        Figure.Print("frame_p99_ratio", frames.Percentile(99) / frames.Median());
        Figure.Print("triangles", triangles);
        Figure.Print("draw_calls", drawCalls);
        Figure.Print("bytes_per_frame", bytes / frames.Count);
        Figure.Print("full_collections", GC.CollectionCount(GC.MaxGeneration) - collectionsBefore);
    }
}
