/*
 * Enabled goes through the direct children: parts tagged Saved get a random turn about the
 * vertical, coins stay as they are, and other parts with a Body get two random impulses. If an
 * emitter's node is named "smoke", the routine DisableSmoke then puts it out over the following
 * seconds.
 */
namespace Vellrun;

/// <summary>Flings a wreck's loose parts whenever it is shown, and lets its smoke burn for a while.</summary>
public sealed class ExplodingDebris : Script
{
    private const float Impulse = 10f, AngularImpulse = 5f;
    private const float BurningSeconds = 10f, ClearingSeconds = 5f;

    protected override void Enabled()
    {
        foreach (Node part in Node.Children)
        {
            if (part.Tag == Tags.Saved)
                part.Euler = new Vector3(0f, Chance.Range(0f, 360f), 0f);
            else if (part.Tag != Tags.Coin && part.Get<Body>() is { } body)
            {
                body.AddImpulse(Scatter.Upwards() * Impulse);
                body.AddAngularImpulse(Scatter.Anywhere() * AngularImpulse);
            }
        }
        if (Node.GetAllInChildren<ParticleEmitter>().Find(emitter => emitter.Node.Name == "smoke") is { } smoke)
            Run(DisableSmoke(smoke));
    }

    private static Routine DisableSmoke(ParticleEmitter smoke)
    {
        yield return Wait.Seconds(BurningSeconds);
        smoke.Stop();
        // The node stays active until 15 seconds in all, so smoke already in the air has time to
        // clear.
        yield return Wait.Seconds(ClearingSeconds);
        smoke.Node.IsActive = false;
    }
}
