namespace Vellrun.Engine;

/// <summary>Everything a launch needs. The defaults suit a test: no disk, a repeatable clock and seed, faults thrown.</summary>
public sealed record Launch
{
    /// <summary>Builds the scene with a build index.</summary>
    public required Func<int, Scene> Scenes { get; init; }

    public int FirstScene { get; init; }
    public Resources Resources { get; init; } = new();
    public LayerTable Layers { get; init; } = LayerTable.AllMeet;
    public Device Device { get; init; } = new();
    public ISettingsStore Settings { get; init; } = new MemoryStore();
    public TimeProvider Clock { get; init; } = new SimulatedClock();

    /// <summary>Makes the native plugin with a class name, or gives null for one that the device lacks.</summary>
    public Func<string, INativePlugin?> NativePlugins { get; init; } = _ => null;

    public TimeSpan WebTimeLimit { get; init; } = TimeSpan.FromSeconds(10);
    public int Seed { get; init; }
    public Action<string> Log { get; init; } = _ => { };

    /// <summary>Log a handler's exception and go on with the frame, instead of letting it through.</summary>
    public bool SurvivesFaults { get; init; }
}
