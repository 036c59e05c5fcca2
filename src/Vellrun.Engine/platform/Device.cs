namespace Vellrun.Engine;

public enum DevicePlatform { Android, IOS, Windows, MacOS, Linux, Editor }

public enum GraphicsKind { Mobile, Desktop, Software }

public enum Reachability { NotReachable, CarrierData, LocalNetwork }

/// <summary>The machine as the game sees it, and what the game asks of it.</summary>
public sealed class Device
{
    public static Device Current { get; internal set; } = new();

    /// <summary>The game is written for a touch device, and the desktop presents itself as one.</summary>
    public DevicePlatform Platform { get; set; } = DevicePlatform.Android;

    public string Model { get; set; } = "Unknown";
    public string OperatingSystem { get; set; } = "Unknown";

    /// <summary>The identifier under which the game is installed.</summary>
    public string PackageId { get; set; } = "com.morvaine.vellrun2";

    /// <summary>The folder in which the game is installed.</summary>
    public string DataPath { get; set; } = "";

    /// <summary>Shows a web address to the player and tells whether it could. The game calls <see cref="Web.OpenLink"/>.</summary>
    public Func<Uri, bool> Browser { internal get; set; } = _ => false;

    public string GraphicsName { get; set; } = "No display";
    public GraphicsKind Graphics { get; set; } = GraphicsKind.Desktop;

    /// <summary>The user's language as a tag such as "en", "de-DE" or "zh-Hant".</summary>
    public string Language { get; set; } = "en";

    public Reachability Reachability { get; set; } = Reachability.NotReachable;

    /// <summary>Pixels. Screen points start at the bottom left.</summary>
    public int ScreenWidth { get; set; } = 1280;

    public int ScreenHeight { get; set; } = 720;

    /// <summary>0 to 3; the renderer spends more on a higher level.</summary>
    public int QualityLevel { get; set; } = 1;

    public int MaximumShaderDetail { get; set; } = int.MaxValue;
    public int TargetFrameRate { get; set; } = 60;
    public bool KeepsScreenAwake { get; set; }
}
