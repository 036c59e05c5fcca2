/*
 * Applies the graphics settings of a scene when CGame is created. InitGraphics rates the device
 * through DeviceRating only while the stored flag is 0, so a quality chosen later is not
 * overwritten by a new rating. UpdateQualitySettings then carries User.Quality to the engine, and
 * BeginLaunch calls it again once the user's data is loaded.
 */
namespace Vellrun;

public sealed partial class CGame
{
    private const string QualityDetectedKey = "QUALITY_AUTODETECTED";
    private const int SlowShaderDetail = 200;
    private const int FirstRenderQueue = 3000;
    private const int FramesPerSecond = 60;
    private const float FineStep = 0.01f;
    private const float CoarseStep = 0.02f;

    /// <summary>Blended materials in the order in which they are drawn.</summary>
    public IReadOnlyList<Material?> materialQueue { get; init; } = [];

    public float LightIntensity
    {
        get;
        set
        {
            field = value;
            Shader.SetGlobal("_LightmapInt", value);
        }
    }

    public static bool IsSlowDevice() => DeviceRating.Of(Device.Current) == eQuality.low;

    public static eQuality CalculateQualityLevelAdroid()
    {
        Log.Info($"Graphics device detected: {Device.Current.GraphicsName.ToLowerInvariant()}");
        return DeviceRating.Of(Device.Current);
    }

    public static void AutodetectQuality() => User.Quality = CalculateQualityLevelAdroid();

    public void UpdateQualitySettings()
    {
        // High quality halves the physics step: 0.01 s means 100 steps per second of game time,
        // against 50 at 0.02 s.
        Time.Step = User.Quality == eQuality.high ? FineStep : CoarseStep;
        Device.Current.QualityLevel = (int)User.Quality;
        mainCamera.OrNull()?.Get<PostEffect>()?.Restart();
    }

    private void InitGraphics()
    {
        LightIntensity = 1f;
        if (StoredSettings.GetInt(QualityDetectedKey) == 0)
        {
            AutodetectQuality();
            StoredSettings.SetInt(QualityDetectedKey, 1);
        }
        UpdateQualitySettings();
        Device.Current.MaximumShaderDetail = IsSlowDevice() ? SlowShaderDetail : int.MaxValue;
        int queue = FirstRenderQueue;
        // Null entries are dropped before numbering and leave no gap: a material, a null and a
        // material get 3000 and 3001.
        foreach (Material material in materialQueue.OfType<Material>())
            material.RenderQueue = queue++;
        Device.Current.TargetFrameRate = FramesPerSecond;
    }
}
