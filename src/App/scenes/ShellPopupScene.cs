/*
 * Assembles popup overlays as object trees: a shade, one or more cards with labels and buttons, an
 * overlay view, and an input relayer that is handed the buttons. Build runs the private builders
 * in turn; most start from Popup, while the connection warning lays out its own overlay because it
 * holds several cards. The builders only create objects and fill in fields, and share no state
 * beyond the constants and the BinaryMessages table. Text that is fixed gets its string id here;
 * text that varies gets an empty DynamicLocalisedLabel, which is handed to the popup's view.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>Builds the popups: the connection warning, the disconnected popup, and the one-, two-button and creation popups.</summary>
public static class ShellPopupScene
{
    /// <summary>Above the intro slides and every other overlay, so nothing covers a question put to the player.</summary>
    public const int POPUP_DEPTH = 60;

    /// <summary>
    /// The contents are placed by hand to fit this width, so changing it means moving them too.
    /// Labels 860 wide leave 50 on each side; a pair of 400-wide buttons at x = -220 and 220 spans
    /// -420 to 420, which leaves 60 at each edge and a gap of 40 between them.
    /// </summary>
    public const int CARD_WIDTH = 960;

    /// <summary>
    /// The short cards sit a little high, so that their edges fall between the main menu's rows
    /// (over the play button, above "Pass and play") rather than across a button.
    /// </summary>
    public const float SHORT_CARD_Y = 100f;

    /// <summary>The two-button popup's questions, one per intent the app opens; the texts live in the string tables.</summary>
    public static readonly (eBinaryPopupIntent Intent, string MessageId)[] BinaryMessages =
    [
        (eBinaryPopupIntent.DELETE_UGC_DRAWING, ShellStringIds.DELETE_DRAWING),
        (eBinaryPopupIntent.DELETE_UGC_WRITING, ShellStringIds.DELETE_WRITING),
        (eBinaryPopupIntent.SAVE_DRAWING_UGC, ShellStringIds.SAVE_DRAWING),
        (eBinaryPopupIntent.DISCONNECT, ShellStringIds.LEAVE_GAME),
        (eBinaryPopupIntent.QUIT_PASS_PLAY, ShellStringIds.QUIT_PASS_PLAY),
        (eBinaryPopupIntent.JOIN_LEAVE_ONLINE_SERVER, ShellStringIds.JOIN_LEAVE_ONLINE),
        (eBinaryPopupIntent.ATTACH_EITHER_UGC_SUGGESTION, ShellStringIds.ATTACH_EITHER),
        (eBinaryPopupIntent.ATTACH_DRAWING_UGC_SUGGESTION, ShellStringIds.ATTACH_DRAWING),
        (eBinaryPopupIntent.ATTACH_WRITING_UGC_SUGGESTION, ShellStringIds.ATTACH_WRITING),
        (eBinaryPopupIntent.STOP_UGC_ACTIVITY, ShellStringIds.STOP_CREATION),
        (eBinaryPopupIntent.MIC_PERMISSION, ShellStringIds.MIC_PERMISSION),
        (eBinaryPopupIntent.PHOTO_PERMISSION, ShellStringIds.PHOTO_PERMISSION),
        (eBinaryPopupIntent.QUIT_APP, ShellStringIds.QUIT_APP),
    ];

    /// <summary>
    /// ShellScene.Build passes in the overlay container's object, and each builder hangs one
    /// overlay on it. No builder uses another's result.
    /// </summary>
    public static void Build(SceneObject zOverlays)
    {
        BuildConnectionWarning(zOverlays);
        BuildDisconnected(zOverlays);
        BuildUnary(zOverlays);
        BuildBinary(zOverlays);
        BuildBinaryObject(zOverlays);
    }

    /// <summary>An overlay object above the screens with the shade that stops touches below, and the popup's card.</summary>
    public static SceneObject Popup(SceneObject zOverlays, string zName, int zCardHeight, out SceneObject zCard, float zCardY = 0f)
    {
        // The prefix completes the object's name, so "BINARY_POPUP" becomes
        // "Overlay_BINARY_POPUP".
        var overlay = ViewKit.Child(zOverlays, "Overlay_" + zName);
        overlay.AddComponent<UIPanel>().depth = POPUP_DEPTH;
        ViewKit.Shade(overlay, ShellScreen.WidgetWidth * 2, ShellScreen.WidgetHeight);
        // Callers parent their contents to this card, so zCardY moves the face, the texts and the
        // buttons together, and their own positions stay relative to the card's centre.
        zCard = ViewKit.Child(overlay, "Card", 0f, zCardY);
        ViewKit.Sprite(zCard, "Face", 0f, 0f, CARD_WIDTH, zCardHeight, ViewKit.CARD, 60f, 1);
        return overlay;
    }

    /// <summary>
    /// One overlay carries a card for each warning type, with all the cards registered in a single
    /// container. A button reaches the relayer either through a named field of the inputs or
    /// through otherButtons; a new one must go into one of the two, or the relayer gets no
    /// reference to it.
    /// </summary>
    private static void BuildConnectionWarning(SceneObject zOverlays)
    {
        // These steps repeat the start of Popup, which would also add a single "Card" that the
        // variants have no use for. A change to the depth or the shade there has to be made here
        // as well.
        var overlay = ViewKit.Child(zOverlays, "Overlay_CONNECTION_WARNING");
        overlay.AddComponent<UIPanel>().depth = POPUP_DEPTH;
        ViewKit.Shade(overlay, ShellScreen.WidgetWidth * 2, ShellScreen.WidgetHeight);
        var view = overlay.AddComponent<ConnectionWarningPopupOverlayView>();
        var relayer = overlay.AddComponent<ConnectionWarningPopupOverlayUserInputRelayer>();
        var container = ViewKit.Child(overlay, "Variants").AddComponent<ConnectionWarningPopupViewContainer>();
        var inputs = new ConnectionWarningPopupOverlayDeviecSpecificUserInputs();

        var wifi = Variant(container, eConnectionWarningPopupType.WIFI, "ConnectionWarning_NoWifi_Title", "ConnectionWarning_NoWifi_Message");
        inputs.wifiHelpButton = WarningButton(wifi, "WifiHelpButton", "ConnectionWarning_WifiHelpButtonLabel", ConnectionWarningButton.eButtonType.HELP_WIFI, -150f, ViewKit.TEAL);
        // Only this card's OK button has a named field. The OK buttons of the other variants carry
        // the same DISMISS_OVERLAY type but go into otherButtons.
        inputs.tapToDismiss = WarningButton(wifi, "OkButton", "ConnectionWarning_OkButtonLabel", ConnectionWarningButton.eButtonType.DISMISS_OVERLAY, -370f, ViewKit.ACCENT);

        var none = Variant(container, eConnectionWarningPopupType.NO_VORN, "ConnectionWarning_NoConsole_Title", "ConnectionWarning_NoConsole_Message");
        // Three buttons are stacked here, 180 apart and 150 high, which leaves gaps of 30. The
        // lowest ends at -440 - 75 = -515, inside the card's bottom edge at -590.
        inputs.noGameHelpButton = WarningButton(none, "HelpButton", "ConnectionWarning_HelpButtonLabel", ConnectionWarningButton.eButtonType.HELP, -80f, ViewKit.TEAL);
        relayer.otherButtons.Add(WarningButton(none, "AddressButton", "ConnectionWarning_AddressButtonLabel", ConnectionWarningButton.eButtonType.MANUAL_IP, -260f, ViewKit.TEAL));
        relayer.otherButtons.Add(WarningButton(none, "OkButton", "ConnectionWarning_OkButtonLabel", ConnectionWarningButton.eButtonType.DISMISS_OVERLAY, -440f, ViewKit.ACCENT));

        var full = Variant(container, eConnectionWarningPopupType.NO_ROOM, "ConnectionWarning_NoRoom_Title", "ConnectionWarning_NoRoom_Message");
        relayer.otherButtons.Add(WarningButton(full, "OkButton", "ConnectionWarning_OkButtonLabel", ConnectionWarningButton.eButtonType.DISMISS_OVERLAY, -370f, ViewKit.ACCENT));
        var running = Variant(container, eConnectionWarningPopupType.GAME_IN_PROGRESS, "ConnectionWarning_InProgress_Title", "ConnectionWarning_InProgress_Message");
        relayer.otherButtons.Add(WarningButton(running, "OkButton", "ConnectionWarning_OkButtonLabel", ConnectionWarningButton.eButtonType.DISMISS_OVERLAY, -370f, ViewKit.ACCENT));

        view.popup = container;
        // One layout serves phones and tablets, so both fields get the same inputs.
        relayer.mobileInputs = inputs;
        relayer.tabletInputs = inputs;
    }

    /// <summary>
    /// Makes one warning card with its title and message and returns the card's object, so that the
    /// caller can add the buttons that differ. The cards are all centred on the same point and
    /// equally large, so they cover each other if more than one is active.
    /// </summary>
    private static SceneObject Variant(ConnectionWarningPopupViewContainer zContainer, eConnectionWarningPopupType zType, string zTitleId, string zMessageId)
    {
        var variant = ViewKit.Child(zContainer.SceneObject, "Variant_" + zType);
        var popup = variant.AddComponent<ConnectionWarningPopupView>();
        popup.popupType = zType;
        // The container holds the variants in this list, and popupType, set just before, is what
        // tells them apart.
        zContainer.popups.Add(popup);
        ViewKit.Sprite(variant, "Face", 0f, 0f, CARD_WIDTH, 1180, ViewKit.CARD, 60f, 1);
        PartyScene.LocalLabel(variant, "Title", zTitleId, 0f, 430f, 860, 140, 84, ViewKit.ACCENT_DARK);
        PartyScene.LocalLabel(variant, "Message", zMessageId, 0f, 170f, 860, 320, 54, ViewKit.INK);
        return variant;
    }

    /// <summary>
    /// The type set on the button marks what a tap asks for, so buttons with the same caption and
    /// name can sit on several cards. The caller must store the returned button where the relayer
    /// finds it.
    /// </summary>
    private static ConnectionWarningButton WarningButton(SceneObject zVariant, string zName, string zCaptionId, ConnectionWarningButton.eButtonType zType, float zY, Color zFace)
    {
        var button = PartyScene.Button<ConnectionWarningButton>(zVariant, zName, zCaptionId, 0f, zY, 780, 150, zFace, null, 4);
        button.buttonType = zType;
        return button;
    }

    /// <summary>
    /// The view receives only the reconnect label, whose text varies, while the relayer receives
    /// the three buttons. The title, the message and the other two captions are fixed string ids.
    /// </summary>
    private static void BuildDisconnected(SceneObject zOverlays)
    {
        var overlay = Popup(zOverlays, "DISCONNECTED_POPUP", 1180, out var card);
        var view = overlay.AddComponent<DisconnectedPopupOverlayView>();
        var relayer = overlay.AddComponent<DisconnectedPopupOverlayUserInputRelayer>();
        PartyScene.LocalLabel(card, "Title", "Disconnected_Title", 0f, 430f, 860, 140, 84, ViewKit.ACCENT_DARK);
        PartyScene.LocalLabel(card, "Message", "Disconnected_Message", 0f, 200f, 860, 260, 56, ViewKit.INK);
        var reconnect = ViewKit.Button<GuiSimpleButtonView>(card, "ReconnectButton", "", 0f, -80f, 780, 150, ViewKit.ACCENT, null, 4);
        // reconnect, or search when no console was ever joined: the view picks the text from the tables
        view.reconnectLabel = ViewKit.Label(reconnect.SceneObject, "Caption", "", 0f, 0f, 740, 130, 64, ViewKit.CARD, 5).SceneObject.AddComponent<DynamicLocalisedLabel>();
        var help = PartyScene.Button<GuiSimpleButtonView>(card, "HelpButton", "Shell_ConnectionHelpButtonLabel", 0f, -260f, 780, 150, ViewKit.TEAL, null, 4);
        var dismiss = PartyScene.Button<GuiSimpleButtonView>(card, "DismissButton", "Disconnected_DismissButtonLabel", 0f, -440f, 780, 150, ViewKit.TEAL, null, 4);
        relayer.mobileInputs = new DisconnectedPopupOverlayDeviceSpecificUserInputs { connectionHelpButton = help, reconnectButton = reconnect, dismissButton = dismiss };
        relayer.tabletInputs = relayer.mobileInputs;
    }

    /// <summary>
    /// Message and button caption both start empty, so this one card can serve any notice with a
    /// single answer. The popup view sits on the card and holds the two labels; the overlay's view
    /// reaches it through popupView.
    /// </summary>
    private static void BuildUnary(SceneObject zOverlays)
    {
        var overlay = Popup(zOverlays, "UNARY_POPUP", 820, out var card, SHORT_CARD_Y);
        var view = overlay.AddComponent<UnaryPopupOverlayView>();
        var relayer = overlay.AddComponent<UnaryPopupOverlayUserInputRelayer>();
        var popup = card.AddComponent<UnaryPopupView>();
        popup.messageLabel = ViewKit.Label(card, "Message", "", 0f, 120f, 860, 460, 56, ViewKit.INK).SceneObject.AddComponent<DynamicLocalisedLabel>();
        var dismiss = ViewKit.Button<GuiSimpleButtonView>(card, "DismissButton", "", 0f, -260f, 780, 160, ViewKit.ACCENT, null, 4);
        popup.buttonLabel = ViewKit.Label(dismiss.SceneObject, "Caption", "", 0f, 0f, 740, 140, 64, ViewKit.CARD, 5).SceneObject.AddComponent<DynamicLocalisedLabel>();
        view.popupView = popup;
        relayer.mobileInputs = new UnaryPopupOverlayDeviceSpecificUserInputs { dismissButton = dismiss };
        relayer.tabletInputs = relayer.mobileInputs;
    }

    /// <summary>
    /// A single card serves all the questions: the message label and the two buttons are made once,
    /// and each entry of BinaryMessages becomes a config that points to those same buttons.
    /// </summary>
    private static void BuildBinary(SceneObject zOverlays)
    {
        var overlay = Popup(zOverlays, "BINARY_POPUP", 900, out var card, SHORT_CARD_Y);
        var view = overlay.AddComponent<BinaryPopupOverlayView>();
        var relayer = overlay.AddComponent<BinaryPopupOverlayUserInputRelayer>();
        var message = ViewKit.Label(card, "Message", "", 0f, 160f, 860, 460, 58, ViewKit.INK).SceneObject.AddComponent<DynamicLocalisedLabel>();
        var confirm = ViewKit.Button<BinaryPopupConfirmButton>(card, "ConfirmButton", "", 220f, -300f, 400, 170, ViewKit.ACCENT, null, 4);
        ViewKit.Label(confirm.SceneObject, "Caption", "", 0f, 0f, 360, 140, 64, ViewKit.CARD, 5).SceneObject.AddComponent<DynamicLocalisedLabel>().initialStringId = "Popup_Confirm_ButtonLabel";
        var cancel = ViewKit.Button<BinaryPopupCancelButton>(card, "CancelButton", "", -220f, -300f, 400, 170, ViewKit.TEAL, null, 4);
        ViewKit.Label(cancel.SceneObject, "Caption", "", 0f, 0f, 360, 140, 64, ViewKit.CARD, 5).SceneObject.AddComponent<DynamicLocalisedLabel>().initialStringId = "Popup_Cancel_ButtonLabel";
        // every created object runs its creation hook when the scene starts, after the fields are set here
        var popup = card.AddComponent<BinaryPopupView>();
        popup.messageLabel = message;
        // An intent missing from BinaryMessages gets no config here, so a new question needs its
        // row in that table as well as its text.
        foreach (var (intent, messageId) in BinaryMessages)
            popup.popupConfigs.Add(new BinaryPopupView.BinaryPopupConfig { intent = intent, messageTextId = messageId, confirmButton = confirm, cancelButton = cancel });
        view.dialogueView = popup;
        // Unlike the other relayers, this one gets the popup view instead of the buttons, which
        // are held by the configs.
        relayer.mobileInputs = new BinaryPopupOverlayDeviceSpecificUserInputs { popupView = popup };
        relayer.tabletInputs = relayer.mobileInputs;
    }

    /// <summary>
    /// Asks whether to discard a shelved creation, with one preview for a drawing and one for a
    /// piece of writing. Both are centred at y = 80 and would overlap if shown together, so the
    /// view holds each as a separate object.
    /// </summary>
    private static void BuildBinaryObject(SceneObject zOverlays)
    {
        // The tall card makes room for the preview: its edges are at 650 and -650, the message
        // ends at 360, the drawing's frame runs from 340 down to -180, and the buttons start at
        // -395.
        var overlay = Popup(zOverlays, "BINARY_OBJECT_POPUP", 1300, out var card);
        var view = overlay.AddComponent<BinaryObjectPopupOverlayView>();
        var relayer = overlay.AddComponent<BinaryObjectPopupOverlayUserInputRelayer>();
        var popup = card.AddComponent<BinaryObjectPopupView>();
        PartyScene.LocalLabel(card, "Message", "DiscardCreation_Message", 0f, 460f, 860, 200, 56, ViewKit.INK);
        popup.drawingWipView = ViewKit.Child(card, "ShelvedDrawing", 0f, 80f);
        ViewKit.Sprite(popup.drawingWipView, "Frame", 0f, 0f, 420, 520, ViewKit.INK, 20f, 2);
        PartyScene.LocalLabel(popup.drawingWipView, "Caption", "DiscardCreation_DrawingCaption", 0f, 0f, 380, 80, 44, ViewKit.CARD, 3);
        popup.writingWipView = ViewKit.Child(card, "ShelvedWriting", 0f, 80f);
        ViewKit.Sprite(popup.writingWipView, "Frame", 0f, 0f, 780, 420, ViewKit.TEAL, 20f, 2);
        PartyScene.LocalLabel(popup.writingWipView, "Caption", "DiscardCreation_WritingCaption", 0f, 0f, 700, 80, 44, ViewKit.CARD, 3);
        var confirm = PartyScene.Button<BinaryObjectPopupConfirmButton>(card, "ConfirmButton", "DiscardCreation_ConfirmButtonLabel", 220f, -480f, 400, 170, ViewKit.ACCENT, null, 4);
        var cancel = PartyScene.Button<GuiSimpleButtonView>(card, "CancelButton", "DiscardCreation_CancelButtonLabel", -220f, -480f, 400, 170, ViewKit.TEAL, null, 4);
        // The popup view is given only the confirm button; cancel is a plain button known to the
        // relayer alone.
        popup.confirmButton = confirm;
        view.popupView = popup;
        relayer.mobileInputs = new BinaryObjectPopupOverlayDeviceSpecificUserInputs { confirmButton = confirm, cancelButton = cancel };
        relayer.tabletInputs = relayer.mobileInputs;
    }
}
