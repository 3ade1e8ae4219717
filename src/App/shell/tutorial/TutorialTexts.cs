/*
 * Maps a tutorial type to its panel template and text ids, and reads the screen, round and hub
 * challenge from the global state. The id methods depend on their arguments alone, so a caller
 * passes in the current values, as the frame's TitleId does. A combination without a text gives an
 * empty string rather than an exception, and the state readers fall back to NONE or INVALID when
 * there is no StateManager instance.
 */
namespace Brindlecut.Shell;

/// <summary>
/// TemplateOf never returns NONE, so the frame can use it to mean that nothing is shown yet: the
/// first refresh after a reset then sees a different template and switches its decoration on.
/// </summary>
public enum eTutorialTemplateType
{
    NONE = 0,
    PLAIN_TEXT = 1,
    DRAWING = 2,
    CHAT_OPEN = 3,
    CHAT_BAR = 4,
    CREATE_HUB = 5,
}

/// <summary>Which panel a tutorial uses and which texts it shows, by the screen and the round of the moment.</summary>
public static class TutorialTexts
{
    /// <summary>
    /// The default arm takes in the manual IP and flick tutorials, and NONE as well. A new tutorial
    /// with its own panel needs an arm here or it lands in PLAIN_TEXT. The four types named here
    /// are also the ones for which the continue button moves on a step instead of ending the panel,
    /// so that list in TutorialOverlayInputHandler has to be kept in step.
    /// </summary>
    public static eTutorialTemplateType TemplateOf(eTutorialType zType) => zType switch
    {
        eTutorialType.DRAWING => eTutorialTemplateType.DRAWING,
        eTutorialType.CREATE_HUB => eTutorialTemplateType.CREATE_HUB,
        eTutorialType.CHAT_OPEN => eTutorialTemplateType.CHAT_OPEN,
        eTutorialType.CHAT_BAR => eTutorialTemplateType.CHAT_BAR,
        _ => eTutorialTemplateType.PLAIN_TEXT,
    };

    /// <summary>The title of a plain-text or create-hub tutorial; the multi-step ones take theirs from the scene.</summary>
    public static string TitleId(eTutorialType zType, eGuiScreenType zScreen, RoundTypeEnumUtil.eRoundType zRound, eUgcChallengeType zHubChallenge) => zType switch
    {
        eTutorialType.MANUAL_IP => "Tutorial_ManualIP_Title",
        eTutorialType.FLICK_CONFIRM_ANSWER => "Tutorial_Answers_Sendable_Title",
        eTutorialType.FLICK_CONFIRM_SEND => zScreen switch
        {
            eGuiScreenType.DRAWING => "Tutorial_Drawing_Sendable_Title",
            eGuiScreenType.TEXT_ENTRY => "Tutorial_TextRound_Sendable_Title",
            eGuiScreenType.MIMIC_PHOTO => "Tutorial_TakePhoto_Selfie_Sendable_Title",
            eGuiScreenType.QUICK_DRAW_PHOTO => zRound == RoundTypeEnumUtil.eRoundType.PLAYER_DRAWING ? "Tutorial_TakePhoto_Sendable_Title" : "Tutorial_TakePhoto_Selfie_Sendable_Title",
            eGuiScreenType.CONFIRM_PROFILE => "Tutorial_ProfileCreation_Sendable_Title",
            _ => "",
        },
        eTutorialType.CREATE_HUB => zHubChallenge switch
        {
            eUgcChallengeType.DRAWING => "Tutorial_CreateHubFirstVisit_Drawing_Title",
            eUgcChallengeType.WRITING => "Tutorial_CreateHubFirstVisit_Writing_Title",
            _ => "",
        },
        _ => "",
    };

    /// <summary>The body of a plain-text tutorial.</summary>
    public static string InstructionsId(eTutorialType zType, eGuiScreenType zScreen, RoundTypeEnumUtil.eRoundType zRound) => zType switch
    {
        eTutorialType.MANUAL_IP => "Tutorial_ManualIP_Instructions",
        eTutorialType.FLICK_CONFIRM_ANSWER => "Tutorial_Answers_Sendable_Instructions",
        eTutorialType.FLICK_CONFIRM_SEND => zScreen switch
        {
            eGuiScreenType.DRAWING => "Tutorial_Drawing_Sendable_Instructions",
            eGuiScreenType.TEXT_ENTRY => "Tutorial_TextRound_Sendable_Instructions",
            eGuiScreenType.MIMIC_PHOTO => "Tutorial_TakePhoto_Selfie_Sendable_Instructions",
            eGuiScreenType.QUICK_DRAW_PHOTO => zRound == RoundTypeEnumUtil.eRoundType.PLAYER_DRAWING ? "Tutorial_TakePhoto_Sendable_Instructions" : "Tutorial_TakePhoto_Selfie_Sendable_Instructions",
            eGuiScreenType.CONFIRM_PROFILE => "Tutorial_ProfileCreation_Sendable_Instructions",
            _ => "",
        },
        _ => "",
    };

    /// <summary>The create hub's two instructions, by the hub's challenge type.</summary>
    public static (string First, string Second) CreateHubInstructionIds(eUgcChallengeType zHubChallenge) => zHubChallenge switch
    {
        eUgcChallengeType.DRAWING => ("Tutorial_CreateHubFirstVisit_Drawing_Instructions_First", "Tutorial_CreateHubFirstVisit_Drawing_Instructions_Second"),
        eUgcChallengeType.WRITING => ("Tutorial_CreateHubFirstVisit_Writing_Instructions_First", "Tutorial_CreateHubFirstVisit_Writing_Instructions_Second"),
        _ => ("", ""),
    };

    /// <summary>
    /// A missing manager and a missing screen both give NONE, for which FLICK_CONFIRM_SEND has no
    /// text and yields an empty id.
    /// </summary>
    public static eGuiScreenType CurrentScreen => StateManager.Instance?.AppState.GuiState.CurrentScreen?.ScreenType ?? eGuiScreenType.NONE;

    /// <summary>
    /// The round affects the texts on QUICK_DRAW_PHOTO alone. There FLICK_CONFIRM_SEND in a
    /// PLAYER_DRAWING round gives Tutorial_TakePhoto_Sendable_Title, while any other round, INVALID
    /// included, gives the selfie title.
    /// </summary>
    public static RoundTypeEnumUtil.eRoundType CurrentRound => StateManager.Instance?.AppState.PartyGameState.CurrentRoundType ?? RoundTypeEnumUtil.eRoundType.INVALID;

    /// <summary>The create hub's challenge type, only while the hub is the screen.</summary>
    public static eUgcChallengeType HubChallenge =>
        StateManager.Instance?.AppState.GuiState.CurrentScreen is UgcCreateHubScreenState hub ? hub.ChallengeType : eUgcChallengeType.NONE;
}
