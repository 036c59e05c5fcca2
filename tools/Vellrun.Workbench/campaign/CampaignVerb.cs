using System.Globalization;

namespace Vellrun.Workbench;

/// <summary>
/// <c>campaign [--seed N]</c>: plays from a new profile to the closing credits, and prints a line for each flight.
/// </summary>
internal static class CampaignVerb
{
    public static int Run(string[] arguments)
    {
        if (SeedIn(arguments) is not { } seed)
        {
            Console.Error.WriteLine("Usage: campaign [--seed N]");
            return 2;
        }
        try
        {
            new Career(seed, Console.WriteLine).PlayToTheEnd();
            return 0;
        }
        catch (Exception barrier) when (barrier is InvalidOperationException or TimeoutException)
        {
            Console.Error.WriteLine(barrier.Message);
            return 1;
        }
    }

    private static int? SeedIn(string[] arguments) => arguments switch
    {
        [] => 1,
        ["--seed", string text] when int.TryParse(text, CultureInfo.InvariantCulture, out int seed) => seed,
        _ => null,
    };
}
