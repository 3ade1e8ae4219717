/*
 * Maps reasons, states, counts, effects and challenge ids to string ids, by switch or by adding a
 * suffix. The ids still have to go through LocalisationManager.GetLocalisedText before they can be
 * shown; only the gallery folder path is looked up here, and the share caption is put together
 * from the strings passed in. The class keeps no state, so its methods can be called in any order,
 * but the folder path needs the manager and its tables loaded first. Values without an id give
 * either an empty id, which the lookup turns into empty text, or a text ending in INVALID.
 */
using static Brindlecut.Gui.DisplayTextConstants;
using static Brindlecut.Link.NetworkLibrary;

namespace Brindlecut.Gui;

/// <summary>Picks and builds string ids, and composes the few texts made of several.</summary>
public static class DisplayTextHelper
{
    /// <summary>
    /// The places are filled by position, so their order must match the arguments in
    /// BuildShareCaptionString. "Draw a cat", "Look" and "LINK" give "'Draw a cat'. Look LINK"; an
    /// empty caption leaves two spaces before the link.
    /// </summary>
    public const string SHARE_CAPTION_FORMAT = "'{0}'. {1} {2}";

    /// <summary>
    /// The popup texts for the reason the console gave for letting the phone go. A console that lets
    /// the phone go without a reason (at the end of its game) gives nothing to tell: two empty ids.
    /// </summary>
    public static void GetStringIdsForDisconnectDisplayMessage(eDisconnectDisplayMessage zReason, out string zMessageId, out string zButtonId)
    {
        (zMessageId, zButtonId) = zReason switch
        {
            eDisconnectDisplayMessage.Default => ("", ""),
            eDisconnectDisplayMessage.GameFull => (GAME_FULL_POPUP_MESSAGE_ID, GAME_FULL_POPUP_BUTTON_LABEL_ID),
            eDisconnectDisplayMessage.VersionDisparity => (VERSION_DISPARITY_POPUP_MESSAGE_ID, VERSION_DISPARITY_POPUP_BUTTON_LABEL_ID),
            eDisconnectDisplayMessage.OnlyOnePlayer => (ONLY_ONE_PLAYER_ONLINE_MESSAGE_ID, ONLY_ONE_PLAYER_ONLINE_BUTTON_LABEL_ID),
            eDisconnectDisplayMessage.ConnectionNotAllowed => (GAME_STARTED_POPUP_MESSAGE_ID, GAME_STARTED_POPUP_BUTTON_LABEL_ID),
            _ => (CONNECTION_FAILED_POPUP_MESSAGE_ID, CONNECTION_FAILED_POPUP_BUTTON_LABEL_ID),
        };
    }

    public static void GetStringIdsForUgcDisabledDisplayMessage(eUgcEnabledState zState, out string zMessageId, out string zButtonId)
    {
        // States not listed fall through to an empty message id, which stands for nothing to tell.
        zMessageId = zState switch
        {
            eUgcEnabledState.DISABLED_ONLINE => UGC_DISABLED_ONLINE_MESSAGE_ID,
            eUgcEnabledState.DISABLED_INSTALLING => UGC_DISABLED_INSTALLING_MESSAGE_ID,
            eUgcEnabledState.DISABLED_FIRST_RUN => UGC_DISABLED_FIRST_RUN_MESSAGE_ID,
            eUgcEnabledState.DISABLED_UNSPECIFIED_REASON => UGC_DISABLED_GENERIC_MESSAGE_ID,
            _ => "",
        };
        // The button follows the message, so an empty message id never comes with a button label;
        // a new state needs an arm only in the switch above.
        zButtonId = zMessageId.Length == 0 ? "" : UGC_DISABLED_POPUP_BUTTON_LABEL_ID;
    }

    /// <summary>No screen has a title of its own.</summary>
    public static string GetScreenTitleStringId(GuiScreenState? zScreenState) => "";

    /// <summary>Whether the count of drawings to go has a message of its own (one to five).</summary>
    public static bool HasNumDrawingsToGoMessage(int zCount) => zCount is >= 1 and <= 5;

