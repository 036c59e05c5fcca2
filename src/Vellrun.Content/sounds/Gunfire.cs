/*
 * Records weapons and impacts by layering short signals on a tape: filtered noise for blast and
 * air, gliding oscillators for thuds, and Chimes.Metal for struck parts. Launch, Grenade and
 * BulletHit open with the shared Thump, while Burst and Explosion build their attack from layers
 * of their own. Times are in seconds from the start of the tape.
 */
using static Vellrun.Content.Envelope;

namespace Vellrun.Content;

/// <summary>Guns, launches, hits and explosions.</summary>
internal static class Gunfire
{
    /// <summary>A loop of shots, each a crack, a body and the clack of the action.</summary>
    public static void Burst(Tape tape, int shotsPerSecond, float bodyHertz, float crack)
    {
        // Created once, outside the loop, so that successive shots draw successive values for
        // their loudness.
        var variety = new Hiss(shotsPerSecond);
        for (int shot = 0; shot < shotsPerSecond * tape.Seconds; shot++)
        {
            // The ring shortens once the rate passes about 11 shots per second, so that fast fire
            // stays distinct: 9 per second keeps 0.035 seconds, while 38 gives about 0.011.
            float start = (float)shot / shotsPerSecond, ring = MathF.Min(0.035f, 0.4f / shotsPerSecond);
            (Hiss snap, Hiss blast, Oscillator body) = (new(shot), new(shot + 500), new());
            tape.Add(start, 0.2f, time => snap.Band(3200f) * crack * Decay(time, 0.006f)
                + (blast.Low(Glide(time, 2600f, 500f, 0.02f)) * 2.6f
                + body.Sine(Glide(time, bodyHertz * 2.2f, bodyHertz, 0.01f))) * Decay(time, ring),
                1f + 0.15f * variety.White());
            // The clack falls halfway to the next shot, about 0.056 seconds after the crack at 9
            // per second.
            tape.Add(start + 0.5f / shotsPerSecond, 0.04f, Chimes.Metal(1150f, 0.006f), 0.1f);
        }
        tape.Reverberate(0.6f, 0.35f);
    }

    public static void Explosion(Tape tape)
    {
        (Hiss blast, Hiss tail, Hiss chance, Oscillator thud) = (new(1), new(2), new(3), new());
        tape.Add(0f, 1.6f, time => blast.Low(Glide(time, 6000f, 350f, 0.11f)) * 2.4f * Decay(time, 0.33f));
        tape.Add(0f, 1.2f, time => thud.Sine(Glide(time, 130f, 42f, 0.07f)) * Decay(time, 0.25f));
        // This low rumble spans the whole tape and carries the sound on after the blast and the
        // thud have died.
        tape.Add(0f, tape.Seconds, time => tail.Low(120f) * 5f * Held(time, 0.08f, 0f, tape.Seconds));
        for (int piece = 0; piece < 26; piece++)
        {
            (Hiss debris, float hertz) = (new(piece + 9, 2f), 1900f + 1200f * chance.White());
            // The 26 pieces start 0.05 seconds apart with a little scatter, from about 0.2 to 1.45
            // seconds. Decay is given the piece's number in place of a time, so later pieces are
            // quieter.
            tape.Add(0.2f + piece * 0.05f + 0.03f * chance.White(), 0.05f, time =>
                debris.Band(hertz) * Decay(time, 0.01f), 0.7f * Decay(piece, 12f));
        }
        tape.Reverberate(1.4f, 0.4f);
    }

    /// <summary>The kick of ignition, then a motor that falls in pitch as it flies off.</summary>
    public static void Launch(Tape tape, float motorHertz, float kick)
    {
        (Hiss motor, Hiss roar, Hiss flutter) = (new((int)motorHertz, 1.8f), new(5), new(6));
        Thump(tape, 85f, kick);
        // Glide and fade scale with the tape, so a longer clip flies off more slowly. A motor of
        // 1700 falls towards 510.
        tape.Add(0.02f, tape.Seconds, time =>
            (motor.Band(Glide(time, motorHertz, motorHertz * 0.3f, tape.Seconds * 0.4f)) * 2.4f + roar.Low(420f) * 2.2f)
            * (1f + 6f * flutter.Low(45f)) * Held(time, 0.05f, 0f, tape.Seconds));
    }

    public static void Grenade(Tape tape)
    {
        var tube = new Hiss(7, 9f);
        Thump(tape, 120f, 1f);
        // Unlike the other glides here this one rises, from 260 to 520, which gives the hollow pop
        // of a tube.
        tape.Add(0f, 0.3f, time => tube.Band(Glide(time, 260f, 520f, 0.05f)) * 12f * Decay(time, 0.05f));
        tape.Add(0.17f, 0.1f, Chimes.Metal(900f, 0.012f), 0.15f).Reverberate(0.5f, 0.3f);
    }

    public static void BulletHit(Tape tape)
    {
        var ricochet = new Oscillator();
        Thump(tape, 210f, 0.6f);
        tape.Add(0f, 0.25f, Chimes.Metal(830f, 0.035f), 0.7f);
        tape.Add(0.02f, 0.25f, time => ricochet.Sine(Glide(time, 3400f, 1500f, 0.12f)) * Decay(time, 0.07f), 0.1f);
    }

    public static void EmptyClick(Tape tape) =>
        tape.Add(0f, 0.06f, Chimes.Metal(1300f, 0.008f)).Add(0.09f, 0.08f, Chimes.Metal(850f, 0.012f), 0.8f);

    /// <summary>
    /// The body starts at 2.4 times the given pitch and drops to it, as from 204 to 85 for a
    /// launch. The gain scales body and air together.
    /// </summary>
    private static void Thump(Tape tape, float hertz, float gain)
    {
        (Oscillator body, Hiss air) = (new(), new(8));
        tape.Add(0f, 0.28f, time =>
            body.Sine(Glide(time, hertz * 2.4f, hertz, 0.015f)) * Decay(time, 0.05f)
                + air.Low(3500f) * 1.5f * Decay(time, 0.014f), gain);
    }
}
