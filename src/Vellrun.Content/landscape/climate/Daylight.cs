namespace Vellrun.Content;

/// <summary>The storm is of sand in the desert, of snow in the taiga and of rain on the coast.</summary>
public enum Weather { Day, Sunset, Storm }

/// <summary>The sun, sky, haze and cloud colours of a region in a weather.</summary>
internal sealed record Daylight(int Top, int Haze, int Sun, int Shade, int CloudTop, int CloudBase, float HazeStart, float HazeEnd)
{
    public static Daylight Of(Region region, Weather weather) => (region, weather) switch
    {
        (Region.Desert, Weather.Day) => new(0x4F9BD9, 0xF6E3BC, 0xFFF0D2, 0x8A92B4, 0xFFFFFF, 0xF2E2D2, 25f, 600f),
        (Region.Desert, Weather.Sunset) => new(0x4A4E96, 0xFAB07A, 0xFFB878, 0x7A6C9E, 0xFFD2A0, 0xC8788A, 20f, 560f),
        (Region.Desert, _) => new(0x9A7048, 0xD2A468, 0xD8B890, 0x968070, 0xC99C64, 0xA87C50, 8f, 170f),
        (Region.Taiga, Weather.Day) => new(0x6C93BF, 0xE4ECF2, 0xF2E6D0, 0x7C94BC, 0xFFFFFF, 0xD0DCEA, 25f, 640f),
        (Region.Taiga, Weather.Sunset) => new(0x44508E, 0xF4BCA4, 0xFFB890, 0x6A72AC, 0xFFD8BC, 0xB088AC, 20f, 580f),
        (Region.Taiga, _) => new(0x66768A, 0xB4C2D0, 0x9CA8B8, 0x8492A8, 0xA8B6C6, 0x7E8C9E, 8f, 170f),
        (_, Weather.Day) => new(0x5C8FC4, 0xF3DDC0, 0xFFF0D4, 0x8694B4, 0xFFFFFF, 0xE4DAD8, 25f, 620f),
        (_, Weather.Sunset) => new(0x4C5294, 0xF8B480, 0xFFBC80, 0x7A74A4, 0xFFD4A0, 0xBC7890, 20f, 560f),
        _ => new(0x37444F, 0x84949C, 0x9AA6B0, 0x74828F, 0x74838D, 0x4A5762, 10f, 260f),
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
            SunColor = weather == Weather.Storm ? Color.Hex(Haze) * 0.3f : Color.Hex(Sun),
        },
    };

    /// <summary>The light comes over the camera's left shoulder, so that the faces it sees are lit.</summary>
    public Node CreateSun(Weather weather)
    {
        var sun = new Node("Sun") { LocalEuler = weather == Weather.Sunset ? new Vector3(32f, 68f, 0f) : new Vector3(52f, 52f, 0f) };
        sun.Add(new Light { Color = Color.Hex(Sun), Intensity = weather == Weather.Sunset ? 0.85f : 0.68f });
        return sun;
    }
}
