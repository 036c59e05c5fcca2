/*
 * Builds the mission briefing screen as a template and hands its live parts to a
 * MissionDetailsGUI. The builder lays out the folder, then five fact cards along the bottom of its
 * cover, then the two buttons, which call back into that same screen class. Fact makes a card, and
 * Sign, Figure and Suited put content on it; what they return fills the screen's fields, so the
 * cards have to exist before the returned object is put together.
 */
namespace Vellrun.Content;

/// <summary>The briefing: a folder with a photograph, the story, and a row of facts.</summary>
public static class BriefingLayout
{
    private const float FactWidth = 166f, FactHeight = 112f;

    public static Template<MissionDetailsGUI> Template { get; } = ScreenParts.Screen<MissionDetailsGUI>(root =>
    {
        root.Veil(0.5f);
        (Node cover, Label title, Node sheet) = root.Folder("Folder", At.Centre(950, 560, y: 18));
        Picture photo = sheet.Snapshot("photo", At.TopLeft(380, 280, 26, 30), null, 1.8f);
        sheet.Rule(At.TopLeft(440, 2, 440, 128));
        Node objective = Fact(cover, "Objective", 0, "objective");
        Node suited = Fact(cover, "Suited", 1, "recommended");
        Node time = Fact(cover, "Time", 2, "time_limit");
        Node checkpoints = Fact(cover, "Checkpoints", 3, "checkpoints");
        Node reward = Fact(cover, "Reward", 4, null);
        cover.ClosesUp(objective, suited, time, checkpoints, reward);
        Sign(time, Icons.Clock);
        Sign(checkpoints, Icons.Flag);
        Sign(reward, Icons.Coin);
        root.Button("back", At.Centre(220, 70, -365, -318), Keycap.Olive, "back", Icons.Back)
            .Calls<MissionDetailsGUI>(briefing => briefing.OnBack());
        root.Button("start", At.Centre(320, 84, 315, -318), Keycap.Amber, "START", Icons.Play)
            .Calls<MissionDetailsGUI>(briefing => briefing.OnStart());
        // The four objective signs lie on one and the same spot, and so do the two Suited groups,
        // so those shown together cover each other. Type is a label inside a hidden group: the
        // screen can write to it, but nobody sees it.
        return new MissionDetailsGUI
        {
            Title = title,
            Name = sheet.Label("name", At.TopLeft(400, 56, 440, 28), Pen.Heading.Sized(42).Left),
            TypeCaption = sheet.Label("kind", At.TopLeft(440, 32, 440, 88), Pen.Note.Sized(23).In(Inks.Stamp).Left),
            Description = sheet.Label("story", At.TopLeft(446, 214, 440, 142), Pen.Body.Sized(26).TopLeft),
            Type = sheet.Group("unseen", At.Fill()).Hidden().Label("code name", At.Fill(), Pen.Note),
            Photo = photo,
            photos = MissionPhotos.Of,
            icon_soldier = Sign(objective, Icons.Soldier),
            icon_cargo = Sign(objective, Icons.Crate),
            icon_enemy = Sign(objective, Icons.Target),
            icon_convoy = Sign(objective, Icons.Truck),
            TargetCount = Figure(objective),
            TransportPreferredIcon = Suited(suited, "purpose_transport", HelicopterInfo.eType.Sokol),
            AttackPreferredIcon = Suited(suited, "purpose_attack", HelicopterInfo.eType.Cobra),
            timeLimit = Figure(time),
            CheckpointAmmount = Figure(checkpoints),
            RewardText = reward.Label("caption", At.TopBand(32, 6, 8), Pen.Note),
            RewardAmmount = Figure(reward),
        };
    });

    /// <summary>
    /// The first card starts 39 from the left and each next one 176 further on, its width and a gap
    /// of 10, so the fifth spans 743 to 909 of the folder's 950.
    /// </summary>
    private static Node Fact(Node cover, string name, int column, string? key)
    {
        Node fact = cover.Patch(name, At.BottomLeft(FactWidth, FactHeight, 39 + column * (FactWidth + 10), 44));
        // The reward card passes null, because its caption is a label in this same band that the
        // screen receives as RewardText.
        if (key is not null)
            fact.Caption(key, At.TopBand(32, 6, 8), Pen.Note);
        return fact;
    }

    private static Node Sign(Node fact, Sprite icon) =>
        fact.Icon(icon, At.Left(42, 42, 14, -14), Icons.IsColoured(icon) ? null : Inks.Olive).Node;

    private static Label Figure(Node fact) => fact.Label("figure", At.Inset(60, 40, 8, 12), Pen.Figure.Sized(36));

    private static Node Suited(Node fact, string key, HelicopterInfo.eType example)
    {
        Node suited = fact.Group(key, At.Inset(top: 30));
        suited.Icon(Portraits.Of(example), At.Top(120, 56));
        suited.Caption(key, At.BottomBand(28, 2, 6), Pen.Figure.Sized(22));
        return suited;
    }
}
