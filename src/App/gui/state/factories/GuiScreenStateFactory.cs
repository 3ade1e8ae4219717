/*
 * Picks the screen state class for a type and unpacks the configuration in the form its
 * constructor takes. Screens that cannot start without settings go through
 * FactoryConfiguration.Required, which throws; others fall back to a preset, an empty text or a
 * simpler constructor. Name and card entry also read the local player's current data from the
 * app's shared singletons, so those must be up to date before the call. The caller puts the result
 * on show.
 */
namespace Brindlecut.Gui;

/// <summary>
/// Turns a screen type and its configuration into a fresh screen state (phase NONE, no
/// construction info). A configuration of another class counts as none; the configuration
/// object itself is passed on.
/// </summary>
public static class GuiScreenStateFactory
{
    /// <summary>
    /// Suits only screens that can start without settings: Build(INITIAL) works, while
    /// Build(TAKE_PHOTO) throws ArgumentException because the null it passes on is refused.
    /// </summary>
    public static GuiScreenState? Build(eGuiScreenType zScreenType) => Build(zScreenType, null);

    public static GuiScreenState? Build(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration)
    {
        var c = zInitialConfiguration;
        switch (zScreenType)
        {
            // Cases like this one, which pass no arguments, ignore a supplied configuration rather
            // than reject it.
            case eGuiScreenType.INITIAL: return new InitialScreenState();
            case eGuiScreenType.JOINED_GAME: return new JoinedGameScreenState();
            case eGuiScreenType.NAME_ENTRY:
                // The name is read now and handed over as a string, so a later change of the
                // player's name does not reach this state by itself.
                return c is NameEntryScreenInitialConfiguration nameConfig
                    ? new NameEntryScreenState(nameConfig, LocalPlayerName())
                    : new NameEntryScreenState(LocalPlayerName());
            // Throws ArgumentException for null or for another configuration class, so a half-made
            // photo screen is never returned.
            case eGuiScreenType.TAKE_PHOTO: return new TakePhotoScreenState(FactoryConfiguration.Required<TakePhotoScreenInitialConfiguration>(zScreenType, c));
            case eGuiScreenType.CHOOSE_PLAYER_ANSWER: return new ChoosePlayerAnswerScreenState();
            case eGuiScreenType.DRAWING:
                // Falls back to the top drawer preset instead of throwing, so a mistaken
                // configuration class goes unnoticed here.
                return new DrawingScreenState(c as DrawingScreenInitialConfiguration ?? DrawingScreenInitialConfiguration.PartyGameTopDrawerDrawing);
            case eGuiScreenType.TEXT_ENTRY: return new TextEntryScreenState(FactoryConfiguration.Required<TextEntryScreenInitialConfiguration>(zScreenType, c));
            case eGuiScreenType.MIMIC_PHOTO: return new MimicPhotoScreenState();
            case eGuiScreenType.WAIT: return new WaitScreenState(c as WaitScreenInitialConfiguration ?? WaitScreenInitialConfiguration.Blank);
            case eGuiScreenType.QUICK_DRAW_PHOTO: return new QuickDrawPhotoScreenState(FactoryConfiguration.Required<QuickDrawPhotoScreenInitialConfiguration>(zScreenType, c));
            case eGuiScreenType.DEBUG_SERVER_SETUP: return new DebugServerSetupState();
            case eGuiScreenType.CARD_ENTRY:
                // Both branches look the chosen card up at build time; they differ only in whether
                // the configuration goes along. The card may be null.
                return c is CardEntryScreenInitialConfiguration cardConfig
                    ? new CardEntryScreenState(cardConfig, InitiallyChosenCard())
                    : new CardEntryScreenState(InitiallyChosenCard());
            case eGuiScreenType.CONFIRM_PROFILE: return new ConfirmProfileScreenState();
            case eGuiScreenType.PARTY_UGC_PICKER: return new PartyUgcPickerScreenState();
            case eGuiScreenType.PROFILE_PORTRAIT_PHOTO:
                return new ProfilePortraitPhotoScreenState(FactoryConfiguration.Required<ProfilePortraitPhotoScreenInitialConfiguration>(zScreenType, c));
            case eGuiScreenType.JOKER_EARNED: return new JokerEarnedScreenState(FactoryConfiguration.Required<JokerEarnedScreenInitialConfiguration>(zScreenType, c));
            case eGuiScreenType.GENERAL_HOLDING:
                // Matches the base holding class, so a LookAtTvHoldingScreenInitialConfiguration
                // also supplies its text here. Without a match the text is null and is not treated
                // as a string id.
                return c is HoldingScreenInitialConfiguration holding
                    ? new GeneralHoldingScreenState(holding.CustomText, holding.CustomTextIsStringId)
                    : new GeneralHoldingScreenState(null, false);
            case eGuiScreenType.OTHER_PHOTO_HOLDING:
                // Needs this exact subclass or one derived from it: an
                // OtherUgcHoldingScreenInitialConfiguration passed here casts to null and gives an
                // empty text. A null CustomText also becomes empty, so the state gets a non-null
                // string.
                return new OtherPhotoHoldingScreenState((c as OtherPhotoHoldingScreenInitialConfiguration)?.CustomText ?? "");
            case eGuiScreenType.OTHER_UGC_HOLDING:
                return new OtherUgcHoldingScreenState((c as OtherUgcHoldingScreenInitialConfiguration)?.CustomText ?? "");
            case eGuiScreenType.LOOK_AT_TV_HOLDING: return new LookAtTvHoldingScreenState();
            case eGuiScreenType.QUICK_DRAW_HOLDING:
                return new QuickDrawHoldingScreenState(FactoryConfiguration.Required<QuickDrawHoldingScreenInitialConfiguration>(zScreenType, c));
            case eGuiScreenType.PARTY_CONTINUE:
                // Only the mode is handed on, so the state does not receive the configuration
                // object; the manual IP, challenge and create hub cases unpack theirs in the same
                // way.
                return new PartyContinueScreenState(FactoryConfiguration.Required<PartyContinueScreenInitialConfiguration>(zScreenType, c).ScreenMode);
            case eGuiScreenType.CONNECTION_HELP: return new ConnectionHelpScreenState();
            case eGuiScreenType.MANUAL_IP_ENTRY:
                return new ManualIpEntryScreenState(FactoryConfiguration.Required<ManualIpEntryScreenInitialConfiguration>(zScreenType, c).CurrentIp);
            case eGuiScreenType.CHOOSE_VORN: return new ChooseVORNScreenState(FactoryConfiguration.Required<ChooseVORNScreenInitialConfiguration>(zScreenType, c));
            case eGuiScreenType.PASS_PLAY_PASS: return new PassPlayPassScreenState(FactoryConfiguration.Required<PassPlayPassScreenInitialConfiguration>(zScreenType, c));
            case eGuiScreenType.PASS_PLAY_FINISHED_DRAWING: return new PassPlayFinishedDrawingScreenState();
            case eGuiScreenType.PASS_PLAY_TAKE_PHOTO:
                return new PassPlayTakePhotoScreenState(FactoryConfiguration.Required<PassPlayTakePhotoScreenInitialConfiguration>(zScreenType, c));
            case eGuiScreenType.MARKETING: return new MarketingScreenState();
            case eGuiScreenType.LEGAL_INFO: return new LegalInfoScreenState();
            case eGuiScreenType.STARTUP: return new StartupScreenState();
            case eGuiScreenType.INITIAL_INTRO: return new InitialIntroScreenState();
            case eGuiScreenType.WIFI_DIRECT: return new WifiDirectScreenState();
            case eGuiScreenType.UGC_CHALLENGE:
                return new UGCChallengeScreenState(FactoryConfiguration.Required<UGCChallengeScreenInitialConfiguration>(zScreenType, c).Type);
            case eGuiScreenType.UGC_CREATE_HUB:
                return new UgcCreateHubScreenState(FactoryConfiguration.Required<UgcCreateHubScreenInitialConfiguration>(zScreenType, c).ChallengeType);
            // One class serves two prototype screens, so the type is passed in to tell them apart;
            // FONT_TEST does the same.
            case eGuiScreenType.CAMERA_FX_PROTOTYPE: return new PrototypeScreenState(eGuiScreenType.CAMERA_FX_PROTOTYPE);
            case eGuiScreenType.FLICK_TEST: return new FlickTestScreenState();
            case eGuiScreenType.FONT_TEST: return new PrototypeScreenState(eGuiScreenType.FONT_TEST);
            // Nothing is logged here, unlike in GuiOverlayStateFactory, so the null is the
            // caller's only sign of an unsupported type.
            default: return null; // NONE, LOADING and numbers that are no screen
        }
    }

    /// <summary>
    /// Without a StateManager the whole chain stops and gives null, which turns into an empty name,
    /// as does a null LocalPlayerName.
    /// </summary>
    private static string LocalPlayerName() => StateManager.Instance?.AppState.PartyGameState.LocalPlayerName ?? "";

    /// <summary>The local player's card when the roster has one, else the rejoin record's card.</summary>
    private static string? InitiallyChosenCard()
    {
        // Null when there is no StateManager or when the lookup finds no local player; both lead
        // to the old card below.
        var localPlayer = StateManager.Instance?.AppState.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer();
        // Read before the choice is made, even when the local player's card is the one used; null
        // without a save-and-load instance.
        var oldCard = DebugGameDataSaveAndLoad.Instance?.GetOldCardId();
        // The presence of the player decides, not the card: a found player's CardId is returned as
        // it is, even if it is null and an old card exists.
        return localPlayer != null ? localPlayer.CardId : oldCard;
    }
}
