/*
 * Fills a Memo with three answers and a pile of signs, and hands them all to DialogGUI, whose
 * methods the answers then call. Texts for yes and no are set directly as defaults, since Localize
 * is not called on the root here; the later button starts without one.
 */
namespace Vellrun.Content;

/// <summary>A memo with a sign, a question and up to three answers.</summary>
public static class DialogLayout
{
    private static readonly At Answer = At.Sized(216, 70);

    public static Template<DialogGUI> Template { get; } = new("DialogGUI", root =>
    {
        Memo memo = Memo.On(root);
        // The order of creation is the order in the row: no, later, yes. Together they take 648 of
        // the memo's 740.
        Button no = memo.Answers.Button("no", Answer, Keycap.Olive, "");
        Button later = memo.Answers.Button("later", Answer, Keycap.Olive, "");
        Button yes = memo.Answers.Button("yes", Answer, Keycap.Amber, "");
        (yes.Label.Text, no.Label.Text) = (Localization.Localize("YES"), Localization.Localize("NO"));

        Gloss.AddTo(memo.Title, memo.Text, yes.Label, no.Label);

        DialogGUI dialog = root.Add(new DialogGUI
        {
            titleLabel = memo.Title,
            descriptionLabel = memo.Text,
            yesButton = yes,
            yesLabel = yes.Label,
            noButton = no,
            noLabel = no.Label,
            laterButton = later,
            laterLabel = later.Label,
            questionImage = memo.Sign(Icons.Question),
            coinsImage = memo.Sign(Icons.Coin),
            badHelicopterImage = memo.Sign(Icons.Helicopter),
            wrongHelicopterImage = memo.Sign(Icons.Warning),
            noWeaponsImage = memo.Sign(Icons.Ammo),
            LockedImage = memo.Sign(Icons.Lock),
            FuelImage = memo.Sign(Icons.Fuel),
            rateImage = memo.Sign(Icons.GoldStar),
            notificationImage = memo.Sign(Icons.Bell),
        });
        (yes.Clicked, no.Clicked, later.Clicked) = (dialog.OnYes, dialog.OnNo, dialog.OnLater);
    });
}
