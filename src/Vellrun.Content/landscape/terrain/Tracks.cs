namespace Vellrun.Content;

/// <summary>Wheel ruts and roads, laid on the lane wherever it is dry and gentle.</summary>
internal static class Tracks
{
    private const float SteepestSlope = 0.45f;
    private static readonly Color Asphalt = Color.Hex(0x5E5C60);
    private static readonly Color Marking = Color.Hex(0xE9E2C8);

    public static void Lay(Landscape land, float[] columns, GroundPainter painter, Chunks chunks)
    {
        for (int i = 1; i < columns.Length; i++)
        {
            var from = new Vector3(columns[i - 1], land.HeightAt(columns[i - 1]), 0f);
            var to = new Vector3(columns[i], land.HeightAt(columns[i]), 0f);
            if (MathF.Abs(to.Y - from.Y) > (to.X - from.X) * SteepestSlope || land.IsUnderWater(from) || land.IsUnderWater(to))
                continue;
            MeshBuilder mesh = chunks.At(from, Finish.Clutter);
            Color shade = painter.LightAt(from) * (0.98f + land.Noise.Hash(i, 7) * 0.04f);
            if (land.Roads.Exists(road => from.X >= road.From && to.X <= road.To))
            {
                Strip(_ => (0f, 2.7f), 0.015f, land.Country.Ruts);
                Strip(_ => (0f, 2.2f), 0.03f, Asphalt);
                if (i % 2 == 0)
                    Strip(_ => (0f, 0.07f), 0.045f, Marking);
            }
            else if (land.IsBare(from.X) && !land.IsCliffTop(from.X))
            {
                Strip(x => Rut(x, -0.75f), 0.015f, land.Country.Ruts);
                Strip(x => Rut(x, 0.75f), 0.015f, land.Country.Ruts);
            }

            void Strip(Func<float, (float Middle, float Half)> across, float lift, Color color)
            {
                (var start, var end) = (across(from.X), across(to.X));
                mesh.Quad(
                    from + new Vector3(0f, lift, start.Middle - start.Half), from + new Vector3(0f, lift, start.Middle + start.Half),
                    to + new Vector3(0f, lift, end.Middle + end.Half), to + new Vector3(0f, lift, end.Middle - end.Half), color * shade);
            }
        }

        (float, float) Rut(float x, float side) =>
            (side + (land.Noise.Swell(x, 50f, 17f) - 0.5f) * 2.2f, MathF.Max(land.Noise.Swell(x, side * 40f, 6f) * 0.36f - 0.04f, 0f));
    }
}
