/*
 * Builds the event objects a console would send and raises them on one shared event, which
 * listeners reach through the read-only property. The class keeps no round state: round data comes
 * in as arguments, and the rest is read from DebugServerPhoneView when the call is made. Where a
 * picture is sent along, its bytes go out under a GUID before the event that refers to that GUID.
 * SendQuestionEvent, SendQuestionAndAnswers and SendResourceRequirements each branch on the round
 * type, so a new round type has to be considered in all three.
 */
using static Brindlecut.Link.RoundTypeEnumUtil;

namespace Brindlecut.Debug;

/// <summary>
/// The simulated console's output: one operation per kind of console event, raised with the same
/// event classes the console link raises for console messages. Some shape their events by round
/// type and read the phone's own state where a console would use its own knowledge.
/// </summary>
public class DebugPartyGameServerHelper
{
    // the answer the canvas-opinion round shows, as the phone's question resources number it
    public const int CANVAS_OPINION_ANSWER_INDEX = 1;
    /// <summary>
    /// Used for both width and height, so a thumbnail is a square of 96 by 96 pixels.
    /// </summary>
    public const int THUMBNAIL_SIZE = 96;

    /// <summary>
    /// Private, so that other classes can listen through the property below but cannot trigger it.
    /// </summary>
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    /// <summary>
    /// The single point where the event is triggered; the methods below reach it directly or
    /// through one another.
    /// </summary>
    private void Raise(ConsoleConnectivityEventArgs zEvent) => consoleConnectivityEvent.Trigger(zEvent);

    public void SendSessionDataEvent(string zSessionID) => Raise(new GameSessionEventArgs(zSessionID));

    /// <summary>
    /// The event takes the player type before the network GUID, the reverse of this method's order.
    /// The GUID, UUID, NIMBL id and name are plain strings, so the compiler would not notice two of
    /// them swapped.
    /// </summary>
    public void SendPlayerJoinedEvent(int zPlayerId, int zSlotId, int zUDPPortOffset, string zPlayerNetworkGUID, PlayerJoinedGameEventArgs.ePlayerType zPlayerType,
        string zPlayerUUID, string zPlayerNIMBLID, string zPlayerName) =>
        Raise(new PlayerJoinedGameEventArgs(zPlayerId, zSlotId, zUDPPortOffset, -1, zPlayerType, zPlayerNetworkGUID, zPlayerUUID, zPlayerNIMBLID, zPlayerName));

    public void SendPlayerNameReceivedEvent(int zPlayerId, string zPlayerName) => Raise(new PlayerNameReceivedEventArgs(zPlayerId, zPlayerName));

    public void SendPlayerPortraitReceivedEvent(int zPlayerId, string zPortraitId, TextureHolder? zTexture) =>
        Raise(new PlayerPortraitReceivedEventArgs(zPlayerId, zPortraitId, zTexture));

    public void SendPlayerJokerAmountReceivedEvent(int zPlayerId, int zJokersNum) => Raise(new PlayerJokerSyncReceivedEventArgs(zPlayerId, zJokersNum));

    public void SendShowJokerScreen(int zJokerNum, int zNewJokerNum)
    {
        // With jokers off nothing is raised and the caller is not told. The same happens without
        // an app state, because the flag then reads as false.
        if (DebugServerPhoneView.JokersEnabled)
            Raise(new JokerScreenDirectCommandEventArgs(zJokerNum, zNewJokerNum));
    }

    public void SendStartGameEvent() => Raise(new GameStartedEventArgs());

    public void SendStartProfileCreationEvent(bool zSkipProfileEntry, bool zOnline)
    {
        // Two events go out for one call: the profile command first, then the online state.
        Raise(new EditProfileCreationDirectCommandEventArgs(zSkipProfileEntry));
        Raise(new PartyGameOnlineStateEventArgs(zOnline));
    }

    public void SendShowStartGameButton() => Raise(new ShowStartGameButtonDirectCommandEventArgs());

    public void SendSetScenario(Scenario.eScenarioType zScenario) => Raise(new SetScenarioEventArgs(zScenario));

    public void SendSetRoundType(eRoundType zRoundType) => Raise(new SetRoundTypeEventArgs(zRoundType));

    public void SendSetQuestionIndex(int zQuestionIndex) => Raise(new SetQuestionIndexEventArgs(zQuestionIndex));

