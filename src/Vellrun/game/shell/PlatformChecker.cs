namespace Vellrun;

public enum PlatformTypes { EDITOR, IOS, ANDROID, ANDROID_TV }

/// <summary>Names the platform that this build is made for.</summary>
public static class PlatformChecker
{
    public static PlatformTypes? PlatformType => PlatformTypes.ANDROID;
}
