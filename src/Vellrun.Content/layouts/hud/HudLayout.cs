/*
 * Builds the flight HUD as a template: a canvas, the instruments as nodes, and a HUD component
 * that receives the parts it has to update. Many parts start hidden, among them the ammunition
 * gauges, the dog tags and the call to return to base, and wait for the HUD to show them. The
 * places of the main instruments are shared fields, so the tutorial's frames stay in line with
 * them when they are moved. The pause button is wired up after the component exists, and the texts
 * are localized last.
 */
namespace Vellrun.Content;

/// <summary>
/// The instruments in flight: the mission's figures on the left, radar and hull in the middle, ammunition on the right.
/// </summary>
public static class HudLayout
{
    private const float Margin = 16f, DogtagSeconds = 2.2f;

    // The tutorial puts its frames around these places.
    internal static readonly At Objective = At.TopLeft(186, 58, Margin, Margin);
    /// <summary>
    /// The readouts on the left are 42 high and 48 apart, which leaves gaps of 6; a change of
    /// height has to be carried through Timer, Coins and Load.
    /// </summary>
    internal static readonly At Timer = At.TopLeft(150, 42, Margin, 82);
    internal static readonly At Coins = At.TopLeft(150, 42, Margin, 130);
    internal static readonly At Load = At.TopLeft(150, 42, Margin, 178);
    internal static readonly At RadarGlass = At.Top(480, 72, y: Margin);
    internal static readonly At Hull = At.Top(480, 28, y: 90);
    /// <summary>
    /// The height fits three gauges of 44 with two gaps of 6: 132 + 12 = 144. The top at 90 clears
    /// the pause button, which ends at 82.
    /// </summary>
    internal static readonly At ThreeWeapons = At.TopRight(170, 144, Margin, 90);

    public static Template<HUD> Template { get; } = new("HUD", root =>
    {
        root.Add(new Canvas { SortOrder = LayerLayouts.HudOrder });
        // The four objective readouts lie on one spot, so only the one that suits the mission
        // should be visible.
        Label soldiers = root.Readout("soldiers", Objective, Icons.Soldier, Inks.Amber);
        Label crates = root.Readout("crates", Objective, Icons.Crate, Inks.Amber);
        Label targets = root.Readout("targets", Objective, Icons.Target, Inks.Amber);
        Label convoys = root.Readout("convoys", Objective, Icons.Truck, Inks.Amber);
        Label timer = root.Readout("timer", Timer, Icons.Clock, Inks.Khaki);
        // The readout's own icon is made transparent, because the carrying group lies in its place
        // with two helicopters, one for empty and one for full, of which the full one starts
        // hidden.
        Label load = root.Readout("load", Load, Icons.Helicopter, Color.Clear);
        Node carrying = load.Node.Parent!.Group("carrying", At.Left(30, 30, 8));
        (timer.Text, load.Text) = ("00:00", "0/0");

        Node hull = root.Glass("hull", Hull);
        Picture cross = hull.Icon(Icons.Health, At.Left(18, 18, 9));
        Picture life = hull.Gauge("life", At.Inset(34, 5, 6, 5), Inks.Green);
        // Marks at 0.25, 0.5 and 0.75 of the gauge, given as shares so that they follow its width.
        // The 4f matters: whole-number division would put all three at 0.
        for (int quarter = 1; quarter < 4; quarter++)
            life.Node.Rule(At.Shares(quarter / 4f, 0f, quarter / 4f + 0.004f, 1f), Inks.Shade);

        Node weapons = root.Column("weapons", ThreeWeapons, gap: 6);
        Button pause = root.Button("pause", At.TopRight(66, 66, Margin, Margin), Keycap.Olive, icon: Icons.Pause);
        HUD hud = root.Add(new HUD
        {
            btn_pause = pause,
            pb_life = life,
            bg_life = cross,
            red = Inks.Red,
            yellow = Inks.Yellow,
            green = Inks.Green,
            coinLabel = root.Readout("coins", Coins, Icons.Coin),
            gatling = Ammunition(weapons, "gatling", Icons.Gun),
            chaingun = Ammunition(weapons, "chaingun", Icons.Gatling),
            grenade = Ammunition(weapons, "grenade", Icons.Grenade),
            minimi = Ammunition(weapons, "minimi", Icons.Gun),
            m60 = Ammunition(weapons, "m60", Icons.Gun),
            minigun = Ammunition(weapons, "minigun", Icons.Gatling),
            grenadedoor = Ammunition(weapons, "grenadedoor", Icons.Grenade),
            gunpod = Ammunition(weapons, "gunpod", Icons.Pod),
            chaingunGunpod = Ammunition(weapons, "chaingunGunpod", Icons.Gatling),
            rockets = Ammunition(weapons, "rockets", Icons.Rocket),
            tow = Ammunition(weapons, "tow", Icons.Missile),
            DoubleAmmo = ExtraAmmunition(root),
            radar = RadarLayout.AddTo(root, At.Top(RadarLayout.Width, RadarLayout.Height, y: Margin + 10f)),
            dogtagAnim = Dogtags(root),
            objective_time = timer.Node.Parent,
            objective_soldier = soldiers.Node.Parent!,
            objective_crate = crates.Node.Parent!,
            objective_target = targets.Node.Parent!,
            objective_convoy = convoys.Node.Parent!,
            lbl_objective_time = timer,
            lbl_objective_soldier = soldiers,
            lbl_objective_crate = crates,
            lbl_objective_target = targets,
            lbl_objective_convoy = convoys,
            carrying = carrying,
            lbl_carrying = load,
            cargoEmpty = carrying.Icon(Icons.Helicopter, At.Fill(), Inks.Khaki, "empty").Node,
            cargoFull = carrying.Icon(Icons.Helicopter, At.Fill(), Inks.Green, "full").Node.Pulses(0.18f).Hidden(),
            lbl_returntobase = ReturnToBase(root),
        });
        // Set here because the handler belongs to the component created just above.
        pause.Clicked = hud.OnPause;
        root.Group("DigPrefab", At.Bottom(640, 90)).Hidden();
        // Comes after every caption has been added, so that their keys are there to be translated.
        root.Localize();
    });