    /// <summary>
    /// Both answer texts go out, numbered 1 and 2, before the command that opens the question, so
    /// they have been raised by the time the question is. The image id list stays empty because the
    /// choices are text.
    /// </summary>
    public void SendWouldYouRatherEvent(string zWouldYouRatherAnswerOne, string zWouldYouRatherAnswerTwo, bool zJokersEnabled)
    {
        Raise(new WouldYouRatherTextEntryReceivedEventArgs(zWouldYouRatherAnswerOne, 1));
        Raise(new WouldYouRatherTextEntryReceivedEventArgs(zWouldYouRatherAnswerTwo, 2));
        Raise(new AnswerQuestionDirectCommandEventArgs(eRoundType.WOULD_YOU_RATHER, DisplayTextConstants.DEBUG_PREFIX + "Would you rather...", zJokersEnabled, []));
    }

    public void SendUGCRequest(string zChosenUGCId) => Raise(new UgcDataRequestedDirectCommandEventArgs(zChosenUGCId));

    /// <summary>
    /// Chooses which image ids go with the question by round type, then raises the question command
    /// last.
    /// </summary>
    public void SendQuestionEvent(eRoundType zRoundType, string zQuestionBarText, bool zjokersEnabled, List<string> zImageGUIDs, string zTitle, List<DebugPartyGamePlayer> zAllPlayers)
    {
        List<string> ids;
        switch (zRoundType)
        {
            case eRoundType.PLAYER_PORTRAIT:
            case eRoundType.PICTURE_UGC:
            case eRoundType.TEXT_UGC:
            case eRoundType.EITHER_UGC:
                // The local player is left out of portrait choices. With players 1, 2 and 3 and
                // local id 2, the ids are the portraits of 1 and 3. Without an app state the local
                // id is -1, so players with ordinary ids all stay in.
                int localId = DebugServerPhoneView.LocalPlayerId;
                ids = zAllPlayers.Where(p => p.ID != localId).Select(p => p.PortraitGUID).ToList();
                break;
            case eRoundType.PLAYER_DRAWING:
            case eRoundType.CANVAS_OPINION:
                // Drawings are listed for the whole roster, the local player included, unlike the
                // portraits above.
                ids = zAllPlayers.Select(p => p.DrawingGUID).ToList();
                break;
            case eRoundType.TEXT_ENTRY:
                // The choices are the players' texts, so each text is raised on its own before the
                // question, and the question itself carries no image ids.
                foreach (var player in zAllPlayers)
                    Raise(new PlayerTextEntryReceivedEventArgs(player.ID, player.TextEntryAnswer));
                ids = [];
                break;
            default:
                // The list is copied, so the event does not share the caller's list and later
                // changes to that list do not reach it.
                ids = [.. zImageGUIDs];
                break;
        }
        Raise(new AnswerQuestionDirectCommandEventArgs(zRoundType, zQuestionBarText, zjokersEnabled, ids));
    }

    /// <summary>The console closes a question by asking the answer screen for its answer and joker.</summary>
    public void SendQuestionEndEvent()
    {
        // Without an answer screen showing there is nobody to ask, so the call does nothing. A
        // missing app state gives a null screen and ends here too.
        if (DebugServerPhoneView.CurrentScreen != eGuiScreenType.CHOOSE_PLAYER_ANSWER)
            return;
        // Only the IN state still owes an answer, so only there is one requested, ahead of the
        // joker.
        if (DebugServerPhoneView.AnswerScreenFlow == ChoosePlayerAnswerScreenState.eScreenFlowState.IN)
        {
            Raise(new SendAnswerDirectCommandEventArgs());
            Raise(new SendJokerDirectCommandEventArgs());
        }
        else
        {
            // In any other state, or when the state cannot be read, just the joker is requested,
            // followed by the notice that joker use is over.
            Raise(new SendJokerDirectCommandEventArgs());
            Raise(new UsingJokerFinishedDirectCommandEventArgs());
        }
    }

    public void SendContinueButtonEvent() => Raise(new ContinueButtonDirectCommandEventArgs());

    public void SendTakePhotoForDrawingEvent(string zMessage) => Raise(new TakeDrawingCanvasPhotoDirectCommandEventArgs(zMessage));

    public void StartDrawingDirectCommandEvent(string zCanvasGUID) => Raise(new DrawingGenericDirectCommandEventArgs(zCanvasGUID));

    public void SendStopDrawingEvent()
    {
        // Drawing is ended first and the holding screen shown second, the same order as in the
        // other stop methods that move to that screen.
        Raise(new DrawingFinishedDirectCommandEventArgs());
        Raise(new LookAtTVHoldingScreenDirectCommandEventArgs(true));
    }

    public void SendOtherPhotoHoldingEvent(string zPlayerName) => Raise(new DrawingHoldingScreenDirectCommandEventArgs(zPlayerName, 2, false));

