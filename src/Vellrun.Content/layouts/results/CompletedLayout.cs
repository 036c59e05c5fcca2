/*
 * Builds the node tree of the won-mission screen and returns a MissionCompletedGUI that holds its
 * live parts. The root callback lays out the folder with its goals, times, purse and unlock sheet,
 * and the initialiser at the end adds the remaining nodes while it fills the report's fields. Goal
 * makes one column with a faint star, over which the initialiser lays a gold one and the result of
 * Tick. The handlers take the report as an argument, because it does not exist yet when the first
 * buttons are wired.
 */
namespace Vellrun.Content;

/// <summary>
/// The report of a mission that was won: the three stars on the left, the reward and what it unlocked on the right.
/// </summary>
public static class CompletedLayout
{
    public static Template<MissionCompletedGUI> Template { get; } = ScreenParts.Screen<MissionCompletedGUI>(root =>
    {
        root.Veil(0.5f);
        (Node cover, Label heading, Node sheet) = root.Folder("Folder", At.Centre(950, 550, y: 22), tabWidth: 560);
        // The menu, restart and next buttons hang on root and not on this cover, so the pop-up
        // effect is not set on them.
        cover.Unclipped().PopsUp();
        heading.Says("mission_completed");
        // The order matters: goals[0], goals[1] and goals[2] become Completed, TimeLimit and
        // NoDeath below, and stars follows the same order.
        Node[] goals = [Goal(sheet, 0, "goal_completed"), Goal(sheet, 1, "goal_in_time"), Goal(sheet, 2, "goal_no_continue")];
        Node times = sheet.Patch("times", At.TopLeft(500, 132, 26, 250));
        times.Icon(Icons.Clock, At.Left(64, 64, 28), Inks.Olive);
        sheet.Caption("dogtags", At.TopLeft(160, 76, 40, 404), Pen.Note.Sized(22).Left);

        Node purse = sheet.Patch("purse", At.TopRight(340, 130, 26, 26));
        purse.Icon(Icons.Coin, At.Left(64, 64, 24, -14));
        Button video = sheet.Button("double", At.TopRight(340, 62, 26, 166), Keycap.Olive, "double_for_video", Icons.Video);
        Button store = sheet.StoreTag("double for good", At.TopRight(140, 46, 26, 236));
        video.Calls<MissionCompletedGUI>(report => report.OnRewardDouble());
        store.Calls<MissionCompletedGUI>(report => report.OnBuyIAPDoubleReward());
        // x2Obj takes the parent of this label's node, so wrapping the label in another node would
        // change what the report gets.
        Label doubled = purse.Stamp("doubled", At.TopRight(74, 50, -10, -8), Inks.Stamp, -10f);
        doubled.Text = "x2";

        // The badge goes in before the unlock sheet, whose rectangle holds it entirely: 121 to 271
        // from the right within 30 to 360, and 40 to 190 from the bottom within 16 to 212.
        sheet.Icon(Emblem.Badge, At.BottomRight(150, 150, 121, 40), Color.White.Thinned(0.35f));
        Node unlock = sheet.Sheet("unlock", At.BottomRight(330, 196, 30, 16)).Tilted(-1.5f);
        unlock.Caption("unlocked", At.TopBand(28, 6, 12), Pen.Note.In(Inks.Stamp));
        // Initialisers run in the order written and many create their node as they go, so moving a
        // line can change the order of siblings. Both btn_double and btn_double1 get the same
        // button, so a change through one shows in the other.
        return new MissionCompletedGUI
        {
            LocalizableTexts = [new("REWARD", purse.Label("caption", At.TopBand(34, 8, 16), Pen.Note.Sized(22)))],
            stars = [.. goals.Select(goal => goal.Find("place")!.Icon(Icons.GoldStar, At.Fill()).Node.Pulses(0.04f, 1.8f))],
            Completed = Tick(goals[0]),
            TimeLimit = Tick(goals[1]),
            NoDeath = Tick(goals[2]),
            time = times.Label("time", At.TopLeft(360, 44, 120, 10), Pen.Figure.Sized(34).Left),
            targetTime = times.Label("target", At.TopLeft(360, 32, 120, 56), Pen.Body.Left),
            bestTime = times.Label("best", At.TopLeft(360, 32, 120, 88), Pen.Body.Left),
            dogtags = sheet.DogtagPlaces(At.TopLeft(320, 64, 200, 410)),
            reward = purse.Label("reward", At.Inset(96, 42, 16, 14), Pen.Figure.Sized(58)),
            x2Obj = doubled.Node.Parent!,
            btn_double = video,
            btn_double1 = video,
            btn_iapdouble = store,
            iap_double_price = store.Label,
            iap_double_text = store.Node.Label("caption", At.Left(190, 46, -198), Pen.Body.Sized(20).Left),
            UnlockPanel = unlock,
            UnlockImage = unlock.Icon(Icons.Helicopter, At.Inset(12, 30, 12, 38)),
            UnlockName = unlock.Label("name", At.BottomBand(36, 6, 12), Pen.Figure.Sized(27)),
            Helicopters = Portraits.Helicopters,
            Weapons = Portraits.Weapons,
            btn_menu = root.Button("menu", At.Centre(220, 70, -365, -312), Keycap.Olive, "map", Icons.Map)
                .Calls<MissionCompletedGUI>(report => report.OnMenu()),
            btn_restart = root.Button("restart", At.Centre(240, 70, -120, -312), Keycap.Olive, "restart", Icons.Restart)
                .Calls<MissionCompletedGUI>(report => report.OnRestart()),
            btn_next = root.Button("next", At.Centre(380, 84, 285, -312), Keycap.Amber, "next_mission", Icons.Next)
                .Calls<MissionCompletedGUI>(report => report.OnNext()),
        };
    });

    /// <summary>
    /// The key serves as node name and as caption text. The group must keep the name "place", since
    /// the template finds it by that name to add the gold star, and the ! there only silences the
    /// compiler.
    /// </summary>
    private static Node Goal(Node sheet, int column, string key)
    {
        // Columns are 164 wide and 168 apart, which leaves a gap of 4: they start at 26, 194 and
        // 362.
        Node goal = sheet.Group(key, At.TopLeft(164, 214, 26 + column * 168, 22));
        goal.Group("place", At.Centre(136, 136, y: 36)).Icon(Icons.Star, At.Fill(6), Inks.Black.Thinned(0.14f));
        goal.Caption(key, At.BottomBand(60, 4, 4), Pen.Figure.Sized(23));
        return goal;
    }

    /// <summary>
    /// The tick belongs to the goal and not to the gold star's node, so it does not pulse with the
    /// star.
    /// </summary>
    private static Node Tick(Node goal) => goal.Badge("tick", At.TopRight(36, 36, 10, 100), Icons.Check, Inks.Green);
}
