/*
 * Holds the looping pieces as scores that a Band plays when Arrange is called. Each call places
 * one part from a bar counted from 0, and since the tape adds sounds together, layers may be
 * listed in any order. The harmony comes in sections of eight chords, one a bar, and the melodies
 * are written to fit a given section. Bars must agree with what Arrange fills: sounds that ring
 * past the end wrap round to the start on a looping tape.
 */
using static Vellrun.Content.Instruments;

namespace Vellrun.Content;

/// <summary>A looping piece of music.</summary>
internal sealed record Piece(int Bars, float BeatsPerMinute, Action<Band> Arrange);

internal static class Pieces
{
    /// <summary>A slow march: the horn's theme, a lighter middle, and the theme again in full.</summary>
    public static Piece Menu { get; } = new(24, 94f, band =>
    {
        // Eight chords to a section, and three sections fill the 24 bars. The middle starts at bar
        // 8 and the first chords return at bar 16.
        const string Chords = "Dm Bb F C Dm Bb Gm A", Middle = "Bb F Gm Dm Bb F Gm A";
        // Band drops the bar lines without checking them, so the lengths in each bar must add up
        // to eight eighths, here 3 + 1 + 2 + 1 + 1. A slip would shift all later notes against the
        // chords.
        const string Theme = "D4:3 A3 D4:2 E4 F4 | F4:3 G4 F4:2 D4:2 | A4:3 G4 F4:2 A4:2 | G4:6 E4:2 | "
            + "D4:3 A3 D4:2 F4 A4 | D5:3 C5 Bb4:2 A4 G4 | Bb4:3 A4 G4:2 D4:2 | E4:6 -:2";
        // The closing C#5 is the third of A, the last chord of the middle; an Am there would clash
        // with it.
        const string Answer = "F5:4 D5:2 F5 G5 | A5:3 G5 F5:2 C5:2 | D5:3 F5 G5:2 Bb5:2 | A5:6 -:2 | "
            + "Bb5:3 A5 G5:2 F5:2 | A5:3 G5 F5:2 C5:2 | D5:2 G5:2 F5:2 D5:2 | E5:4 C#5:3 -";

        band.Hold(Strings, 0, $"{Chords} {Middle} {Chords}", 0.2f);
        // Eight signs make each step an eighth: the root for three, the root again for three, the
        // fifth for two. With G1 as the lowest note, Dm puts its root on D2.
        band.Figure(Bass, 0, $"{Chords} {Middle} {Chords}", "G1", "0__0__2_", 0.55f);
        band.Play(Horn, 0, Theme, 0.7f, -0.15f);
        band.Beat(0, 8, "K...s.ssK...s.s.", 0.45f);

        band.Play(Flute, 8, Answer, 0.5f, 0.2f);
        band.Figure(Lute, 8, Middle, "F3", "02343232", 0.4f, -0.5f);
        band.Beat(8, 7, "K...h.h...K.h.h.", 0.45f);
        // Seven plain bars run from 8 to 14, so this fill has bar 15 to itself and leads into the
        // theme's return.
        band.Beat(15, 1, "K...s.s.ssssSsSS", 0.45f);

        band.Play(Horn, 16, Theme, 0.75f, -0.15f);
        band.Play(Bell, 16, Theme, 0.25f, 0.4f, octaves: 1);
        band.Figure(ShortStrings, 16, Chords, "F3", "0.000.020.003.2.", 0.34f, 0.45f);
        band.Beat(16, 8, "K..sS.ssK.K.S.ss", 0.5f);
        // The one-sign pattern strikes once; the cymbal's recording rings on for its own 2.2
        // seconds.
        band.Beat(16, 1, "C", 0.5f, 0.3f);
    });

