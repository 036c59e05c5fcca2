/*
 * Gathers independent helpers that share almost nothing: lastTime links one LogTime call to the
 * next, and the cipher's settings are cleared with it at launch. A delayed call runs as a routine
 * on the CGame instance and is dropped when there is none.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Vellrun;

/// <summary>Small class-wide functions: the delayed call, screen units, formatting and traces.</summary>
public static partial class Util
{
    private static float lastTime;

    static Util() => ClassState.AtLaunch(() => (lastTime, PasswordHash, SaltKey, IVKey) = (0f, "", "", ""));

    /// <summary>Makes a call after some seconds of real time, unless the scene ends first.</summary>
    public static void CallWithDelay(Action action, float delay) => CGame.Instance.OrNull()?.Run(Delayed(action, delay));

    public static float GetScreenPos(float pos) => pos / GfxSettings.LayoutHeight * Device.Current.ScreenHeight;

    public static float GetWorldPos(float pos) => pos / Device.Current.ScreenHeight * GfxSettings.LayoutHeight;

    /// <summary>
    /// X is scaled by the height as well, which keeps proportions on any screen shape; Z passes
    /// unchanged.
    /// </summary>
    public static Vector3 GetScreenPos(Vector3 pos) => new(GetScreenPos(pos.X), GetScreenPos(pos.Y), pos.Z);

    public static Vector3 GetWorldPos(Vector3 pos) => new(GetWorldPos(pos.X), GetWorldPos(pos.Y), pos.Z);

    /// <summary>
    /// Fractions are cut and negative times show as zero. Minutes run past the hour: 3725 gives
    /// 62:05.
    /// </summary>
    public static string TimeToStr(float time)
    {
        int seconds = time > 0f ? (int)time : 0;
        return $"{seconds / 60:00}:{seconds % 60:00}";
    }

    public static string FormatCash(int cash) => cash.ToString("#,##0", CultureInfo.InvariantCulture).Replace(',', '.');

    /// <summary>The steps by which a result display counts up to a number.</summary>
    public static List<int> CreateIntListForResults(int param)
    {
        List<int> steps = param == 0 ? [0] : [];
        if (param > 0)
        {
            // The number of steps grows with the fourth root: for 16 the step is 16 / (4 * 2) = 2,
            // giving 0, 2, 4 and so on to 16.
            float step = param / (4f * MathF.Pow(param, 0.25f));
            for (float shown = 0f; shown <= param; shown += step)
                steps.Add((int)shown);
        }
        // Ends the list on the exact number, whatever the rounding of the steps. Zero therefore
        // gives two zeros, and a negative number only itself.
        steps.Add(param);
        return steps;
    }

    /// <summary>
    /// Needs six hex digits with no sign before them; anything after the sixth is ignored.
    /// </summary>
    public static Color HexToColor(string hex) => Color.Hex(Convert.ToInt32(hex[..6], 16));

    public static string ColorToHexString(Color color) => Convert.ToHexString([ToByte(color.R), ToByte(color.G), ToByte(color.B)]);

    public static void SetLayerRecursively(Node root, int layer)
    {
        foreach (Node node in root.Tree(includeInactive: true))
            node.Layer = layer;
    }

    public static void Shuffle<T>(IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            // The bound is exclusive, so an item may be swapped with itself; without the + 1 no
            // item could keep its place.
            int other = RandomNumberGenerator.GetInt32(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    public static DateTime GetIPhoneDocumentsFolderCreationDate()
    {
        string dataPath = Device.Current.DataPath;
        // For /a/Game.app/Data this gives /a/Game.app, and the next line /a/Documents/. The Max
        // calls keep a short path or one without a slash from giving a negative length.
        string bundle = dataPath[..Math.Max(0, dataPath.Length - "/Data".Length)];
        string documents = bundle[..Math.Max(0, bundle.LastIndexOf('/'))] + "/Documents/";
        return Directory.Exists(documents) ? Directory.GetCreationTime(documents) : DateTime.MinValue;
    }

    /// <summary>
    /// Shows the time since the previous call, not since the first.
    /// </summary>
    public static void LogTime()
    {
        Log.Info(lastTime == 0f ? "-------start-------------" : $"time = {Invariant.Text(Time.RealNow - lastTime)}");
        lastTime = Time.RealNow;
    }

    public static void LogByteArray(byte[] array)
    {
        Log.Info("Byte array log: ");
        Log.Info(string.Concat(array.Select(value => $"{value} ")));
    }

    /// <summary>
    /// Clamping comes first, because a share above 1 would not fit in a byte.
    /// </summary>
    private static byte ToByte(float share) => (byte)MathF.Round(Maths.Clamp01(share) * byte.MaxValue);

    private static Routine Delayed(Action action, float delay)
    {
        // Adds up real frame times: a delay of 0.05 at 0.02 a frame waits three frames. A delay of
        // zero or less makes the call without waiting.
        for (float waited = 0f; waited < delay;)
        {
            waited += Time.RealDelta;
            yield return Wait.NextFrame;
        }
        action();
    }
}
