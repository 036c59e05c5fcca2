/*
 * Picks shots from the catalogue by the beginnings of their names, then brings each to its moment
 * and saves it as a PNG. One hidden window and one renderer serve the whole run, while every shot
 * gets a fresh launch. The window must be open before the renderer is made, and is closed only
 * after the renderer has been disposed of.
 */
using Raylib_cs;

namespace Vellrun.Workbench;

/// <summary>The verb "shots FOLDER [NAME...]": writes a PNG for every shot whose name begins with one of the names.</summary>
internal static class ShotsVerb
{
    /// <summary>
    /// Returns 0 when the pictures are written, 1 without a display and 2 when no shot matches.
    /// </summary>
    public static int Run(string[] arguments)
    {
        List<Shot> catalogue = Catalogue();
        // A folder alone gives the empty prefix, which every name begins with, so all shots are
        // taken. No arguments at all give no names, so nothing is chosen and the help below is
        // printed before arguments[0] is read.
        string[] names = arguments.Length == 1 ? [""] : [.. arguments.Skip(1)];
        List<Shot> chosen = catalogue.FindAll(shot => names.Any(name => shot.Name.StartsWith(name, StringComparison.Ordinal)));
        if (chosen.Count == 0)
        {
            string known = string.Join(", ", catalogue.Select(shot => shot.Name));
            Console.Error.WriteLine($"Give a folder, and any of these names: {known}.");
            return 2;
        }
        if (!Display.IsPresent)
        {
            Console.Error.WriteLine(Display.Missing);
            return 1;
        }

        Directory.CreateDirectory(arguments[0]);
        Display.OpenWindow(64, 64, ConfigFlags.HiddenWindow);
        using (var renderer = new Renderer())
        {
            foreach (Shot shot in chosen)
                Take(shot, renderer, Path.Combine(arguments[0], $"{shot.Name}.png"));
        }
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>
    /// Finds the lists by reflection, so a new one needs no registration. It must be a concrete
    /// class with a public parameterless constructor.
    /// </summary>
    private static List<Shot> Catalogue() =>
    [
        .. typeof(Shot).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
            .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots),
    ];

    private static void Take(Shot shot, Renderer renderer, string path)
    {
        // The size is set before Reach, because the game is launched on this device inside it.
        Launch launch = Playthrough.CreateLaunch();
        (launch.Device.ScreenWidth, launch.Device.ScreenHeight) = shot.Size;
        shot.Reach(launch);
        // A shot without a quality keeps the level that the game has reached.
        Device.Current.QualityLevel = shot.Quality ?? Device.Current.QualityLevel;
        Camera.Main?.Node.Get<PostEffect>()?.Restart();

        // The first frame of a scene also pays for photographs and for all the scenery's shadows at once.
        renderer.Draw();
        renderer.Capture(path);
        Console.WriteLine($"{shot.Name}: {FrameCost.Triangles} triangles, {FrameCost.DrawCalls} draw calls");
    }
}