    /// <summary>Lute and reed flute over a hand drum, in a scale with a raised third and a lowered second.</summary>
    public static Piece Desert { get; } = new(32, 112f, band =>
    {
        const string Chords = "D D Eb D Gm Cm Eb D", Middle = "Gm Gm Cm D Eb Cm Eb D";
        const string Theme =
            "D4 D4:.5 Eb4:.5 F#4 G4 A4:2 G4 F#4 | A4 Bb4:.5 A4:.5 G4 F#4 D4:4 | Eb4 Eb4:.5 F#4:.5 G4 Bb4 A4 G4 F#4 Eb4 | "
            + "F#4 Eb4 D4:4 -:2 | G4 G4:.5 A4:.5 Bb4 C5 D5:2 C5 Bb4 | C5 Eb5:.5 D5:.5 C5 Bb4 G4:4 | Bb4 A4 G4:2 G4 F#4 Eb4:2 | F#4 Eb4 D4:6";
        const string Song = "D5:6 C5 Bb4 | D5:3 Eb5 D5:4 | G5:4 Eb5:2 D5 C5 | D5:6 -:2 | "
            + "G5:3 A5 Bb5:2 A5 G5 | G5:3 F#5 Eb5:4 | Bb4:2 Eb5:2 G5 F#5 Eb5:2 | D5:6 -:2";
        // Song is written over the middle chords and Theme over the others, so their entries at
        // bars 8, 16 and 24 must keep to this order.
        const string All = $"{Chords} {Middle} {Chords} {Middle}";

        band.Hold(Strings, 0, All, 0.14f);
        band.Figure(Bass, 0, All, "G1", "0__0..0.0__2..3.", 0.55f);
        // This pattern is 32 sixteenths long, or two bars, so 16 times fill the 32 bars.
        band.Beat(0, 16, "D.t...t.D...t.ttD.t..tt.D.D.t.t.", 0.5f, -0.1f);
        band.Play(Lute, 0, Theme, 0.95f, -0.25f);

        band.Play(Flute, 8, Song, 0.5f, 0.2f);
        band.Figure(Lute, 8, Middle, "G2", "0.230.230.232.3.", 0.45f, -0.45f);
        band.Beat(8, 24, "h.hhh.hhh.hhh.hh", 0.6f, 0.6f);

        band.Play(Lute, 16, Theme, 0.8f, -0.35f);
        band.Play(Flute, 16, Theme, 0.33f, 0.3f, octaves: 1);
        band.Figure(ShortStrings, 16, $"{Chords} {Middle}", "G2", "0.00.0.20.00.3.2", 0.34f, 0.45f);
        band.Beat(16, 16, "K...S..sK.K.S...", 0.38f);
        band.Beat(16, 1, "C", 0.45f, 0.3f);

        band.Play(Horn, 24, Song, 0.7f, -0.1f, octaves: -1);
        // Rests take up the first half of the last bar, and the toms then lead back to the start
        // of the loop.
        band.Beat(31, 1, "........T.T.TTTT", 0.4f);
    });

    /// <summary>Driving strings and deep drums under a horn call, with bells for the snow.</summary>
    public static Piece North { get; } = new(32, 120f, band =>
    {
        const string Chords = "Am Am F G Am C D Em", Middle = "F C G Am F C Dm E";
        const string Theme = "A3:3 E4 E4:4 | D4 E4 G4:2 E4:4 | F4:3 A4 A4:2 G4 F4 | G4:3 D4 D4:4 | "
            + "A3:3 E4 E4:2 A4 B4 | C5:3 B4 G4:2 E4:2 | F#4:3 A4 D4:2 F#4:2 | E4:6 -:2";
        const string Song = "A4:2 C5:2 F5:3 E5 | E5:3 D5 C5:2 G4:2 | B4:2 D5:2 G5:3 F5 | E5:6 -:2 | "
            + "A5:3 G5 F5:2 C5:2 | G5:3 F5 E5:2 C5:2 | D5:2 F5:2 E5:2 D5:2 | B4:4 G#4:3 -";
        const string All = $"{Chords} {Middle} {Chords} {Middle}";

        band.Hold(Strings, 0, All, 0.16f);
        band.Figure(Bass, 0, All, "G1", "0_00_020", 0.5f);
        band.Figure(ShortStrings, 0, All, "E3", "0020030200200323", 0.3f, 0.45f);
        band.Play(Horn, 0, Theme, 0.7f, -0.2f);
        band.Beat(0, 8, "K..T..T.K...T...", 0.42f);

        band.Play(Bell, 8, Song, 0.55f, -0.25f);
        band.Beat(8, 8, "K.h.h.hhK.h.s.hh", 0.45f);

        band.Play(Horn, 16, Theme, 0.75f, -0.2f);
        // Signs above 3 go on past the octave: 4 is the third and 5 the fifth above it. For Am the
        // root is A4, so 3, 5 and 4 sound A5, E6 and C6.
        band.Figure(Bell, 16, Chords, "E4", "3.54.53.", 0.17f, -0.6f);
        band.Beat(16, 16, "K.hTS.T.K.KhS.ss", 0.45f);
        // One stroke and 127 rests make 128 sixteenths, or eight bars, so the cymbal falls on bars
        // 16 and 24 only.
        band.Beat(16, 2, "C" + new string('.', 127), 0.5f, 0.3f);

        band.Play(Flute, 24, Song, 0.42f, 0.2f);
        band.Play(Horn, 24, Song, 0.5f, -0.3f, octaves: -1);
    });
}
