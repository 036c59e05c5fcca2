/*
 * Builds three popups, two on a Memo and one on a folder with the key chart. Each makes its
 * controls, adds its component, links the buttons to that component's methods and localizes last,
 * once the caption keys have been set.
 */
namespace Vellrun.Content;

/// <summary>The small popups that only want to be acknowledged.</summary>
public static class NoticeLayouts
{
    public static Template<InfoPopupGUI> Info { get; } = new("InfoPopupGUI", root =>
    {
        Memo memo = Memo.On(root);
        memo.Sign(Icons.Check);
        Button ok = Ok(memo.Answers);
        // The component is created in the middle of this line, because the button needs its OnOk
        // and it needs the button. Only the title gets a key; the text's label is handed over for
        // InfoPopupGUI to use.
        ok.Does(root.Add(new InfoPopupGUI { btn_ok = ok, lbl_title = memo.Title.Says("NOTICE"), lbl_text = memo.Text }).OnOk);
        root.Localize();
    });

    public static Template<CongratPopupGUI> Congratulation { get; } = new("CongratPopupGUI", root =>
    {
        Memo memo = Memo.On(root);
        memo.Sign(Icons.Trophy).Pulses();
        memo.Title.Says("CONGRATULATIONS");
        memo.Text.Says("CONGRATULATIONS_TEXT");
        Ok(memo.Answers).Does(root.Add(new CongratPopupGUI()).OnOk);
        root.Localize();
    });

    public static Template<ControlHintGUI> ControlHint { get; } = new("ControlHintGUI", root =>
    {
        root.Veil();
        Folder folder = root.Folder("folder", At.Centre(700, 340, y: -20));
        folder.Heading.Says("CONTROLS");
        KeyChart.AddTo(folder.Sheet, At.Top(600, KeyChart.Height, y: 40));
        Node answers = folder.Sheet.Row("answers", At.BottomBand(70, 24));
        // The difficulty button is created first and so stands before OK in the row.
        Button difficulty = answers.Button("difficulty", At.Sized(320, 70), Keycap.Olive, "ADVANCED_FLIGHT"), ok = Ok(answers);
        ControlHintGUI hint = root.Add(new ControlHintGUI { btn_ok = ok, btn_control_difficulty = difficulty });
        (ok.Clicked, difficulty.Clicked) = (hint.OnOk, hint.OnControlDifficulty);
        root.Localize();
    });

    private static Button Ok(Node answers) => answers.Button("ok", At.Sized(216, 70), Keycap.Amber, "OK");
}