    public void StartMimicPhotoDirectCommandEvent(string zTargetPhotoGuid) => Raise(new MimicThisDirectCommandEventArgs(zTargetPhotoGuid));

    public void SendStopMimicPhotoEvent() => Raise(new MimicThisPhotoRequestedDirectCommandEventArgs());

    public void StartQuickDrawPhotoDirectCommandEvent(string zMessage) => Raise(new QuickDrawTakePhotoDirectCommandEventArgs(zMessage));

    public void SendQuickDrawStartDrawingEvent() => Raise(new QuickDrawStartDrawingDirectCommandEventArgs());

    public void SendQuickDrawStopDrawingEvent()
    {
        Raise(new QuickDrawStopDrawingDirectCommandEventArgs());
        SendToLookAtTvHoldingScreen();
    }

    public void SendToQuickDrawHoldingScreen(string zImageGUID, string zInstructionText, Texture2D zImage)
    {
        // The picture is raised first under zImageGUID, because the holding screen command that
        // follows carries only that GUID and no pixels.
        Raise(new ImageResourceReceivedEventArgs(Copy(zImage), zImageGUID));
        Raise(new QuickDrawHoldingScreenDirectCommandEventArgs(false, zImageGUID, "DEBUG", zInstructionText, "Debug name"));
    }

    public void SendQuickDrawSetRemainingEvent(int zRemaining) => Raise(new QuickDrawSetRemainingDrawingsEvent(zRemaining));

    public void SendToLookAtTvHoldingScreen() => Raise(new LookAtTVHoldingScreenDirectCommandEventArgs(true));

    public void SendStartTextEntryEvent(string zQuestionTitle) => Raise(new TextEntryDirectCommandEventArgs(zQuestionTitle));

    public void SendStopTextEntryEvent(string zQuestionTitle)
    {
        Raise(new TextEntryFinishedDirectCommandEventArgs());
        Raise(new LookAtTVHoldingScreenDirectCommandEventArgs(true));
    }

    public void SendUseAnswerImageAsBackgroundEvent(string zImageId) => Raise(new UseImageResourceAsDrawingBackgroundEventArgs(zImageId));

    public void SendGameFinishedEvent() => Raise(new GameFinishedEventArgs());

    public void SendPlayerImage(int zPlayerID, string zAnswerImageGUID, Texture2D? zImage)
    {
        // a player whose picture never came shows as missing rather than stopping the round
        if (zImage != null)
            Raise(new ImageResourceReceivedEventArgs(Copy(zImage), zAnswerImageGUID));
        // Raised even without a picture. The name comes from the phone's roster and is empty for a
        // player it does not hold.
        Raise(new AnswerImageResourceSetEventArgs(zPlayerID, zAnswerImageGUID, DebugServerPhoneView.PlayerName(zPlayerID)));
    }

    public void SendAnswerImage(int zAnswerID, string zAnswerImageGUID, Texture2D zImage)
    {
        // The bytes go first, so the GUID that the next event ties to the answer has already been
        // sent. Unlike the two player variants, this one needs a picture.
        Raise(new ImageResourceReceivedEventArgs(Copy(zImage), zAnswerImageGUID));
        Raise(new AnswerImageResourceSetEventArgs(zAnswerID, zAnswerImageGUID, ""));
    }

    public void SendPlayerAnswerImage(int zAnswerID, string zAnswerImageGUID, Texture2D? zImage, int zLocalPlayerId)
    {
        // The local player's own picture is not sent, nor is a missing one, but the answer id is
        // still tied to its GUID below.
        if (zAnswerID != zLocalPlayerId && zImage != null)
            Raise(new ImageResourceReceivedEventArgs(Copy(zImage), zAnswerImageGUID));
        Raise(new AnswerImageResourceSetEventArgs(zAnswerID, zAnswerImageGUID, ""));
    }

