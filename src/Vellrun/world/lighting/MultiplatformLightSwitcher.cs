namespace Vellrun;

/// <summary>
/// Gives desktop platforms the top quality level, and every light the shadows that the profile's quality asks for.
/// </summary>
public sealed class MultiplatformLightSwitcher : Script
{
    private const int DesktopQualityLevel = 3;

    protected override void Started()
    {
        if (Device.Current.Platform is DevicePlatform.Windows or DevicePlatform.MacOS or DevicePlatform.Editor)
            Device.Current.QualityLevel = DesktopQualityLevel;
        foreach (Light light in Scenes.FindAll<Light>())
            light.Shadows = User.Quality > eQuality.low ? ShadowKind.Soft : ShadowKind.Hard;
    }
}
