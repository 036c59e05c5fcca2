namespace Vellrun;

/// <summary>Changes the time scale and the physics step together, so that slow motion stays smooth.</summary>
public static class TimeScaling
{
    private const float Unknown = -1f;

    static TimeScaling() => ClassState.AtLaunch(() => BaseFixedTimeStep = Unknown);

    /// <summary>The physics step that was in force at the first change.</summary>
    public static float BaseFixedTimeStep { get; private set; }

    public static void TimeScale(float scale)
    {
        if (BaseFixedTimeStep == Unknown)
            BaseFixedTimeStep = Time.Step;
        Time.Scale = scale;
        Time.Step = BaseFixedTimeStep * Time.Scale;
    }
}
