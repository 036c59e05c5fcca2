namespace Vellrun.Tests;

/// <summary>The stress tests take seconds, or many minutes with the environment variable VELLRUN_LONG_RUNS=1.</summary>
internal static class LongRuns
{
    public static bool AreOn => Environment.GetEnvironmentVariable("VELLRUN_LONG_RUNS") == "1";
}
