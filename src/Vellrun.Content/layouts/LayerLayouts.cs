/*
 * Describes the menu layer and the popup layer as templates, each a canvas with its sort order and
 * a component that holds the templates of its screens. The screens are handed over as templates,
 * not as built nodes, so a layer decides for itself when to make one. A new screen needs its
 * template assigned here to the matching field.
 */
namespace Vellrun.Content;

/// <summary>The two layers of every scene, with the screens that each can open.</summary>
public static class LayerLayouts
{
    /// <summary>
    /// The HUD's canvas takes its order from here too, so the three values are kept together and
    /// must stay distinct and rising: flight instruments, then menus, then popups.
    /// </summary>
    public const int HudOrder = 10, MenuOrder = 20, PopupOrder = 30;

    public static Template<MenuLayer> Menus { get; } = new("MenuLayer", root =>
    {
        root.Add(new Canvas { SortOrder = MenuOrder });
        root.Add(new MenuLayer
        {
            p_MainMenuGUI = MainMenuLayout.Template,
            p_SelectMissionGUI = MapLayout.Template,
            p_StartGameGUI = HangarLayout.Template,
        });
    });

    public static Template<PopupLayer> Popups { get; } = new("PopupLayer", root =>
    {
        root.Add(new Canvas { SortOrder = PopupOrder });
        root.Add(new PopupLayer
        {
            p_MissionCompletedGUI = CompletedLayout.Template,
            p_MissionFailedGUI = FailedLayout.Template,
            p_PauseGUI = PauseLayout.Template,
            p_OptionsGUI = OptionsLayout.Template,
            p_CreditsGUI = CreditsLayout.Template,
            p_LoadingGUI = WaitingLayouts.Loading,
            p_CongratPopupGUI = NoticeLayouts.Congratulation,
            p_PurchaseLoadingGUI = WaitingLayouts.Purchase,
            p_InfoPopupGUI = NoticeLayouts.Info,
            p_TutorialGUI = TutorialLayout.Template,
            p_TutorialSuccessGUI = TutorialSuccessLayout.Template,
            p_ControlHintGUI = NoticeLayouts.ControlHint,
            p_CheckpointGUI = CheckpointLayout.Template,
            p_MissionDetailsGUI = BriefingLayout.Template,
            p_ShopPopupGUI = ShopLayout.Template,
            p_dialogGUI = DialogLayout.Template,
            p_OutOfFuelGUI = OutOfFuelLayout.Template,
            p_WaitGUI = WaitingLayouts.Service,
            p_OfferGUI = OfferLayout.Template,
        });
    });
}
