namespace Vellrun.Content;

/// <summary>The storm is of sand in the desert, of snow in the taiga and of rain on the coast.</summary>
public enum Weather { Day, Sunset, Storm }

/// <summary>The sun, sky, haze and cloud colours of a region in a weather.</summary>
internal sealed record Daylight(int Top, int Haze, int Sun, int Shade, int CloudTop, int CloudBase, float HazeStart, float HazeEnd)
{
    public static Daylight Of(Region region, Weather weather) => (region, weather) switch
    {
        (Region.Desert, Weather.Day) => new(0x4F9BD9, 0xF6E3BC, 0xFFE4AC, 0x9098BE, 0xFFFFFF, 0xF2E2D2, 14f, 540f),
        (Region.Desert, Weather.Sunset) => new(0x4A4E96, 0xFBC490, 0xF0C880, 0x7C84C0, 0xFFD8A8, 0xD0848C, 12f, 480f),
        (Region.Desert, _) => new(0xA8825A, 0xD4AC78, 0xA89478, 0xA09498, 0xCCA470, 0xB48C60, 6f, 115f),
        (Region.Taiga, Weather.Day) => new(0x5C8CC8, 0xE4ECF2, 0xE8C890, 0x8C9CBC, 0xFFFFFF, 0xD0DCEA, 14f, 600f),
        (Region.Taiga, Weather.Sunset) => new(0x44508E, 0xF6C6A8, 0xFFBC70, 0x7C84B4, 0xFFDCC0, 0xB890B0, 12f, 540f),
        (Region.Taiga, _) => new(0x7A889A, 0xB8C4D2, 0x78746C, 0x929EB2, 0xB0BCCA, 0x909CAC, 6f, 120f),
        (_, Weather.Day) => new(0x5C8FC4, 0xEEE0CC, 0xFFE0AC, 0x929CBE, 0xFFFFFF, 0xE4DAD8, 14f, 620f),
        (_, Weather.Sunset) => new(0x4C5294, 0xF8BC8C, 0xFFCC7C, 0x8C8CB8, 0xFFD8A8, 0xC48094, 12f, 540f),
        _ => new(0x46545F, 0x8C9CA4, 0x8C908C, 0x8C98AC, 0x7E8C96, 0x56636E, 8f, 210f),
    };

    public Atmosphere CreateAtmosphere(Weather weather) => new()
    {
        AmbientColor = Color.Hex(Shade),
        FogColor = Color.Hex(Haze),
        FogStart = HazeStart,
        FogEnd = HazeEnd,
        Sky = new Sky(Color.Hex(Top), Color.Hex(Haze))
        {
            TowardsSun = weather == Weather.Sunset ? new Vector3(-0.42f, 0.105f, 1f) : new Vector3(-0.55f, 0.24f, 1f),
            SunColor = weather == Weather.Storm ? Color.Hex(Haze) : Color.Lerp(Color.Hex(Sun), Color.White, 0.3f),
        },
    };

    /// <summary>The light comes over the camera's left shoulder, so that the faces it sees are lit.</summary>
    public Node CreateSun(Weather weather)
    {
        Vector3 angles = weather == Weather.Sunset ? new Vector3(36f, 56f, 0f) : new Vector3(53f, 40f, 0f);
        var sun = new Node("Sun") { LocalEuler = angles };
        sun.Add(new Light { Color = Color.Hex(Sun), Intensity = weather == Weather.Sunset ? 0.8f : 0.6f });
        return sun;
    }
}