    /// <summary>
    /// Makes a hidden panel and returns the gauge in it, not the panel. The notice for empty
    /// ammunition hangs from the gauge and has its own hidden state, so showing the panel does not
    /// bring it up.
    /// </summary>
    private static Picture Ammunition(Node column, string name, Sprite icon)
    {
        Node panel = column.Glass(name, At.Sized(170, 44)).Hidden();
        panel.Icon(icon, At.Left(28, 28, 10), Inks.Cream);
        Picture fill = panel.Gauge("gauge", At.Inset(46, 10, 10, 10), Inks.Green);
        fill.Node.Caption("AMMO_EMPTY", At.Fill(), Pen.PanelNote.Sized(18).In(Inks.Red)).Node.Pulses(0.1f, 0.7f).Hidden();
        return fill;
    }

    private static Node ExtraAmmunition(Node root)
    {
        Label figure = root.Readout("extra ammunition", At.TopRight(96, 44, 90, 27), Icons.Ammo, Inks.Amber);
        // Invariant formatting keeps the figure the same in every culture: 1.5 would read ×1.5 and
        // not ×1,5.
        figure.Text = FormattableString.Invariant($"×{GameSettings.ExtraAmmoMultiplier}");
        // Returns the plate around the label, so icon and figure are shown and hidden together.
        return figure.Node.Parent!.Hidden();
    }

    private static Label ReturnToBase(Node root)
    {
        Label label = root.Label("return to base", At.Bottom(760, 36, y: 22), Pen.PanelHeading.Sized(34).In(Inks.Amber));
        TextPlate.PutBehind(label);
        label.Node.Hidden();
        return label;
    }

    private static Animator Dogtags(Node root)
    {
        Node row = root.DogtagPlaces(At.Top(330, 66, y: 136), shade: 0.5f).Hidden();
        // The row grows from 0.3 to 1.15 of its size in 0.18 seconds and settles at 1 by 0.3. The
        // last key holds that size to the end of the clip at 2.2.
        var pop = new Track("", Channel.Scale, (0f, new(0.3f)), (0.18f, new(1.15f)), (0.3f, Vector3.One),
            (DogtagSeconds, Vector3.One));
        // DefaultClip has to match the name given to the clip.
        return row.Add(new Animator(new AnimationClip("show", DogtagSeconds, Loops: false, pop)) { DefaultClip = "show" });
    }
}