    /// <summary>
    /// The arms must cover the same range as HasNumDrawingsToGoMessage. A count of 0 gives
    /// "DrawingsToGo0 INVALID"; if the tables lack that id, the lookup returns "!#! DrawingsToGo0
    /// INVALIDNOT FOUND !#!".
    /// </summary>
    public static string GetNumDrawingsToGoMessageStringId(int zCount) => zCount switch
    {
        1 => DRAWINGS_TO_GO_MESSAGE_1_ID,
        2 => DRAWINGS_TO_GO_MESSAGE_2_ID,
        3 => DRAWINGS_TO_GO_MESSAGE_3_ID,
        4 => DRAWINGS_TO_GO_MESSAGE_4_ID,
        5 => DRAWINGS_TO_GO_MESSAGE_5_ID,
        _ => "DrawingsToGo" + zCount + " INVALID",
    };

    /// <summary>The gallery folder for saved creations.</summary>
    public static string GetAndroidLocalCreationFolderPath()
    {
        var manager = LocalisationManager.Instance ?? throw new InvalidOperationException("There is no localisation manager.");
        // Both folder names come from the current locale's table, so the path can change with the
        // language.
        return manager.GetLocalisedText(ANDROID_SAVE_IMAGE_ROOT_FOLDER_ID) + "/" + manager.GetLocalisedText(ANDROID_SAVE_IMAGE_CREATIONS_FOLDER_ID);
    }

    /// <summary>
    /// A new effect needs an arm here, or its enum name ends up inside the INVALID text.
    /// </summary>
    public static string GetStringIdForCameraEffectName(eCameraEffect zEffect) => zEffect switch
    {
        eCameraEffect.NONE => CAMERA_EFFECT_NONE_NAME_ID,
        eCameraEffect.MIRROR => CAMERA_EFFECT_MIRROR_NAME_ID,
        eCameraEffect.WARP => CAMERA_EFFECT_WARP_NAME_ID,
        eCameraEffect.SHRINK => CAMERA_EFFECT_SHRINK_NAME_ID,
        eCameraEffect.STRETCH => CAMERA_EFFECT_STRETCH_NAME_ID,
        eCameraEffect.KALEIDOSCOPE => CAMERA_EFFECT_KALEIDOSCOPE_NAME_ID,
        eCameraEffect.BULGE => CAMERA_EFFECT_BULGE_NAME_ID,
        eCameraEffect.TWIST => CAMERA_EFFECT_TWIST_NAME_ID,
        eCameraEffect.V2_MIRROR => CAMERA_EFFECT_V2_MIRROR_NAME_ID,
        eCameraEffect.SQUARE => CAMERA_EFFECT_SQUARE_NAME_ID,
        eCameraEffect.GRID => CAMERA_EFFECT_GRID_NAME_ID,
        eCameraEffect.HOURGLASS => CAMERA_EFFECT_HOURGLASS_NAME_ID,
        _ => "CameraEffect " + zEffect + " INVALID",
    };

    /// <summary>
    /// The id is joined without checking that a table holds it, so an unknown challenge shows up
    /// only at lookup.
    /// </summary>
    public static string GetStringIdForUgcChallengeName(string zChallengeId) => zChallengeId + UGC_CHALLENGE_NAME_ID_SUFFX;

    public static string GetStringIdForUgcChallengeDescription(string zChallengeId) => zChallengeId + UGC_CHALLENGE_DESCRIPTION_ID_SUFFX;

    public static string GetStringIdForUgcChallengePhotoInstructions(string zChallengeId) => zChallengeId + UGC_CHALLENGE_PHOTO_INSTRUCTIONS_ID_SUFFX;

    public static string GetStringIdForPassItOnChallengeDescription(string zChallengeId) => zChallengeId + UGC_CHALLENGE_PASS_IT_ON_DESCRIPTION_ID_SUFFX;

    public static string GetStringIdForSubsequentPassItOnChallengeDescription(string zChallengeId) => zChallengeId + UGC_CHALLENGE_SUBSEQUENT_PASS_IT_ON_DESCRIPTION_ID_SUFFX;

    public static string GetJokerAddedText(bool zIsSingleJoker) => zIsSingleJoker ? JOKER_ADDED_SINGLE_ID : JOKER_ADDED_MULTIPLE_ID;

    public static string GetAppNameStringId(bool zIsShipBuild) => zIsShipBuild ? APP_NAME : DEBUG_APP_NAME;

    /// <summary>
    /// The arguments are inserted as they are: braces inside them are not read as places, and a
    /// null becomes empty text.
    /// </summary>
    public static string BuildShareCaptionString(string zChallengeDescription, string zCaption, string zLink) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, SHARE_CAPTION_FORMAT, zChallengeDescription, zCaption, zLink);
}
