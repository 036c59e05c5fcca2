/*
 * Sets effects up in a studio scene, runs the game for a chosen time and returns it for the
 * picture. Row spreads several effects from left to right, while Storm shows one slanted weather
 * effect under a dark sky with lightning. Both defer the building to the launch, so every shot
 * gets fresh nodes. Gun, Driven and Together prepare the effects that need more than their factory
 * call.
 */
namespace Vellrun.Workbench;

/// <summary>The effects, in rows and at the moments at which they look their fullest.</summary>
internal sealed class EffectShots : IShotList
{
    /// <summary>
    /// Seconds after the start; each gives one picture of the same row, named effects-burst-1 to
    /// effects-burst-4.
    /// </summary>
    private static readonly float[] ExplosionMoments = [0.08f, 0.25f, 0.5f, 1f];

    public IEnumerable<Shot> Shots =>
    [
        .. ExplosionMoments.Select((seconds, i) => Row($"effects-burst-{i + 1}", seconds, () =>
        [
            Effects.BulletImpact(), Effects.RocketImpact(), Effects.Explosion(),
            Effects.Splash(), Effects.Leaves().At(Vector3.Up * 4f), Effects.FlareLaunch(),
        ])),
        Row("effects-burning", 4.2f, () =>
        [
            Effects.Flare(), Effects.MarkerSmoke(Color.Hex(0x58C24A)),
                Together(Effects.WreckFire(), Effects.Smoke().At(Vector3.Up)),
            Effects.ForestFire(6f), Effects.Spray(3f),
        ]),
        Row("effects-flight", 2.1f, () =>
        [
            Effects.Thruster().At(Vector3.Up * 3f), Driven(Effects.DamageSmoke().At(Vector3.Up * 2f), 16f),
            Driven(Effects.RotorDust(Color.Hex(0xE3B873)), 130f), Gun(), Effects.CoinGlint().At(Vector3.Up),
        ]),
        Storm("effects-rain", Effects.Rain, new Vector3(0f, 0f, 20f)),
        Storm("effects-snow", Effects.Snow, new Vector3(0f, 0f, 40f)),
        Storm("effects-sand", Effects.Sand, new Vector3(0f, 70f, 0f)),
    ];

    private static Shot Row(string name, float seconds, Func<Node[]> make) => new(name, launch =>
    {
        Node[] effects = make();
        // Centres the row at 5 apart: six effects stand from -12.5 to 12.5. Adding to the position
        // keeps any height already given.
        for (int i = 0; i < effects.Length; i++)
            effects[i].LocalPosition += Vector3.Right * 5f * (i - (effects.Length - 1) * 0.5f);
        var game = new Playthrough(launch with { Scenes = _ => Studio.Create(new Vector3(0f, 4f, -18f), Vector3.Up * 3f, effects) });
        // Only an emitter on the effect's own node is started here; the groups made by Together
        // have none on theirs and are passed over.
        foreach (Node effect in effects.Where(effect => effect.Get<ParticleEmitter>() is { IsPlaying: false }))
            effect.Require<ParticleEmitter>().Play();
        game.Wait(seconds);
        return game;
    });

    private static Shot Storm(string name, Func<Node> make, Vector3 slant) => new(name, launch =>
    {
        Node storm = make().At(new Vector3(0f, 8f, -10f));
        storm.Euler = slant;
        Scene scene = Studio.Create(new Vector3(0f, 6f, -15f), Vector3.Up * 4f, storm, Effects.Lightning());
        // The light and sky are changed after the playthrough exists, and before the wait, so the
        // two seconds run under them.
        var game = new Playthrough(launch with { Scenes = _ => scene });
        (Atmosphere.Current.FogColor, Atmosphere.Current.Sky) =
            (Color.Hex(0x6E7782), new Sky(Color.Hex(0x39424F), Color.Hex(0x6E7782)));
        Shader.SetGlobal(Shader.LightIntensity, 1.6f);
        (Atmosphere.Current.AmbientIntensity, Light.Main!.Intensity) = (0.4f, 0.1f);
        game.Wait(2f);
        return game;
    });

    private static Node Gun()
    {
        Node flash = Effects.MuzzleFlash(), tracer = Effects.Tracer(Color.Hex(0xFFD25A)).At(Vector3.Forward * 5f);
        Node gun = Together(flash, tracer, Driven(Effects.Casings(), 10f));
        // The flash is switched on by hand, since no shot is fired here to do it.
        flash.Require<MeshView>().IsEnabled = true;
        // The quarter turn lays the tracer across the picture instead of along the view.
        gun.Euler = new Vector3(0f, 90f, 0f);
        return gun.At(Vector3.Up * 5f);
    }

    private static Node Driven(Node effect, float rate)
    {
        effect.Require<ParticleEmitter>().Rate = rate;
        return effect;
    }

    private static Node Together(params Node[] parts)
    {
        var whole = new Node("Effects");
        foreach (Node part in parts)
            whole.AddChild(part);
        return whole;
    }
}
