/*
 * Build walks along x and sets down a cloud of three to five overlapping puffs at a time, all in
 * one mesh. Every choice draws from one seeded Random, so adding or reordering a draw changes all
 * the clouds after it.
 */
namespace Vellrun.Content;

/// <summary>Banks of flat-bottomed clouds over the far ranges, painted with their own light.</summary>
internal static class Clouds
{
    private const float Margin = 800f;

    public static Mesh Build(Daylight light, Weather weather, float from, float to, int seed)
    {
        var random = new Random(seed);
        var mesh = new MeshBuilder();
        // A storm halves the step to between 20 and 50 and doubles the size below, which closes
        // the sky.
        for (float x = from - Margin; x < to + Margin; x += Between(40f, 100f) * (weather == Weather.Storm ? 0.5f : 1f))
        {
            // Squaring favours low clouds: heights span 48 to 218, but half the draws fall below
            // about 90.
            float height = 48f + MathF.Pow(Between(0f, 1f), 2f) * 170f;
            float size = Between(16f, 28f) * (0.6f + height / 200f) * (weather == Weather.Storm ? 2f : 1f);
            var foot = new Vector3(x, height, Between(580f, 700f));
            float clarity = Maths.Lerp(0.7f, 1f, height / 140f), squat = weather == Weather.Day ? 0.62f : 0.34f;
            Color top = Color.Lerp(Color.Hex(light.Haze), Color.Hex(light.CloudTop), clarity);
            Color bottom = Color.Lerp(Color.Hex(light.Haze), Color.Hex(light.CloudBase), clarity);
            int puffs = random.Next(3, 6);
            for (int i = 0; i < puffs; i++)
            {
                // Three puffs lie at -1, 0 and 1; the outer ones shrink by a factor of 1.45.
                float along = i - (puffs - 1) * 0.5f, radius = size * Between(0.8f, 1.2f) / (1f + MathF.Abs(along) * 0.45f);
                Puff(foot + new Vector3(along * size * 0.85f, 0f, Between(-6f, 6f)), radius * 1.25f, radius * squat * 1.2f, top,
                    bottom);
            }
        }
        return mesh.Build();

        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

        void Puff(Vector3 foot, float width, float height, Color top, Color bottom)
        {
            const int facets = 6;
            Vector3 hub = foot + new Vector3(width * 0.15f, height * 0.3f, 0f);
            for (int i = 0; i < facets; i++)
                mesh.Triangle(hub, Rim(i), Rim(i + 1), Color.Lerp(top, bottom, MathF.Abs(i - 1.8f) * 0.17f));
            // Both rim points have height 0, so this triangle closes the flat base.
            mesh.Triangle(hub, Rim(facets), Rim(0), bottom);

            Vector3 Rim(int i) =>
                foot + new Vector3(-Maths.Cos(180f * i / facets) * width, Maths.Sin(180f * i / facets) * height, 0f);
        }
    }
}
