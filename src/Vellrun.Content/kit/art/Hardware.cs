/*
 * Paints lamps, switches, a knob with its seat, a paper clip and tape as sprites. Depth comes from
 * the order of the strokes: shadows and dark edges go under the metal, and highlights go on last.
 * Switch and Lamp each make several sprites from one recipe, in which the direction or the lit
 * state picks the differences.
 */
using static Vellrun.Content.Brush;

namespace Vellrun.Content;

/// <summary>The small hardware of panels and folders.</summary>
public static class Hardware
{
    /// <summary>
    /// Kept above the sprites: static initializers run in textual order, so a painter that runs at
    /// once finds both colours set.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0xD9DBC8), DarkSteel = Color.Hex(0x5B5F4C);

    /// <summary>A lever switch, thrown upwards.</summary>
    public static Sprite SwitchOn { get; } = Switch("switch on", -1f);

    public static Sprite SwitchOff { get; } = Switch("switch off", 1f);

    public static Sprite YellowLamp { get; } = Lamp("yellow lamp", Inks.Yellow, isLit: true);
    public static Sprite RedLamp { get; } = Lamp("red lamp", Inks.Red, isLit: true);
    public static Sprite GreenLamp { get; } = Lamp("green lamp", Inks.Green, isLit: true);
    public static Sprite GreyLamp { get; } = Lamp("grey lamp", Color.Hex(0x4C5044), isLit: false);

    /// <summary>The fixed seat under a <see cref="Knob"/>.</summary>
    public static Sprite KnobSeat { get; } = Sprite.Painted("knob seat", 128, 128, canvas =>
    {
        canvas.Blur(Circle(64, 68, 54), Inks.Shade, 3f);
        canvas.Grade(Circle(64, 64, 57), Steel * 0.85f, DarkSteel * 0.7f);
        canvas.Fill(Circle(64, 64, 53), Inks.Night);
    });

    /// <summary>Points upwards.</summary>
    public static Sprite Knob { get; } = Sprite.Painted("knob", 128, 128, canvas =>
    {
        // Radius 49 leaves a dark ring of 4 units within the seat's opening of 53. Both sprites
        // have the same size and centre, so the knob can turn on its seat.
        canvas.Fill(Circle(64, 64, 49), Color.Hex(0x2C2E28));
        for (int i = 0; i < 24; i++)
        {
            canvas.Stroke("M64 17v6", Color.Hex(0x4A4D43), 3.5f);
            // 24 steps of 15 degrees make a full turn, so the grip below is painted upright.
            canvas.RotateDegrees(15, 64, 64);
        }
        const string grip = "M64 8Q72 8 74 20L79 100Q79 113 64 113Q49 113 49 100L54 20Q56 8 64 8z";
        canvas.Blur(grip, Color.Black, 4f);
        canvas.Grade(grip, Color.Hex(0x5E6256), Color.Hex(0x34362F));
        canvas.Stroke("M64 16V56", Inks.Amber, 5f);
    });

    public static Sprite PaperClip { get; } = Sprite.Painted("paper clip", 32, 84, canvas =>
    {
        const string wire = "M11 24V60a5 5 0 0 0 10 0V12a8 8 0 0 0-16 0V68a11 11 0 0 0 22 0V24";
        canvas.Translate(1f, 1.5f);
        canvas.Stroke(wire, Inks.Shade.Thinned(0.55f), 3.2f);
        canvas.Translate(-1f, -1.5f);
        canvas.Stroke(wire, DarkSteel, 3f);
        // Narrower than the dark stroke beneath, so 0.7 of that one shows on either side.
        canvas.Stroke(wire, Steel, 1.6f);
    });

    /// <summary>
    /// Both ends zigzag over 4 units, and the colour is translucent, so what is taped shows
    /// through.
    /// </summary>
    public static Sprite Tape { get; } = Sprite.Painted("tape", 96, 28, canvas =>
        canvas.Fill("M2 0H94l-3 5 4 4-4 5 4 5-3 4 2 5H2l3-5-4-4 4-5-4-5 3-4z", Color.Hex(0xE8D28E, 0.78f)));

    private static Sprite Switch(string name, float direction) => Sprite.Painted(name, 72, 104, canvas =>
    {
        // Set 2 units lower than the plate painted over it, so that a pale lip shows at the
        // bottom.
        canvas.Fill(Rounded(8, 9, 56, 89, 12), Color.White.Thinned(0.14f));
        canvas.Grade(Rounded(8, 7, 56, 89, 12), Color.Hex(0x0B0D08), Color.Hex(0x20261A));
        canvas.Grade("M13 52L24.5 32h23L59 52 47.5 72h-23z", Steel * 0.9f, DarkSteel * 0.8f);
        canvas.Grade(Circle(36, 52, 14), DarkSteel, Steel);
        canvas.Fill(Circle(36, 52, 10), Inks.Night);
        // The lever's end is at 19 when thrown up and at 85 when down.
        float tip = 52 + direction * 33;
        // The arc's sweep flips with the direction, so the lever's foot is rounded on the side
        // away from its end.
        string lever = FormattableString.Invariant($"M31 52L27 {tip}H45L41 52a5 5 0 0 {(direction < 0 ? 1 : 0)} -10 0z");
        canvas.Blur(Circle(39, tip + 5, 10), Inks.Shade, 2.5f);
        // The colours swap so that the bright metal stays at the lever's end.
        canvas.Grade(lever, direction < 0 ? Steel : DarkSteel, direction < 0 ? DarkSteel : Steel);
        canvas.Grade(Circle(36, tip, 11), Color.White, Steel * 0.85f, DarkSteel);
        canvas.Fill(Circle(32.5f, tip - 4, 2.8f), Color.White);
    });

    private static Sprite Lamp(string name, Color color, bool isLit) => Sprite.Painted(name, 48, 48, canvas =>
    {
        canvas.Grade(Circle(24, 24, 13.5f), Steel * 0.8f, DarkSteel * 0.6f);
        canvas.Fill(Circle(24, 24, 11.5f), Inks.Night);
        // Painted before the lens, which then covers the middle of the glow and leaves a halo.
        if (isLit)
            canvas.Blur(Circle(24, 24, 14), color.Thinned(0.8f), 4f);
        canvas.Grade(Circle(24, 24, 10), color, color * (isLit ? 0.9f : 0.5f));
        canvas.Blur(Circle(22.5f, 21, isLit ? 4.5f : 2.5f), Color.White.Thinned(isLit ? 0.9f : 0.35f), 1.5f);
    });
}
