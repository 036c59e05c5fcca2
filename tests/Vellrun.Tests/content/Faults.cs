namespace Vellrun.Tests;

/// <summary>Lets a content check name every fault at once, where a failed assertion on a list would show the first few.</summary>
internal static class Faults
{
    public static void None(IEnumerable<string> faults)
    {
        string report = string.Join('\n', faults.Distinct());
        Assert.True(report == "", report);
    }
}
