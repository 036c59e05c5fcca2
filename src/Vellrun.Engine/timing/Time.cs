namespace Vellrun.Engine;

/// <summary>Game time, which the time scale slows and stops, and real time, which it does not. All values are seconds.</summary>
public static class Time
{
    /// <summary>A stall never moves the game on by more than this.</summary>
    public const float LongestFrame = 0.1f;

    public const float ShortestStep = 0.001f;

    private const float DefaultStep = 0.02f;

    private static double now;
    private static double realNow;
    private static double simulatedUntil;
    private static float frameDelta;
    private static bool inStep;

    public static float Now => (float)(inStep ? simulatedUntil : now);

    /// <summary>The game time that this frame covers; inside a physics step, the length of the step.</summary>
    public static float Delta => inStep ? Step : frameDelta;

    public static float RealNow => (float)realNow;
    public static float RealDelta { get; private set; }
    public static long FrameCount { get; private set; }

    public static float Scale
    {
        get;
        set => field = value > 0f ? value : 0f;
    } = 1f;

    /// <summary>The length of a physics step, never below <see cref="ShortestStep"/>.</summary>
    public static float Step
    {
        get;
        set => field = value > ShortestStep ? value : ShortestStep;
    } = DefaultStep;

    internal static double PreciseNow => now;
    internal static double PreciseRealNow => realNow;

    /// <summary>How far the frame lies beyond the last physics step, as a share of a step.</summary>
    internal static float StepShare => Maths.Clamp01((float)(now - simulatedUntil) / Step);

    internal static bool IsStepDue => frameDelta > 0f && simulatedUntil + Step <= now + 1e-6;

    internal static void Begin()
    {
        (now, realNow, simulatedUntil, frameDelta, inStep) = (0, 0, 0, 0f, false);
        (RealDelta, FrameCount, Scale, Step) = (0f, 0, 1f, DefaultStep);
    }

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealDelta = Math.Clamp(realSeconds, 0f, LongestFrame);
        frameDelta = RealDelta * Scale;
        realNow += RealDelta;
        now += frameDelta;
    }

    internal static void BeginStep()
    {
        simulatedUntil += Step;
        inStep = true;
    }

    internal static void EndStep() => inStep = false;
}