    /// <summary>
    /// Sends the pictures behind the answers. Round types without a case here, such as
    /// PLAYER_DRAWING or TEXT_ENTRY, raise nothing.
    /// </summary>
    public void SendQuestionAndAnswers(eRoundType roundType, List<Texture2D> zAllAnswers, List<string> zAllAnswerGUIDs, List<DebugPartyGamePlayer> zAllPlayers, int zLocalPlayerId)
    {
        switch (roundType)
        {
            case eRoundType.PLAYER_PORTRAIT:
            case eRoundType.PICTURE_UGC:
            case eRoundType.TEXT_UGC:
            case eRoundType.EITHER_UGC:
                foreach (var player in zAllPlayers)
                    SendPlayerAnswerImage(player.ID, player.PortraitGUID, player.Picture, zLocalPlayerId);
                break;
            case eRoundType.PICTURE_ANSWER_IMAGE:
                // Answer ids start at 1 while the lists start at 0: three answers go out as ids 1,
                // 2 and 3 from positions 0, 1 and 2. The GUID list must be at least as long as the
                // picture list, or the index throws.
                for (int k = 1; k <= zAllAnswers.Count; k++)
                    SendAnswerImage(k, zAllAnswerGUIDs[k - 1], zAllAnswers[k - 1]);
                break;
            case eRoundType.CANVAS_OPINION:
                // without answer images there is no canvas to show (after a quick-draw round, say)
                if (zAllAnswers.Count == 0)
                {
                    Dbg.LogWarning("The canvas-opinion round has no answer image to show.");
                    break;
                }
                // Only the first answer picture is used in this round; further ones are ignored.
                SendAnswerImage(CANVAS_OPINION_ANSWER_INDEX, zAllAnswerGUIDs[0], zAllAnswers[0]);
                var canvas = zAllAnswers[0];
                // The other players all receive the same texture object as their drawing, but each
                // with a new GUID, so the entries can be told apart by id. The local player's
                // drawing is left as it is.
                foreach (var player in zAllPlayers.Where(p => p.ID != zLocalPlayerId))
                    player.SetDrawingPicture(canvas, DebugPartyGameServer.NewGuid());
                break;
        }
    }

    public void SendClearEvent() => Raise(new ClearAnswerImagesEventArgs());

    public void SendResourceRequirements(eRoundType roundType, List<string> zAnswerGUIDS, List<DebugPartyGamePlayer> zPlayers)
    {
        // Null and an empty list mean different things here. Null marks a round without images and
        // leads to the text entries below, while an empty list still raises a requirements event,
        // just with no entries. Portrait rounds list the local player as well, which
        // SendQuestionEvent does not.
        List<string>? ids = roundType switch
        {
            eRoundType.PLAYER_PORTRAIT or eRoundType.PICTURE_UGC or eRoundType.TEXT_UGC or eRoundType.EITHER_UGC => zPlayers.Select(p => p.PortraitGUID).ToList(),
            eRoundType.PLAYER_DRAWING or eRoundType.CANVAS_OPINION => zPlayers.Select(p => p.DrawingGUID).ToList(),
            eRoundType.PICTURE_ANSWER_IMAGE or eRoundType.QUICK_DRAW => [.. zAnswerGUIDS],
            _ => null,
        };
        if (ids != null)
        {
            // Each id becomes one entry marked Required; repeated ids are not merged.
            Raise(new ResourceRequirementsEventArgs(ids.Select(id => new ResourceRequirement { GUID = id, Rqrmnt = ResourceRequirements.Requirement.Required }).ToList()));
            return;
        }
        // Reached for whatever round type the switch does not name, not just TEXT_ENTRY.
        foreach (var player in zPlayers)
            Raise(new PlayerTextEntryReceivedEventArgs(player.ID, player.TextEntryAnswer));
    }

    public void SendPlayerPortraitThumbnailReceivedEvent(int zPlayerId, TextureHolder? zTexture, string zFallbackUUID = "")
    {
        // Without a texture there is nothing to scale, so a warning is logged and no event goes
        // out.
        if (zTexture == null)
        {
            Dbg.LogWarning("No portrait to make a thumbnail of for player " + zPlayerId);
            return;
        }
        var thumbnail = zTexture.Texture2D.CopyAndCropAndScaleToSize(THUMBNAIL_SIZE, THUMBNAIL_SIZE);
        // A new id is made on each call, so two thumbnails of one player never share one.
        var id = DebugPartyGameServer.NewGuid();
        // A non-empty UUID from the phone wins, otherwise the caller's is used. PlayerUUID
        // currently returns an empty string, so in practice zFallbackUUID is what gets sent.
        var uuid = DebugServerPhoneView.PlayerUUID(zPlayerId) is { Length: > 0 } known ? known : zFallbackUUID;
        // If the holder yields no JPEG data, the event carries an empty array instead of null.
        Raise(new PortraitThumbnailReceivedEventArgs(new JPEGTextureHolder(thumbnail, id).JPEGData ?? [], id, uuid));
    }

    public void SendUgcEnabledMessage(eUgcEnabledState zState) => Raise(new PartyGameUgcEnabledEventArgs(zState));

    /// <summary>The picture as the JPEG bytes an image event carries: the encoder only reads it, so it is not copied first.</summary>
    private static byte[] Copy(Texture2D zImage) => zImage.EncodeToJPG();
}
