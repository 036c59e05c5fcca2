/*
 * Fills the briefing of one mission and starts that mission on request. Init looks the mission up
 * by its level, writes the texts, and leaves the photo and icons to ShowKind and the coins to
 * ShowReward. It also keeps the mission in a field, which OnStart reads to know what to load, so
 * Init has to come first.
 */
using System.Globalization;
using static Vellrun.Mission;

namespace Vellrun;

/// <summary>The briefing: a mission's story, kind, objective, time limit and reward, and the button that loads it.</summary>
public sealed class MissionDetailsGUI : GUILayer
{
    private const float LoadDelaySeconds = 0.1f;

    /// <summary>
    /// Null until Init finds a mission, and null again if a later Init does not. OnStart then does
    /// nothing.
    /// </summary>
    private Mission? mission;

    /// <summary>The subjects of <see cref="photos"/>, in their order.</summary>
    public enum Subject { Build, Cargo, Soldiers, Escort, Strike, Convoy, FastRope, Defence }

    public required Label Title { get; init; }

    /// <summary>The mission's own name, beside its number.</summary>
    public required Label Name { get; init; }

    public required Label Description { get; init; }

    /// <summary>The mode's code name, which is the same in every language.</summary>
    public required Label Type { get; init; }

    /// <summary>The kind of mission in the current language.</summary>
    public required Label TypeCaption { get; init; }

    public required Label RewardText { get; init; }
    public required Label RewardAmmount { get; init; }
    public required Node TransportPreferredIcon { get; init; }
    public required Node AttackPreferredIcon { get; init; }
    public required Label timeLimit { get; init; }
    public required Label CheckpointAmmount { get; init; }
    public Label? TargetCount { get; init; }
    public required Picture Photo { get; init; }

    /// <summary>The photographs that suit a level, by <see cref="Subject"/>.</summary>
    public required Func<int, Sprite[]> photos { get; init; }

    public required Node icon_soldier { get; init; }
    public required Node icon_cargo { get; init; }
    public required Node icon_enemy { get; init; }
    public required Node icon_convoy { get; init; }

    public void Init(int level)
    {
        // Done before the lookup, so the way back works even when the level has no mission and the
        // rest is left unfilled.
        InitOkButtons(null, OnBack);
        if ((mission = GameSettings.GetMission(level)) is null)
            return;
        (Title.Text, Name.Text, Description.Text) =
            (Wording.TitleOf(mission), Localization.Localize(mission.Name), Wording.StoryOf(mission));
        TargetCount?.Text = $"x{mission.targetCount}";
        timeLimit.Text = Wording.Clock(mission.TimeLimit);
        CheckpointAmmount.Text = Wording.Number(mission.Checkpoints);
        ShowKind(mission.Mode, level);
        ShowReward(mission);
        // The tutorial's briefing shows neither reward nor time limit. The texts were written all
        // the same, and only their folders are hidden.
        if (level != (int)CGame.eApplicationLevel.tutorial)
            return;
        Node.Find("Folder/Reward")?.IsActive = false;
        Node.Find("Folder/Time")?.IsActive = false;
    }

    public void OnStart()
    {
        if (mission is not { AppLevel: var level })
            return;
        Sounds.PlayGUITap();
        Popups.ShowLoadingGUI();
        // The loading screen is put up first and gets a tenth of a second before the level
        // changes. The level was copied out of the field above, so a later Init cannot alter what
        // is loaded.
        Util.CallWithDelay(() => ChangeLevel(level), LoadDelaySeconds);
    }

    public void OnBack()
    {
        Sounds.PlayGUIBack();
        Popups.CloseMissionDetailsGUI();
    }

    /// <summary>
    /// One table sets photo, objective icon and preferred helicopter together. Convoj and
    /// AttackSupply share photo and icon and differ only in the helicopter, and a mode without a
    /// row counts as a strike.
    /// </summary>
    private void ShowKind(eMissionMode mode, int level)
    {
        (Subject subject, ObjectiveKind objective, bool suitsTransport) = mode switch
        {
            eMissionMode.Soldier or eMissionMode.Deploy => (Subject.Soldiers, ObjectiveKind.Soldiers, true),
            eMissionMode.DeployFastRope => (Subject.FastRope, ObjectiveKind.Soldiers, true),
            eMissionMode.Cargo => (Subject.Cargo, ObjectiveKind.Crates, true),
            eMissionMode.Build => (Subject.Build, ObjectiveKind.Crates, true),
            eMissionMode.Convoj => (Subject.Convoy, ObjectiveKind.Targets, true),
            eMissionMode.AttackSupply => (Subject.Convoy, ObjectiveKind.Targets, false),
            eMissionMode.CloseAirSupport => (Subject.Defence, ObjectiveKind.Convoy, false),
            eMissionMode.Escort => (Subject.Escort, ObjectiveKind.Convoy, false),
            _ => (Subject.Strike, ObjectiveKind.Targets, false),
        };
        (Type.Text, TypeCaption.Text) = (mode.ToString(), StartGameGUI.MissionTYpe(mode));
        // The array must hold a photo for each Subject in the enum's order: Defence is 7, so a
        // level that uses it needs eight entries.
        Photo.Sprite = photos(level)[(int)subject];
        objective.ShowOnly(icon_soldier, icon_cargo, icon_enemy, icon_convoy);
        (TransportPreferredIcon.IsActive, AttackPreferredIcon.IsActive) = (suitsTransport, !suitsTransport);
    }

    private void ShowReward(Mission briefed)
    {
        // A level below the player's current one counts as a replay, and its reward is scaled by
        // the game's multiplier.
        bool isReplay = briefed.Level < User.ActLevel;
        // Doubling comes before the scaling and the rounding up. With a reward of 101 and a
        // multiplier of 0.5, a replay shows 51, and 101 with the double reward, not 102.
        float coins = briefed.RewardComplete * (User.HasIAP_doublereward ? 2 : 1);
        RewardText.Text = Localization.Localize(isReplay ? "REPLAY_REWARD" : "REWARD");
        RewardAmmount.Text =
            (isReplay ? MathF.Ceiling(coins * CGame.Instance.MissionRewardMultiplier) : coins)
                .ToString(CultureInfo.InvariantCulture);
    }
}
