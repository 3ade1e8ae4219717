/*
 * Gathers the ids under which the app's texts are looked up, so that callers share one constant
 * instead of repeating a literal. Apart from the debug marker and the members tagged NotAStringId,
 * each constant holds an id and not the text to show. A constant's name and its value often differ
 * in wording, so search for both when tracing a text. The values are compile-time constants, so an
 * assembly that uses them must be rebuilt to pick up a change.
 */
namespace Brindlecut.Gui;

/// <summary>The app's shared string ids, and the few texts built around them.</summary>
[StringIds]
public static class DisplayTextConstants
{
    /// <summary>Black star: marks texts that only debug tools show.</summary>
    public const char DEBUG_SYMBOL = '\u2605';

    /// <summary>
    /// Yields the star followed by a space. It is a property because joining a char to a string is
    /// not a constant expression in C#.
    /// </summary>
    public static string DEBUG_PREFIX => DEBUG_SYMBOL + " ";

    /// <summary>
    /// The attribute marks this as literal text, to be used as it stands and not looked up.
    /// </summary>
    [NotAStringId]
    public const string ELLIPSIS = "...";
    [NotAStringId]
    public const string CUSTOM_IP_SERVER_NAME_ID = "";
    public const string WRITING_UGC_INITIAL_TEXT_ID = "TextCreationInitialText";
    /// <summary>
    /// Five separate ids that differ only in their final digit, which runs from 1 to 5.
    /// </summary>
    public const string DRAWINGS_TO_GO_MESSAGE_1_ID = "DrawingsToGoMessage1";
    public const string DRAWINGS_TO_GO_MESSAGE_2_ID = "DrawingsToGoMessage2";
    public const string DRAWINGS_TO_GO_MESSAGE_3_ID = "DrawingsToGoMessage3";
    public const string DRAWINGS_TO_GO_MESSAGE_4_ID = "DrawingsToGoMessage4";
    public const string DRAWINGS_TO_GO_MESSAGE_5_ID = "DrawingsToGoMessage5";
    /// <summary>
    /// The value speaks of waiting for the next question, although the constant is named after
    /// rejoining.
    /// </summary>
    public const string REJOIN_HOLDING_INSTRUCTION_ID = "WaitForNextQuestionInstruction";
    public const string OTHER_PHOTO_HOLDING_MESSAGE_ID = "OtherPersonTakingPhotoMessage";
    public const string PASS_PLAY_START_BUTTON_LABEL_ID = "PassPlayStartButtonLabel";
    public const string PASS_PLAY_CONTINUE_BUTTON_LABEL_ID = "PassPlayContinueButtonLabel";
    public const string SUGGESTED_CHALLENGE_HEADER_ID = "SuggestedChallengeHeader";
    /// <summary>
    /// The value says "ContinueExisting" where the constant says "shelved"; both refer to the same
    /// header.
    /// </summary>
    public const string SHELVED_CREATION_HEADER_ID = "ContinueExistingChallengeHeader";
    public const string SHARE_CREATION_EMAIL_SUBJECT_ID = "ShareCreation_EmailSubject";
    /// <summary>
    /// The drawing and writing captions are separate ids, while the email subject and the caption's
    /// URL are shared by both kinds.
    /// </summary>
    public const string SHARE_CREATION_DRAWING_CAPTION_ID = "ShareCreation_DrawingCaption";
    public const string SHARE_CREATION_WRITING_CAPTION_ID = "ShareCreation_WritingCaption";
    public const string SHARE_CREATION_CAPTION_URL_ID = "ShareCreation_CaptionUrl";
    /// <summary>
    /// The Android ids below cover sharing, loading and saving an image. Sharing and loading have
    /// picker instructions and a failure message; saving has a success and a failure message.
    /// </summary>
    public const string ANDROID_SHARE_CREATION_PICKER_INSTRUCTIONS_ID = "AndroidShareCreation_PickerInstructions";
    public const string ANDROID_SHARE_CREATION_FAIL_MESSAGE_ID = "AndroidShareCreation_FailMessage";
    public const string ANDROID_LOAD_IMAGE_PICKER_INSTRUCTIONS_ID = "AndroidLoadImage_PickerInstructions";
    public const string ANDROID_LOAD_IMAGE_FAIL_MESSAGE_ID = "AndroidLoadImage_FailMessage";
    /// <summary>
    /// This and the next constant hold ids for folder names, not the names themselves, so they must
    /// be looked up before a path is built from them.
    /// </summary>
    public const string ANDROID_SAVE_IMAGE_ROOT_FOLDER_ID = "AndroidSaveImage_RootFolder";
    public const string ANDROID_SAVE_IMAGE_CREATIONS_FOLDER_ID = "AndroidSaveImage_CreationsFolder";
    public const string ANDROID_SAVE_IMAGE_SUCCESS_MESSAGE_ID = "AndroidSaveImage_SuccessMessage";
    public const string ANDROID_SAVE_IMAGE_FAIL_MESSAGE_ID = "AndroidSaveImage_FailMessage";
    /// <summary>
    /// Singular and plural are two whole messages, so the caller has to choose by the number of
    /// jokers.
    /// </summary>
    public const string JOKER_ADDED_SINGLE_ID = "JokerAddedMessage";
    public const string JOKER_ADDED_MULTIPLE_ID = "JokerAddedPluralMessage";
    /// <summary>
    /// The popup texts below come in pairs, a message and the label of its button; keep both halves
    /// together when adding or removing a popup.
    /// </summary>
    public const string GAME_FULL_POPUP_MESSAGE_ID = "GameFullPopupMessage";
    public const string GAME_FULL_POPUP_BUTTON_LABEL_ID = "GameFullPopupDismissButtonLabel";
    public const string VERSION_DISPARITY_POPUP_MESSAGE_ID = "VersionDisparityPopupMessage";
    public const string VERSION_DISPARITY_POPUP_BUTTON_LABEL_ID = "VersionDisparityPopupDismissButtonLabel";
    public const string CONNECTION_FAILED_POPUP_MESSAGE_ID = "ConnectionFailedPopupMessage";
    public const string CONNECTION_FAILED_POPUP_BUTTON_LABEL_ID = "ConnectionFailedPopupDismissButtonLabel";
    public const string ONLY_ONE_PLAYER_ONLINE_MESSAGE_ID = "OnlyOnePlayerOnlineMessage";
    public const string ONLY_ONE_PLAYER_ONLINE_BUTTON_LABEL_ID = "OnlyOnePlayerOnlineButtonLabel";
    public const string GAME_STARTED_POPUP_MESSAGE_ID = "GameStartedPopupMessage";
    public const string GAME_STARTED_POPUP_BUTTON_LABEL_ID = "GameStartedPopupDismissButtonLabel";
    /// <summary>
    /// Each camera effect name shares the prefix "CameraEffectName_". NONE has an id of its own, so
    /// the absence of an effect can be shown by name too.
    /// </summary>
    public const string CAMERA_EFFECT_NONE_NAME_ID = "CameraEffectName_None";
    public const string CAMERA_EFFECT_MIRROR_NAME_ID = "CameraEffectName_Mirror";
    public const string CAMERA_EFFECT_WARP_NAME_ID = "CameraEffectName_Warp";
    public const string CAMERA_EFFECT_SHRINK_NAME_ID = "CameraEffectName_Shrink";
    public const string CAMERA_EFFECT_STRETCH_NAME_ID = "CameraEffectName_Stretch";
    public const string CAMERA_EFFECT_KALEIDOSCOPE_NAME_ID = "CameraEffectName_Kaleidoscope";
    public const string CAMERA_EFFECT_BULGE_NAME_ID = "CameraEffectName_Bulge";
    public const string CAMERA_EFFECT_TWIST_NAME_ID = "CameraEffectName_Twist";
    /// <summary>
    /// A separate id from CAMERA_EFFECT_MIRROR_NAME_ID, so the two mirror effects can carry
    /// different names.
    /// </summary>
    public const string CAMERA_EFFECT_V2_MIRROR_NAME_ID = "CameraEffectName_V2Mirror";
    public const string CAMERA_EFFECT_SQUARE_NAME_ID = "CameraEffectName_Square";
    public const string CAMERA_EFFECT_GRID_NAME_ID = "CameraEffectName_Grid";
    public const string CAMERA_EFFECT_HOURGLASS_NAME_ID = "CameraEffectName_Hourglass";
    /// <summary>
    /// Leaving a game and leaving UGC have different labels, and both values use the "CogMenu"
    /// prefix instead of "Options".
    /// </summary>
    public const string OPTIONS_DISCONNECT_GAME_LABEL_ID = "CogMenuLeaveGameButtonLabel";
    public const string OPTIONS_DISCONNECT_UGC_LABEL_ID = "CogMenuLeaveButtonLabel";
    /// <summary>
    /// The tutorial ids below come as a title and its instructions, whose values share a stem:
    /// "Tutorial_Answers_Sendable" is followed by "_Title" or "_Instructions".
    /// </summary>
    public const string TUTORIAL_CONFIRM_ANSWER_TITLE_LABEL_ID = "Tutorial_Answers_Sendable_Title";
    public const string TUTORIAL_CONFIRM_ANSWER_INSTRUCTIONS_LABEL_ID = "Tutorial_Answers_Sendable_Instructions";
    public const string TUTORIAL_CONFIRM_SEND_DRAWING_TITLE_LABEL_ID = "Tutorial_Drawing_Sendable_Title";
    public const string TUTORIAL_CONFIRM_SEND_DRAWING_INSTRUCTIONS_LABEL_ID = "Tutorial_Drawing_Sendable_Instructions";
    public const string TUTORIAL_CONFIRM_SEND_PROFILE_TITLE_LABEL_ID = "Tutorial_ProfileCreation_Sendable_Title";
    public const string TUTORIAL_CONFIRM_SEND_PROFILE_INSTRUCTIONS_LABEL_ID = "Tutorial_ProfileCreation_Sendable_Instructions";
    public const string TUTORIAL_CONFIRM_SEND_PHOTO_TITLE_LABEL_ID = "Tutorial_TakePhoto_Sendable_Title";
    public const string TUTORIAL_CONFIRM_SEND_PHOTO_INSTRUCTIONS_LABEL_ID = "Tutorial_TakePhoto_Sendable_Instructions";
    /// <summary>
    /// The selfie texts differ from the photo ones by the extra "Selfie" part in the value, so a
    /// selfie step needs its own pair.
    /// </summary>
    public const string TUTORIAL_CONFIRM_SEND_SELFIE_TITLE_LABEL_ID = "Tutorial_TakePhoto_Selfie_Sendable_Title";
    public const string TUTORIAL_CONFIRM_SEND_SELFIE_INSTRUCTIONS_LABEL_ID = "Tutorial_TakePhoto_Selfie_Sendable_Instructions";
    public const string TUTORIAL_CONFIRM_SEND_TEXT_TITLE_LABEL_ID = "Tutorial_TextRound_Sendable_Title";
    public const string TUTORIAL_CONFIRM_SEND_TEXT_INSTRUCTIONS_LABEL_ID = "Tutorial_TextRound_Sendable_Instructions";
    public const string TUTORIAL_MANUAL_IP_TITLE_LABEL_ID = "Tutorial_ManualIP_Title";
    public const string TUTORIAL_MANUAL_IP_INSTRUCTIONS_LABEL_ID = "Tutorial_ManualIP_Instructions";
    /// <summary>
    /// The create hub tutorials have one title but two instruction texts, ending in "_First" and
    /// "_Second", for drawing and again for writing.
    /// </summary>
    public const string TUTORIAL_CREATE_HUB_DRAWING_TITLE_LABEL_ID = "Tutorial_CreateHubFirstVisit_Drawing_Title";
    public const string TUTORIAL_CREATE_HUB_DRAWING_INSTRUCTIONS_FIRST_LABEL_ID = "Tutorial_CreateHubFirstVisit_Drawing_Instructions_First";
    public const string TUTORIAL_CREATE_HUB_DRAWING_INSTRUCTIONS_SECOND_LABEL_ID = "Tutorial_CreateHubFirstVisit_Drawing_Instructions_Second";
    public const string TUTORIAL_CREATE_HUB_WRITING_TITLE_LABEL_ID = "Tutorial_CreateHubFirstVisit_Writing_Title";
    public const string TUTORIAL_CREATE_HUB_WRITING_INSTRUCTIONS_FIRST_LABEL_ID = "Tutorial_CreateHubFirstVisit_Writing_Instructions_First";
    public const string TUTORIAL_CREATE_HUB_WRITING_INSTRUCTIONS_SECOND_LABEL_ID = "Tutorial_CreateHubFirstVisit_Writing_Instructions_Second";
    /// <summary>
    /// The suffixes below are only the tail of an id, hence the attribute. The leading underscore
    /// belongs to the suffix: "Foo" joined to this one gives "Foo_ChallengeName".
    /// </summary>
    [NotAStringId]
    public const string UGC_CHALLENGE_NAME_ID_SUFFX = "_ChallengeName";
    [NotAStringId]
    public const string UGC_CHALLENGE_DESCRIPTION_ID_SUFFX = "_ChallengeDescription";
    [NotAStringId]
    public const string UGC_CHALLENGE_PHOTO_INSTRUCTIONS_ID_SUFFX = "_PhotoInstructions";
    [NotAStringId]
    public const string UGC_CHALLENGE_PASS_IT_ON_DESCRIPTION_ID_SUFFX = "_PassItOnChallengeDescription";
    /// <summary>
    /// Begins with "_Sub", so it does not end in the whole of the suffix above, and a test for one
    /// ending cannot match the other.
    /// </summary>
    [NotAStringId]
    public const string UGC_CHALLENGE_SUBSEQUENT_PASS_IT_ON_DESCRIPTION_ID_SUFFX = "_SubPassItOnChallengeDescription";
    /// <summary>
    /// This and the next two values are ids whose texts are the addresses; passing the constant
    /// itself to a browser would not work. Their endings differ in case, "URL" here and "Url"
    /// below, so copy them exactly.
    /// </summary>
    public const string LEARN_MORE_URL_ID = "LearnMoreURL";
    public const string PRIVACY_POLICY_LINK_STRING_ID = "PrivacyPolicyUrl";
    public const string TERMS_OF_USE_LINK_STRING_ID = "TermsOfUseUrl";
    /// <summary>
    /// The constants from here to the photo access explanations lack the "_ID" ending but are
    /// string ids all the same, as they carry no NotAStringId attribute.
    /// </summary>
    public const string PERMISSIONS_REQUIREMENT_UNARY_POPUP_REPEAT_MESSAGE_IPHONE = "AppPermissionsPopupMessageIphoneRepeat";
    public const string PERMISSIONS_REQUIREMENT_UNARY_POPUP_REPEAT_MESSAGE_ANDROID = "AppPermissionsPopupMessageAndroidRepeat";
    /// <summary>
    /// The one-button message has four versions, by platform and by first or repeated request, so
    /// the caller must settle both before picking an id.
    /// </summary>
    public const string PERMISSIONS_REQUIREMENT_UNARY_POPUP_FIRST_TIME_MESSAGE_IPHONE = "AppPermissionsPopupMessageIphoneFirstTime";
    public const string PERMISSIONS_REQUIREMENT_UNARY_POPUP_FIRST_TIME_MESSAGE_ANDROID = "AppPermissionsPopupMessageAndroidFirstTime";
    public const string PERMISSIONS_REQUIREMENT_UNARY_POPUP_BUTTON_LABEL = "AppPermissionsPopupButtonLabel";
    /// <summary>
    /// The two-button popup takes its labels from a set of three: cancel, settings and okay.
    /// </summary>
    public const string PERMISSIONS_REQUIREMENT_BINARY_POPUP_CANCEL_BUTTON_LABEL = "AppPermissionsPopupMessageCancelButtonLabel";
    public const string PERMISSIONS_REQUIREMENT_BINARY_POPUP_SETTINGS_BUTTON_LABEL = "AppPermissionsPopupMessageSettingsButtonLabel";
    public const string PERMISSIONS_REQUIREMENT_BINARY_POPUP_OKAY_BUTTON_LABEL = "AppPermissionsPopupMessageOkayButtonLabel";
    public const string PERMISSIONS_SYSTEM_POPUP_EXPLANATION_CAMERA = "AppPermissionsRequirementSystemPopupExplanationCamera";
    /// <summary>
    /// Microphone and photo access each have two explanations: a plain one, and one whose value
    /// contains "SystemPopup". The two are not interchangeable.
    /// </summary>
    public const string PERMISSIONS_REQUIREMENT_MICROPHONE = "AppPermissionsRequirementExplanationMicrophone";
    public const string PERMISSIONS_SYSTEM_POPUP_EXPLANATION_MICROPHONE = "AppPermissionsRequirementSystemPopupExplanationMicrophone";
    public const string PERMISSIONS_REQUIREMENT_PHOTO_ACCESS = "AppPermissionsRequirementExplanationPhotoAccess";
    public const string PERMISSIONS_SYSTEM_POPUP_EXPLANATION_PHOTO_ACCESS = "AppPermissionsRequirementSystemPopupExplanationPhotoAccess";
    /// <summary>
    /// Four messages give different reasons why UGC is disabled, and one button label serves them
    /// all.
    /// </summary>
    public const string UGC_DISABLED_FIRST_RUN_MESSAGE_ID = "UgcDisabledFirstRunMessage";
    public const string UGC_DISABLED_INSTALLING_MESSAGE_ID = "UgcDisabledInstallingMessage";
    public const string UGC_DISABLED_ONLINE_MESSAGE_ID = "UgcDisabledOnlineMessage";
    public const string UGC_DISABLED_GENERIC_MESSAGE_ID = "UgcDisabledGenericMessage";
    public const string UGC_DISABLED_POPUP_BUTTON_LABEL_ID = "UgcDisabledPopupButtonLabel";
    /// <summary>
    /// The value ends in "_Drawing"; its counterpart for questions ends in "_Writing", so the
    /// constant's wording cannot be used to build the id.
    /// </summary>
    public const string CONFIRM_PROFILE_REMOVE_ATTACHED_DRAWING_BUTTON_LABEL_ID = "RemoveAttachedCreationButtonLabel_Drawing";
    public const string CONFIRM_PROFILE_REMOVE_ATTACHED_QUESTION_BUTTON_LABEL_ID = "RemoveAttachedCreationButtonLabel_Writing";
    /// <summary>
    /// Drawings and questions have their own limit messages but share the button label.
    /// </summary>
    public const string UGC_LIMIT_REACHED_DRAWINGS_POPUP_MESSAGE = "UGCLimitReachedDrawingMessage";
    public const string UGC_LIMIT_REACHED_QUESTIONS_POPUP_MESSAGE = "UGCLimitReachedQuestionMessage";
    public const string UGC_LIMIT_REACHED_POPUP_BUTTON_LABEL = "UGCLimitReachedPopupButtonLabel";
    /// <summary>
    /// The normal and debug app names are separate ids, so a caller selects one instead of adding
    /// DEBUG_PREFIX.
    /// </summary>
    public const string APP_NAME = "App_Name";
    public const string DEBUG_APP_NAME = "App_Name_Debug";
    public const string LEGAL_LINK_ID = "LegalInfoLink";
    public const string DEVELOPER_LOGO_LINK_ID = "DeveloperLogoLink";
    public const string MOBILE_LOGO_LINK_ID = "MobileLogoLink";
}
