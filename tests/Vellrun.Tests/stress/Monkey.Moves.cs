/*
 * Makes single random moves, from clicks and keys to lost focus, new window sizes and clock jumps.
 * MakeAMove draws a move by weight, notes it, runs it and lets a few frames pass. The choices come
 * from the seeded dice, so adding, removing or reordering a draw changes the rest of a seed's run.
 * Held keys, window size and clock stay as a move leaves them, and later moves build on that.
 */
namespace Vellrun.Tests;

internal sealed partial class Monkey
{
    /// <summary>Buttons that lead away from the deep screens, and so are pressed less often.</summary>
    private static readonly string[] Exits = ["menu", "restart", "tutorial"];

    private readonly Queue<string> lastMoves = [];

    /// <summary>What led up to a fault.</summary>
    public string LastMoves => string.Join("\n", lastMoves);

    private void MakeAMove()
    {
        // The arms are tried in order, so a move's weight is its bound less the one before:
        // ClickAnywhere has 52 - 42 = 10 in 100, and Linger the last 6.
        Action move = dice.Next(100) switch
        {
            < 42 => ClickAButton,
            < 52 => ClickAnywhere,
            < 68 => SwitchAKey,
            < 75 => PressBack,
            < 78 => ClickAndPressBackAtOnce,
            < 82 => Drag,
            < 85 => TurnTheWheel,
            < 88 => LookAway,
            < 90 => Minimise,
            < 92 => Resize,
            < 93 => Stall,
            < 94 => SetTheClock,
            _ => Linger,
        };
        // Noted before it runs, so that a move that throws is already in LastMoves.
        Note(move.Method.Name);
        move();
        // Two of the five choices are zero, so the next move often comes with no frame between.
        for (int frames = Pick(0, 0, 1, 4, 12); frames > 0; frames--)
            game.Frame();
    }

    private void ClickAButton()
    {
        if (AnyButton() is { } button)
            game.Click(button);
    }

    private void ClickAnywhere() => game.Click(AnyPoint());

    private void SwitchAKey()
    {
        DesktopKey key = Pick(Enum.GetValues<DesktopKey>());
        // Turns the key over, so it stays held through later moves until it is drawn again or the
        // keys are released.
        game.Keys.Set(key, !game.Keys.IsHeld(key));
    }

    private void PressBack() => game.Tap(DesktopKey.Escape);

    private void ClickAndPressBackAtOnce()
    {
        InputFeed.MovePointer(AnyButton()?.Box.OnScreen.Centre ?? AnyPoint());
        InputFeed.SetPointer(true);
        game.Frame();
        // No frame runs between letting go and the Escape tap, so the click and the way back
        // compete.
        InputFeed.SetPointer(false);
        PressBack();
    }

    private void Drag() => game.Drag(AnyPoint(), AnyPoint(), dice.NextSingle() * 0.4f);

    private void TurnTheWheel()
    {
        InputFeed.MovePointer(AnyPoint());
        InputFeed.TurnWheel(dice.Next(-30, 31));
    }

    private void LookAway()
    {
        Runtime.ReportFocus(false);
        game.Keys.ReleaseAll();
        game.Wait(Pick(0f, 0.1f, 2f));
        Runtime.ReportFocus(true);
    }

    private void Minimise()
    {
        Runtime.ReportFocus(false);
        Runtime.ReportPause(true);
        // The clock jumps by 0 to 119 minutes while the game is paused, with no frame in between.
        clock.Start += TimeSpan.FromMinutes(dice.Next(120));
        Runtime.ReportPause(false);
        Runtime.ReportFocus(true);
    }

    /// <summary>
    /// The usual size is listed twice and so has 2 chances in 7. The random size is drawn even when
    /// another is picked.
    /// </summary>
    private void Resize() => (Device.Current.ScreenWidth, Device.Current.ScreenHeight) =
        Pick((1280, 720), (1280, 720), (1024, 768), (320, 200), (2560, 1080), (600, 900),
            (dice.Next(320, 2000), dice.Next(200, 1200)));

    private void Stall() => Runtime.Frame(Pick(0f, 5f), game.Draw);

    private void SetTheClock() => clock.Start += TimeSpan.FromDays(dice.Next(-2000, 2001));

    private void Linger() => game.Wait(Input.Cover is null ? 1.5f : 5.5f);

    private Button? AnyButton()
    {
        // Each exit button is kept only 1 time in 6, so the list can be empty although buttons are
        // on screen, and the result is then null.
        List<Button> buttons = game.Buttons.FindAll(button => !Exits.Contains(button.Node.Name) || OneIn(6));
        Button? button = buttons.Find(button => button.Node.Name == "start" && OneIn(3))
            ?? (buttons.Count > 0 ? Pick([.. buttons]) : null);
        Note($"  {button?.Node.Path}");
        return button;
    }

    private Vector2 AnyPoint() => new(dice.Next(Device.Current.ScreenWidth), dice.Next(Device.Current.ScreenHeight));

    private void Note(string move)
    {
        lastMoves.Enqueue($"{Time.FrameCount} {move}");
        // Only the latest 24 notes are kept, and a click takes two of them: the move and the
        // button's path.
        if (lastMoves.Count > 24)
            lastMoves.Dequeue();
    }
}
