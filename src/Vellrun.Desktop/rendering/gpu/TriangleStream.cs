using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Vellrun.Desktop;

/// <summary>
/// Gathers triangles and draws them together with the program in use. Every triangle of a frame comes through here, so the
/// graphics device keeps no mesh, and a software rasteriser never spends its time on a face that cannot be seen.
/// </summary>
internal sealed unsafe class TriangleStream : IDisposable
{
    private const int BatchCorners = 3 * 4096;

    // The buffer is filled round and round, so that a batch is not overwritten while the device still reads it.
    private const int BufferCorners = BatchCorners * 16;

    private const int FloatType = 0x1406;
    private const int ByteType = 0x1401;

    private readonly Vertex[] corners = new Vertex[BatchCorners];
    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly uint buffer;
    private int count;
    private int bufferPlace;

    public TriangleStream()
    {
        Rlgl.EnableVertexArray(layout);
        buffer = Rlgl.LoadVertexBuffer(null, BufferCorners * sizeof(Vertex), true);
        Describe(0, 3, FloatType, 0);
        Describe(1, 4, ByteType, 12);
        Describe(2, 4, ByteType, 16);
        Describe(3, 4, ByteType, 20);
        Describe(4, 2, FloatType, 24);
        Rlgl.DisableVertexArray();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(in Vertex a, in Vertex b, in Vertex c)
    {
        if (count == BatchCorners)
            Flush();
        corners[count] = a;
        corners[count + 1] = b;
        corners[count + 2] = c;
        count += 3;
    }

    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        Add(a, b, c);
        Add(a, c, d);
    }

    /// <summary>Draws one triangle that covers the whole target, for a program that takes positions as they are.</summary>
    public void CoverTarget()
    {
        Add(Corner(-1f, -1f), Corner(3f, -1f), Corner(-1f, 3f));
        Flush();

        static Vertex Corner(float x, float y) => new() { Position = new Vector3(x, y, 1f) };
    }

    public void Flush()
    {
        if (count == 0)
            return;
        if (bufferPlace + count > BufferCorners)
            bufferPlace = 0;
        Rlgl.EnableVertexArray(layout);
        fixed (Vertex* first = corners)
            Rlgl.UpdateVertexBuffer(buffer, first, count * sizeof(Vertex), bufferPlace * sizeof(Vertex));
        Rlgl.DrawVertexArray(bufferPlace, count);
        Rlgl.DisableVertexArray();
        FrameCost.Add(count / 3);
        (bufferPlace, count) = (bufferPlace + count, 0);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexBuffer(buffer);
    }

    private static void Describe(uint attribute, int parts, int type, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, parts, type, type == ByteType, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }
}
