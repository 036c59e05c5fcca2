namespace Vellrun.Content;

/// <summary>What the publisher requires on the main menu: the privacy consent with its tip, and the age badge.</summary>
public static class ComplianceLayout
{
    private const float TipSeconds = 3f;

    /// <summary>Takes the bottom right of the menu, beside the badge. Call it before the menu is localized.</summary>
    public static void AddTo(Node mainMenu)
    {
        Node root = mainMenu.Group("compliance", At.BottomRight(440, 56, 92, 22));
        Node consent = root.Glass("consent", At.Fill());
        Node tip = root.Sheet("tip", At.TopBand(64, y: -78)).PopsUp().Hidden();
        tip.Icon(Icons.Down, At.Left(30, 30, 16), Inks.Stamp).Node.Bobs(0f, -5f);
        tip.Caption("CONSENT_TIP", At.Inset(58, 6, 14, 6), Pen.Body.Bold.Sized(22).Left.In(Inks.Stamp));
        tip.Add(new HideTipText { Seconds = TipSeconds });

        root.Add(new AgeInfoHideOrShow { bIsShow = true });
        root.Add(new Str400Main
        {
            PrivacyToggle =
                consent.TickBox("accept privacy", At.Inset(left: 14, right: 76), "CONSENT_AGREE", Pen.PanelBody.Sized(22)),
            PrivacyBtn = consent.Button("privacy policy", At.Right(60, 44, 8), Keycap.Olive, icon: Icons.Book),
            togglePrivacyObj = consent,
            tipTextObj = tip,
        });
    }
}
