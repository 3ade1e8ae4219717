using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>
/// Builds the text entry screen: the card with the answer field and its character counter, flicked
/// away to send the text, the button back to writing, and the workshop's confirm button. Every
/// tunable is here with its reason.
/// </summary>
public static class TextEntryScreenScene
{
    public const int CARD_WIDTH = 940;

    public const int CARD_HEIGHT = 560;

    /// <summary>The card sits low under the title while the player writes; a workshop question sits high, over its info panel.</summary>
    public const float CARD_LOW_Y = 240f;

    public const float CARD_HIGH_Y = 420f;

    public const int FIELD_WIDTH = 860;

    public const int FIELD_HEIGHT = 300;

    public const float FIELD_Y = 70f;

    /// <summary>The strip under the field: a finger there flicks the card instead of tapping the text to edit it.</summary>
    public const float GRIP_Y = -190f;

    /// <summary>Big enough to read at arm's length; 70 characters still fit in four lines.</summary>
    public const int FIELD_FONT = 64;

    public const float EDIT_BUTTON_Y = -260f;

    /// <summary>Between the raised card and the button back to writing.</summary>
    public const float INFO_Y = -20f;

    public const float INTRO_SEC = 0.45f;

    public static readonly Vector3 BELOW = new(0f, -1500f, 0f);

    public static void Build(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.TEXT_ENTRY);
        var view = screen.AddComponent<TextEntryScreenView>();
        var relayer = screen.AddComponent<TextEntryScreenUserInputRelayer>();
        var shared = new TextEntryScreenSharedUserInputs { textScreenView = view };
        var specific = new TextEntryScreenDeviceSpecificUserInputs();
        relayer.sharedInputs = shared;
        relayer.mobileInputs = relayer.tabletInputs = specific;
        PartyScene.Backdrop(screen);
        var title = PartyScene.LocalLabel(screen, "Title", "TextEntryTitle", 0f, PartyScene.TITLE_Y, PartyScene.CONTENT_WIDTH, 180, 96, ViewKit.CARD);

        var holder = ViewKit.Child(screen, "CardHolder", 0f, CARD_LOW_Y);
        var card = holder.AddComponent<FlickableTextEntryCardView>();
        card.highPositionMarker = ViewKit.Child(screen, "HighPosition", 0f, CARD_HIGH_Y).Transform;
        card.lowPositionMarker = ViewKit.Child(screen, "LowPosition", 0f, CARD_LOW_Y).Transform;
        var cardObject = ViewKit.Child(holder, "TextCard");
        var face = cardObject.AddComponent<UISprite>();
        face.spriteName = "TextCard";
        face.color = ViewKit.CARD;
        face.cornerRadius = 40f;
        face.depth = 10;
        face.SetDimensions(CARD_WIDTH, CARD_HEIGHT);
        var flickCollider = cardObject.AddComponent<BoxCollider>();
        flickCollider.size = new Vector3(CARD_WIDTH, CARD_HEIGHT, 0f);
        var flick = cardObject.AddComponent<GuiFlickTextEntryScreenView>();
        card.flickCollider = flickCollider;
        shared.flickConfirmView = flick;

        // the text rides on the card: no container left behind when the card moves between its places
        var text = ViewKit.Child(cardObject, "Text");
        var fieldObject = ViewKit.Child(text, "AnswerField", 0f, FIELD_Y);
        ViewKit.Sprite(fieldObject, "FieldBack", 0f, 0f, FIELD_WIDTH + 20, FIELD_HEIGHT + 20, Color.White, 24f, 11);
        var fieldCollider = fieldObject.AddComponent<BoxCollider>();
        fieldCollider.size = new Vector3(FIELD_WIDTH, FIELD_HEIGHT, 0f);
        fieldObject.AddComponent<GuiRemoteInteractiveElement>();
        var fieldLabel = ViewKit.Label(fieldObject, "Text", "", 0f, 0f, FIELD_WIDTH - 30, FIELD_HEIGHT - 30, FIELD_FONT, ViewKit.INK, 12);
        fieldLabel.maxLineCount = 5;
        fieldLabel.overflowMethod = UILabel.Overflow.ShrinkContent;
        var field = fieldObject.AddComponent<GuiInputFieldView>();
        field.label = fieldLabel;
        field.characterLimit = TextEntryScreenInitialConfiguration.PARTY_GAME_MAX_CHARS;
        card.inputField = field;
        card.inputFieldCollider = fieldCollider;
        var prompt = fieldObject.AddComponent<InputFieldPromptView>();
        prompt.field = field;
        var placeholder = ViewKit.Label(fieldObject, "Placeholder", "", 0f, 0f, FIELD_WIDTH - 30, FIELD_HEIGHT - 30, FIELD_FONT, ViewKit.PLACEHOLDER_INK, 12);
        prompt.placeholder = placeholder.SceneObject;
        view.placeholderLabel = placeholder.SceneObject.AddComponent<DynamicLocalisedLabel>();
        view.answerField = field;
        shared.nameInputField = field;

        var grip = ViewKit.Child(cardObject, "TextCardGrip", 0f, GRIP_Y);
        grip.AddComponent<BoxCollider>().size = new Vector3(CARD_WIDTH - 40f, 150f, 0f);
        view.charsRemainingLabel = ViewKit.Label(cardObject, "CharsRemaining", "70", 280f, -215f, 120, 70, 48, ViewKit.ACCENT_DARK, 12, UILabel.Alignment.Right);
        view.charsMaxLimitLabel = ViewKit.Label(cardObject, "CharsMax", "/70", 400f, -215f, 120, 70, 48, ViewKit.INK, 12, UILabel.Alignment.Left);
        view.flickableCard = card;

        // under the raised card of a workshop question: the challenge it answers
        var info = WorkshopChallengeScene.InfoView(screen, "ChallengeInfo", INFO_Y, CARD_WIDTH);
        info.SceneObject.SetActive(false);
        view.infoView.mobile = view.infoView.tablet = info;

        shared.backToWriting = PartyScene.Button<GuiSimpleButtonView>(screen, "EditAnswerButton", "TextEntryBackToWritingLabel", 0f, EDIT_BUTTON_Y, 420, 140, ViewKit.TEAL, null, 20);

        // the workshop confirms its question with a button, brought in once the text is valid and the keyboard closed
        var confirm = PartyScene.Button<GuiSimpleButtonView>(screen, "ConfirmQuestionButton", "DrawingDoneButtonLabel", 0f, -520f, 600, 160, ViewKit.ACCENT, null, 20);
        confirm.SceneObject.SetActive(false);
        specific.confirmationButton = confirm;
        view.slideInConfirmation.mobile = view.slideInConfirmation.tablet = PartyProfileScene.Toggle(screen, "ShowConfirmation", confirm.SceneObject, true);
        view.slideOutConfirmation.mobile = view.slideOutConfirmation.tablet = PartyProfileScene.Toggle(screen, "HideConfirmation", confirm.SceneObject, false);

        ScreenTransitionScene.Add(screen, face, [title, fieldLabel, view.charsRemainingLabel, view.charsMaxLimitLabel]);
        var edit = shared.backToWriting.SceneObject;
        ScreenTransitionScene.AddFlow(screen, "IntroPartyGame", eGuiScreenTransitionType.TEXT_ENTRY_PARTY_GAME_INTRO, eTransitionPhase.TRANSITIONING_IN, INTRO_SEC,
            [(0f, INTRO_SEC, holder, holder.Transform.LocalPosition + BELOW), (0.1f, INTRO_SEC, edit, edit.Transform.LocalPosition + BELOW)], [(0.15f, INTRO_SEC, title)]);
    }
}
