/*
 * Assembles a fixed screen layout once, when Build is called, and wires its parts into the view
 * and the input relayer. Drawing and writing parts are both created at the same places, and both
 * are handed to the view. Phone and tablet slots receive the same objects, so a change to one
 * layout changes both. InfoView is also called by the text entry screen, with its own height and
 * width, so its inner positions must follow the width it is given.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>Builds the challenge screen: the challenge's ticket on top, the shelved drawing or question on a card, and done and share below.</summary>
public static class WorkshopChallengeScene
{
    /// <summary>The challenge's ticket heads the screen below the row of corner buttons, clear of the creation's card.</summary>
    public const float INFO_Y = 680f;

    public const int INFO_WIDTH = 1060;

    /// <summary>
    /// Centred on INFO_Y, the ticket covers 530 to 830; the creation's card reaches up to 490,
    /// which leaves 40 units between them.
    /// </summary>
    public const int INFO_HEIGHT = 300;

    public const float CREATION_Y = 0f;

    /// <summary>The drawing keeps the 3:4 of the drawing screen's canvas.</summary>
    public const int DRAWING_WIDTH = 690;

    public const int DRAWING_HEIGHT = 920;

    public const float BUTTONS_Y = -720f;

    public static void Build(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.UGC_CHALLENGE);
        var view = screen.AddComponent<UGCChallengeScreenView>();
        var relayer = screen.AddComponent<UGCChallengeScreenInputRelayer>();

        // The two tickets lie exactly on top of one another, so showing both would draw their
        // texts over each other.
        var drawingInfo = InfoView(screen, "DrawingInfo");
        var writingInfo = InfoView(screen, "WritingInfo");
        view.drawingInfoArea.mobile = view.drawingInfoArea.tablet = drawingInfo;
        view.writingInfoArea.mobile = view.writingInfoArea.tablet = writingInfo;

        // A border of 30 units shows around the picture. Depth 1 keeps the card behind the photo
        // at 2 and the strokes at 3.
        var card = ViewKit.Sprite(screen, "CreationCard", 0f, CREATION_Y, DRAWING_WIDTH + 60, DRAWING_HEIGHT + 60, Color.White, 30f, 1);
        var drawing = ViewKit.Child(screen, "ShelvedDrawing", 0f, CREATION_Y).AddComponent<UgcShelvedDrawingCreationView>();
        drawing.backgroundTexture = WorkshopScene.Picture(drawing.SceneObject, "Photo", 0f, 0f, DRAWING_WIDTH, DRAWING_HEIGHT, 2);
        drawing.foregroundTexture = WorkshopScene.Picture(drawing.SceneObject, "Strokes", 0f, 0f, DRAWING_WIDTH, DRAWING_HEIGHT, 3);
        // the strokes target is square over the photo's 3:4 strip, as on the drawing screen
        drawing.foregroundTexture.uvRect = DrawingScreenScene.EXPORT_STRIP;
        drawing.defaultTexture = WorkshopScene.BlankSheet();
        view.drawingCreationView = drawing;

        var writing = ViewKit.Child(screen, "ShelvedWriting", 0f, CREATION_Y).AddComponent<UgcShelvedWritingCreationView>();
        writing.questionTextLabel = ViewKit.Label(writing.SceneObject, "Question", "", 0f, 0f, DRAWING_WIDTH - 40, DRAWING_HEIGHT - 80, 72, ViewKit.INK, 3);
        writing.questionTextLabel.overflowMethod = UILabel.Overflow.ShrinkContent;
        view.writingCreationView = writing;

        var confirm = PartyScene.Button<GuiSimpleButtonView>(screen, "ConfirmButton", "Challenge_ConfirmButtonLabel", 190f, BUTTONS_Y, 560, 170, ViewKit.ACCENT);
        var share = PartyScene.Button<UgcCreationShareButtonView>(screen, "ShareButton", "Challenge_ShareButtonLabel", -330f, BUTTONS_Y, 360, 170, ViewKit.TEAL);
        // The sprite is looked up on the button's own object, so this depends on the button's face
        // being there and not on a child.
        share.widgetToSourceRectFrom = share.SceneObject.GetComponent<UISprite>();
        view.confirmButton.mobile = view.confirmButton.tablet = confirm;
        relayer.mobileInputs = relayer.tabletInputs = new UGCChallengeScreenDeviceSpecificUserInputs { confirmButton = confirm, shareButton = share };
        relayer.sharedInputs = new UGCChallengeScreenSharedUserInput();

        ScreenTransitionScene.Add(screen, card, []);
    }

    /// <summary>A challenge's ticket: name and description over a strip of its scenario's colour.</summary>
    public static UgcChallengeInfoView InfoView(SceneObject zParent, string zName, float zY = INFO_Y, int zWidth = INFO_WIDTH)
    {
        var o = ViewKit.Child(zParent, zName, 0f, zY);
        var info = o.AddComponent<UgcChallengeInfoView>();
        ViewKit.Sprite(o, "Ticket", 0f, 0f, zWidth, INFO_HEIGHT, ViewKit.CARD, 30f, 1);
        // The strip is placed from the left edge: at width 1060 its centre is -500, at the text
        // entry screen's 940 it is -440. The labels give up 120 units of width and shift right by
        // 20, which keeps them clear of it at both sizes.
        info.colourisedWidget = ViewKit.Sprite(o, "ScenarioColour", -zWidth / 2f + 30f, 0f, 28, INFO_HEIGHT - 60, Color.White, 14f, 2);
        info.challengeNameLabel = PartyScene.DynamicLabel<DynamicLocalisedLabel>(o, "Name", 20f, 70f, zWidth - 120, 110, 64, ViewKit.INK);
        info.challengeDescriptionLabel = PartyScene.DynamicLabel<DynamicLocalisedLabel>(o, "Description", 20f, -60f, zWidth - 120, 140, 44, ViewKit.INK);
        return info;
    }
}
