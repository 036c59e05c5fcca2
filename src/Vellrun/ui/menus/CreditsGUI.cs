/*
 * Builds the credits as one long text and scrolls it from top to bottom until the popup is closed.
 * Init chooses the speed and fills the label; Frame then starts a ScrollCredits pass whenever none
 * is running, which makes the credits repeat. The end flag, kept from Init, decides whether
 * OnClose leads to the menu scene or back to the options.
 */
using System.Text;

namespace Vellrun;

/// <summary>Scrolls the credits from top to bottom, over and over.</summary>
public sealed class CreditsGUI : GUIPopup
{
    private const float startDelay = 0.001f;
    private const float ClosingScrollSpeed = 0.05f;
    private const int MarginLines = 8;

    private float scrollSpeed = 0.5f;
    private RunningRoutine pass;
    private bool end;

    public required Button btn_close { get; init; }
    public required Label windowtitle { get; init; }
    public required ScrollView scrollable { get; init; }
    public required Label content { get; init; }

    /// <summary>The closing credits, after the last mission, run slower and lead to the menu scene.</summary>
    public void Init(bool end)
    {
        this.end = end;
        if (end)
            scrollSpeed = ClosingScrollSpeed;
        InitOkButtons(null, OnClose);
        InitScrollContent(OwnGameCredits.InitList());
    }

    public void OnClose()
    {
        // Stopping the pass here also means that a viewer who closes early does not reach the
        // achievement at its end.
        pass.Stop();
        Sounds.PlayGUIBack();
        Popups.CloseCreditsGUI();
        if (end)
            ChangeLevel(CGame.eApplicationLevel.menu);
        else
            Popups.ShowOptionsGUI();
    }

    protected override void Started() => windowtitle.Text = Localization.Localize("credits");

    protected override void Frame()
    {
        base.Frame();
        if (!pass.IsRunning)
            pass = Run(ScrollCredits());
    }

    private static string Highlighted(string line) => $"<color=#FFDF2EFF>{line}</color>";

    /// <summary>
    /// The order of the arms matters: the first is a special case of the next two, which would
    /// otherwise take its sections. Only the last arm localizes a title, and it closes its section
    /// with a spacer line.
    /// </summary>
    private static IEnumerable<string> LinesOf(OwnGameCredits section) => section switch
    {
        { title: "" or OwnGameCredits.Closing, names: ["", ..] } => [""],
        { title: "" } => section.names.Select(Highlighted),
        { title: OwnGameCredits.Closing } => section.names,
        _ => [Highlighted(Localization.Localize(section.title)), .. section.names, ""],
    };

    private void InitScrollContent(List<OwnGameCredits> owncredits)
    {
        var text = new StringBuilder().Append('\n', MarginLines);
        foreach (string line in owncredits.SelectMany(LinesOf))
            text.Append(line).Append('\n');
        content.Text = text.Append('\n', MarginLines).ToString();
    }

    private Routine ScrollCredits()
    {
        yield return Wait.Seconds(startDelay);
        // A share of 1 is the top and 0 the bottom. At speed 0.5 a pass takes 2 seconds, at the
        // closing speed 20. Clamp01 makes the last step land on 0, so the bottom is shown before
        // the loop ends.
        for (float normalizedPosition = 1f; normalizedPosition > 0f;)
        {
            normalizedPosition = Maths.Clamp01(normalizedPosition - scrollSpeed * Time.Delta);
            scrollable.Share = normalizedPosition;
            yield return Wait.NextFrame;
        }
        PluginManager.social?.ReportAchievement(eAchievement.WatchCredits, 100f);
    }
}
