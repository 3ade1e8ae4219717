/*
 * Gives the JSON serializer a fixed field order for the wire classes, by naming the table class in
 * an assembly attribute. DeclaredFields compares the type it is asked about with each row and
 * returns that row's names, keeping no state between calls. A row holds only what the class itself
 * declares, so a derived message is described by its own row together with those of its bases.
 * Adding, renaming or moving a public field means changing the row too, and a new message class
 * needs both a row here and an entry in WireMessageTable.
 */
[assembly: global::Brindlecut.Engine.Serialization.JsonFieldOrder(typeof(global::Brindlecut.Link.WireFieldTable))]

namespace Brindlecut.Link;

/// <summary>The public fields each class on the wire declares, in the order it declares them, which is the order they are written in; WireFieldTableTests holds it to the classes and prints it anew when it is out of date.</summary>
internal sealed class WireFieldTable : global::Brindlecut.Engine.Serialization.IJsonFieldOrder
{
    /// <summary>
    /// The comparison is by exact type: a subclass does not match its base's row and gets null
    /// unless it has a row of its own. Since a type appears in one row only, the order of the rows
    /// has no effect; the order of the names inside a row does. Names are case-sensitive field
    /// names and follow no common style, so copy them from the class as they stand.
    /// </summary>
    public string[]? DeclaredFields(Type zType)
    {
        if (zType == typeof(global::Brindlecut.Link.AcknowledgeContentTransferMessage))
            return ["TransferType", "TransferID", "Successful"];
        // One field here, although ResourceRequirementList spells the same list in object form as
        // "Requirements0", "Requirements1" and so on.
        if (zType == typeof(global::Brindlecut.Link.AllResourcesReceivedMessage))
            return ["Requirements"];
        if (zType == typeof(global::Brindlecut.Link.AnswerIndexResponseMessage))
            return ["AnswerIndex"];
        if (zType == typeof(global::Brindlecut.Link.AnswerTextQuizStateMessage))
            return ["AnswerText", "PlayerID"];
        if (zType == typeof(global::Brindlecut.Link.AssignPlayerIDAndSlotMessage))
            return ["PlayerID", "SlotID", "UDPPortOffset", "DisplayName", "NIMBLID"];
        if (zType == typeof(global::Brindlecut.Link.CancelContentSendMessage))
            return ["TransferID"];
        // An empty row means a known class that declares no public fields of its own. The message
        // still carries the inherited TypeString, so its text is not an empty object.
        if (zType == typeof(global::Brindlecut.Link.ClientActivityCommandMessage))
            return [];
        if (zType == typeof(global::Brindlecut.Link.ClientAnswerCommandMessage))
            return ["roundID", "questionBarText", "jokersEnabled", "ImageGUIDs"];
        if (zType == typeof(global::Brindlecut.Link.ClientAudioClipContentTransferMessage))
            return ["TransferID", "Codec"];
        if (zType == typeof(global::Brindlecut.Link.ClientDisconnectMessage))
            return [];
        if (zType == typeof(global::Brindlecut.Link.ClientEndOfGameMessage))
            return [];
        if (zType == typeof(global::Brindlecut.Link.ClientGameIDMessage))
            return ["GameID"];
        if (zType == typeof(global::Brindlecut.Link.ClientHoldingScreenCommandMessage))
            return ["HoldingScreenText", "HoldingScreenType", "OtherPlayerIndex", "ShowPortraitPhotoControls"];
        if (zType == typeof(global::Brindlecut.Link.ClientImageResourceContentTransferMessage))
            return ["TransferID", "ImageGUID", "ImgType"];
        // TransferID comes second here but first in ClientImageResourceContentTransferMessage: the
        // order belongs to each class, and rows cannot be aligned with one another without
        // changing the text sent.
        if (zType == typeof(global::Brindlecut.Link.ClientImageUGCContentMessage))
            return ["imageId", "TransferID"];
        if (zType == typeof(global::Brindlecut.Link.ClientJokerCommandMessage))
            return ["PreNumJokers", "CurNumJokers"];
        if (zType == typeof(global::Brindlecut.Link.ClientMessageCollectionCommandMessage))
            return [];
        if (zType == typeof(global::Brindlecut.Link.ClientMimicThisCommandMessage))
            return ["MimicPictureGUID"];
        if (zType == typeof(global::Brindlecut.Link.ClientOnlineStateMessage))
            return ["IsOnline"];
        if (zType == typeof(global::Brindlecut.Link.ClientPlayerProfileMessage))
            return ["isGuest", "playerName", "uppercasePlayerName", "deviceCultureName", "playerCardId", "ugcInfo"];
        // A nested class needs its own row, because the row of the enclosing class names only the
        // field "ugcInfo" and not what lies inside it. It has no entry in WireMessageTable, so it
        // cannot arrive as a message by itself.
        if (zType == typeof(global::Brindlecut.Link.ClientPlayerProfileMessage.UGCInfo))
            return ["scenarioInt", "scenario", "challengeID", "creationID", "set"];
        if (zType == typeof(global::Brindlecut.Link.ClientQuestionUGCContentMessage))
            return ["question"];
        if (zType == typeof(global::Brindlecut.Link.ClientQuickDrawHoldingScreenCommandMessage))
            return ["ImageGUID", "Heading", "Description", "NumberOfDrawingsRemaining", "PlayerName"];
        if (zType == typeof(global::Brindlecut.Link.ClientQuickDrawTakePhotoCommandMessage))
            return ["CommandText"];
        if (zType == typeof(global::Brindlecut.Link.ClientQuizCommandMessage))
            return ["action", "time"];
        // The first three names repeat those of ClientSendChatLogMessage, yet each class declares
        // them itself, so a change to one row does not carry over to the other. The spelling is
        // "PlayerId" here and "PlayerID" in AssignPlayerIDAndSlotMessage.
        if (zType == typeof(global::Brindlecut.Link.ClientReceiveChatLogMessage))
            return ["PlayerId", "Message", "TickTimestamp", "NIMBLID", "ClientUID", "DisplayName", "SlotID"];
        if (zType == typeof(global::Brindlecut.Link.ClientRequestPlayerIDMessage))
            return ["UID"];
        if (zType == typeof(global::Brindlecut.Link.ClientReturnToProfileCreationMessage))
            return [];
        if (zType == typeof(global::Brindlecut.Link.ClientScenarioTransitionCommandMessage))
            return ["Scenario"];
        if (zType == typeof(global::Brindlecut.Link.ClientSelectedUGCRequestMessage))
            return ["UGCCreationId"];
        if (zType == typeof(global::Brindlecut.Link.ClientSendChatLogMessage))
            return ["PlayerId", "Message", "TickTimestamp"];
        if (zType == typeof(global::Brindlecut.Link.ClientStartDrawingCommandMessage))
            return ["CanvasGUID"];
        if (zType == typeof(global::Brindlecut.Link.ClientTextEntryCommandMessage))
            return ["TitleText"];
        if (zType == typeof(global::Brindlecut.Link.ClientTopDrawerTakePhotoCommandMessage))
            return ["CommandText"];
        // This class has a row but no entry in WireMessageTable, so WireMessageTable.Find gives
        // null for its name and Create throws for its type.
        if (zType == typeof(global::Brindlecut.Link.ClientUGCContentMessage))
            return ["challengeId", "metadata"];
        if (zType == typeof(global::Brindlecut.Link.ClientUGCStateMessage))
            return ["ugcState"];
        if (zType == typeof(global::Brindlecut.Link.ContinuePressedResponseMessage))
            return ["Response"];
        if (zType == typeof(global::Brindlecut.Link.DeviceInfoMessage))
            return ["Response", "DeviceSize", "DeviceOS", "DeviceModel", "DeviceType", "DeviceUID", "DeviceOperatingSystem"];
        if (zType == typeof(global::Brindlecut.Link.DisconnectCommandMessage))
            return ["Msg"];
        if (zType == typeof(global::Brindlecut.Link.DrawingCanvasContentTransferMessage))
            return ["TransferType", "TransferID"];
        // JSONSend.SendMessage also reads ImageDataType from the filled message and passes it to
        // Send beside the message, so the field serves both the text and the choice of overload.
        if (zType == typeof(global::Brindlecut.Link.ImageContentTransferMessage))
            return ["TransferType", "ImageDataType", "TransferID"];
        if (zType == typeof(global::Brindlecut.Link.ImageResourceContentTransferMessage))
            return ["TransferID", "ImageGUID", "Acknowledge"];
        if (zType == typeof(global::Brindlecut.Link.InterfaceVersionMessage))
            return ["InterfaceVersion"];
        // TypeString is listed here alone and not repeated in the rows of the derived messages,
        // which inherit it. MessageDictionary skips this member when it fills a message, so the
        // name stays that of the object's class.
        if (zType == typeof(global::Brindlecut.Link.JSONMessage))
            return ["TypeString"];
        if (zType == typeof(global::Brindlecut.Link.JoinLeaveMessage))
            return [];
        if (zType == typeof(global::Brindlecut.Link.JoinResponseMessage))
            return [];
        if (zType == typeof(global::Brindlecut.Link.JokerConsumedResponseMessage))
            return ["Response", "jokerConsumed"];
        if (zType == typeof(global::Brindlecut.Link.PauseMessage))
            return ["type"];
        if (zType == typeof(global::Brindlecut.Link.PlayerCardResponseMessage))
            return ["Response", "Text"];
        if (zType == typeof(global::Brindlecut.Link.PlayerJoinedMessage))
            return ["CurrentPlayerID", "OldPlayerID", "SlotID"];
        if (zType == typeof(global::Brindlecut.Link.PlayerLeftMessage))
            return ["PlayerID"];
        if (zType == typeof(global::Brindlecut.Link.PlayerNameQuizStateMessage))
            return ["PlayerName", "PlayerID"];
        if (zType == typeof(global::Brindlecut.Link.PlayerNameResponseMessage))
            return ["Response", "Text"];
        if (zType == typeof(global::Brindlecut.Link.PortraitThumbnailContentTransferMessage))
            return ["TransferID", "ClientUID"];
        if (zType == typeof(global::Brindlecut.Link.QuestionDataMessage))
            return ["RoundType", "QuestionText"];
        if (zType == typeof(global::Brindlecut.Link.RejoiningClientOwnProfileMessage))
            return ["Name", "PortraitGUID", "CardID"];
        if (zType == typeof(global::Brindlecut.Link.RequestResourceMessage))
            return ["ResourceGUID"];
        // Not a message but the element of the requirement lists, hence without a TypeString.
        // ResourceRequirement.Read and Write use these same two names as dictionary keys.
        if (zType == typeof(global::Brindlecut.Link.ResourceRequirement))
            return ["GUID", "Rqrmnt"];
        if (zType == typeof(global::Brindlecut.Link.ResourceRequirementsMessage))
            return ["Requirements"];
        if (zType == typeof(global::Brindlecut.Link.SessionStateMessage))
            return ["SessionID"];
        if (zType == typeof(global::Brindlecut.Link.StartGameButtonPressedResponseMessage))
            return ["Response"];
        if (zType == typeof(global::Brindlecut.Link.SyncJokersQuizStateMessage))
            return ["NumJokers"];
        // The spelling "Reponse" is part of the protocol here: WireMessageTable uses the class
        // name as its key, so renaming the class changes which "TypeString" is recognised.
        if (zType == typeof(global::Brindlecut.Link.TextAnswerReponseMessage))
            return ["Response", "Text"];
        if (zType == typeof(global::Brindlecut.Link.TopDrawerPhotoTakenResponseMessage))
            return ["Response"];
        if (zType == typeof(global::Brindlecut.Link.TrophyDrawingColouringInfoMessage))
            return ["ImageGUID", "ColoursUsed", "ColoursAvailable"];
        if (zType == typeof(global::Brindlecut.Link.TrophyPhotoFXInfoMessage))
            return ["ImageGUID", "usesFX"];
        if (zType == typeof(global::Brindlecut.Link.UGCDeclinedMessage))
            return ["Response"];
        if (zType == typeof(global::Brindlecut.Link.UsePicPressedResponseMessage))
            return ["Response"];
        if (zType == typeof(global::Brindlecut.Link.WouldYouRatherAnswerTextQuizMessage))
            return ["AnswerText", "AnswerId"];
        // Null says that the table does not know the type, as for typeof(string), whereas an empty
        // array says that a known class declares nothing.
        return null;
    }
}
