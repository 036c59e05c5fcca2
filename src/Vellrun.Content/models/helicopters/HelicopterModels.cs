namespace Vellrun.Content;

/// <summary>Every helicopter, each in a file of its own and built when first asked for.</summary>
public static partial class HelicopterModels
{
    /// <summary>The one that crosses the sky far behind a mission.</summary>
    public static HelicopterModel Far => Stallion;

    /// <summary>The fifteen that the player can fly, by the name of their type.</summary>
    public static IReadOnlyDictionary<string, Func<HelicopterModel>> Flyable { get; } = new Dictionary<string,
        Func<HelicopterModel>>
    {
        [nameof(Sokol)] = () => Sokol,
        [nameof(Ninja)] = () => Ninja,
        [nameof(Cobra)] = () => Cobra,
        [nameof(NH90)] = () => NH90,
        [nameof(WZ10)] = () => WZ10,
        [nameof(Stallion)] = () => Stallion,
        [nameof(Apache)] = () => Apache,
        [nameof(Halo)] = () => Halo,
        [nameof(Hog)] = () => Hog,
        [nameof(WarmWind)] = () => WarmWind,
        [nameof(Hind)] = () => Hind,
        [nameof(BlockHawk)] = () => BlockHawk,
        [nameof(Moonpod)] = () => Moonpod,
        [nameof(Platform)] = () => Platform,
        [nameof(Ufo)] = () => Ufo,
    };
}
