namespace Vellrun.Tests;

/// <summary>Launches with the game's tables, texts and lasting services in every scene, and nothing else.</summary>
internal static class BareGame
{
    public static Launch Launch(MemoryStore? store = null, PublisherOffers? offers = null, Action<Scene>? add = null) =>
        Playthrough.CreateLaunch(offers) with
        {
            Settings = store ?? new MemoryStore(),
            Scenes = _ =>
            {
                var scene = new Scene("bare");
                SceneTables.AddTo(scene);
                LastingServices.AddTo(scene);
                add?.Invoke(scene);
                return scene;
            },
        };

    /// <summary>Starts afresh and loads the profile, as the first scene does.</summary>
    public static Playthrough Start(Launch? launch = null)
    {
        var game = new Playthrough(launch ?? Launch(), framesPerSecond: 20);
        User.Load();
        User.started = true;
        return game;
    }

    public static MemoryStore StoreWith(string key, object value) => new() { Values = { [key] = value } };
}
