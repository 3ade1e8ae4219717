using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>Builds the choose-answer screen: the card layouts for each answer count, the three card templates, the confirmation and joker areas.</summary>
public static class PartyAnswerScene
{
    /// <summary>A card as the templates draw it; the layouts scale it down to their markers.</summary>
    public const int CARD_WIDTH = 440;

    public const int CARD_HEIGHT = 600;

    /// <summary>The highlighted card grows its touch area a little, to be easy to grab for the flick.</summary>
    public const int CARD_GUIDE_WIDTH = 480;

    public const int CARD_GUIDE_HEIGHT = 650;

    /// <summary>The highlighted card rises this far above its resting place.</summary>
    public const float SELECTED_LIFT = 40f;

    /// <summary>
    /// The top of the card area, and its foot, over the confirmation area: a highlighted card of the top row rises
    /// and is drawn larger, and the flick hint's outline stands round its larger touch area, so both are kept under the
    /// joker area's token, whose foot is at 642.
    /// </summary>
    public const float CARDS_TOP = 560f;

    public const float CARDS_BOTTOM = -525f;

    /// <summary>
    /// The room under each row of cards: the flick hint's gesture stands under the highlighted card, which is drawn a
    /// little larger (its touch area, nearer the camera) than where it rests, and must lie on nothing else.
    /// </summary>
    public const float ROW_ROOM = ShellOverlayScene.HINT_ROOM + 20f;

    /// <summary>Cards leave off the top or bottom edge by this much beyond their resting place.</summary>
    public const float LEAVE_OFFSET = 2300f;

    public const float LEAVE_SEC = 0.45f;

    /// <summary>Low on the screen, its bottom edge clear of the tutorial's info button in the corner.</summary>
    public const float CONFIRM_AREA_Y = -690f;

    public const float JOKER_AREA_X = 400f;

    public const float JOKER_AREA_Y = 690f;

    public const float CONFIRM_AREA_HIDDEN_Y = -1400f;

    public const float AREA_SLIDE_SEC = 0.3f;

    public const float JOKER_FAIL_SEC = 0.4f;

    /// <summary>The newspaper clippings a picture round's cards wear, one after another by answer id.</summary>
    public const int NEWSPAPER_CLIPPINGS = 4;

    /// <summary>Card sizes and places per answer count: rows of up to three, sized to fit the card area with the hint's room under each row and beside its pill.</summary>
    public static IReadOnlyList<(float X, float Y, int Width, int Height)> LayoutFor(int zCount)
    {
        int columns = zCount <= 2 ? zCount : zCount == 4 ? 2 : 3;
        int rows = (zCount + columns - 1) / columns;
        int width = columns switch { 1 => 520, 2 => 460, _ => 330 };
        int height = (int)(width * CARD_HEIGHT / (float)CARD_WIDTH);
        height = Math.Min(height, (int)((CARDS_TOP - CARDS_BOTTOM) / rows - ROW_ROOM));
        width = Math.Min(width, (int)(height * CARD_WIDTH / (float)CARD_HEIGHT));
        // the hint's pill under a highlighted card is wider than a narrow card: the columns stand far enough apart that
        // it stays clear of the cards beside it, whatever the caption's language
        float stepX = Math.Max(width + 40f, ShellOverlayScene.HINT_GESTURE_WIDEST / 2f + width / 2f + 10f);
        float stepY = height + ROW_ROOM;
        float top = (CARDS_TOP + CARDS_BOTTOM) / 2f + rows * stepY / 2f;
        var places = new List<(float, float, int, int)>();
        for (int i = 0; i < zCount; i++)
        {
            int row = i / columns;
            int inRow = Math.Min(columns, zCount - row * columns);
            float x = (i % columns - (inRow - 1) / 2f) * stepX;
            float y = top - row * stepY - height / 2f;
            places.Add((x, y, width, height));
        }
        return places;
    }

    public const int MAX_ANSWERS = 8;

    public static void Build(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.CHOOSE_PLAYER_ANSWER);
        var view = screen.AddComponent<ChoosePlayerAnswerScreenView>();
        var relayer = screen.AddComponent<ChooseAnswerScreenUserInputRelayer>();
        var shared = new ChooseAnswerScreenSharedUserInputs();
        var specific = new ChooseAnswerScreenDeviceSpecificUserInputs();
        relayer.sharedInputs = shared;
        relayer.mobileInputs = relayer.tabletInputs = specific;

        var screenWidget = screen.AddComponent<UIWidget>();
        screenWidget.SetDimensions(1536, 2048);
        PartyScene.Backdrop(screen);
        var title = PartyScene.LocalLabel(screen, "Title", "PartyChooseAnswerTitle", 0f, PartyScene.TITLE_Y, PartyScene.CONTENT_WIDTH, 160, 90, ViewKit.CARD);

        var transitionObject = ViewKit.Child(screen, "AnswerTransitionArea");
        var transition = transitionObject.AddComponent<ChoosePlayerAnswerTransitionScreenView>();
        var containerObject = ViewKit.Child(transitionObject, "AnswerCards");
        var container = containerObject.AddComponent<ChooseAnswerScreenAnswerButtonViewContainer>();
        for (int count = 1; count <= MAX_ANSWERS; count++)
            container.layouts.Add(Layout(containerObject, count));
        container.textEntryAnswerButtonTemplate = TextCard(containerObject, screenWidget);
        container.pictureImageAnswerButtonTemplate = FramedPictureCard(containerObject, screenWidget);
        container.imageAnswerButtonTemplate = PlayerPictureCard(containerObject, screenWidget);
        view.answerButtonContainer = container;
        view.transitionArea = transition;
        shared.answerButtonContainer = container;

        var jokerArea = JokerArea(screen);
        view.jokerAreaView = jokerArea;
        var confirmation = ConfirmationArea(screen, specific);
        // what to do, from the first frame: the confirmation area covers it once a card is highlighted
        PartyScene.LocalLabel(screen, "FirstHint", "PartyChooseAnswerHint", 0f, CONFIRM_AREA_Y + 60f, 980, 90, 52, ViewKit.CARD, 5);
        view.confirmationAreaView.mobile = view.confirmationAreaView.tablet = confirmation;
        var message = JokerMessage(screen);
        view.jokerMessageView.mobile = view.jokerMessageView.tablet = message;

        var backing = ViewKit.Sprite(screen, "Backing", 0f, (CARDS_TOP + CARDS_BOTTOM) / 2f, 10, 10, new Color(0f, 0f, 0f, 0f), 0f, 0);
        ScreenTransitionScene.Add(screen, backing, [title]);
        Outros(screen, title, confirmation.SceneObject, jokerArea);
    }

    public const float OUTRO_SEC = 0.45f;

    /// <summary>Where the joker area goes: up and away when the joker was staked, off to the side when not.</summary>
    public static readonly Vector3 JOKER_SPENT_OUT = new(JOKER_AREA_X, 1400f, 0f);

    public static readonly Vector3 JOKER_KEPT_OUT = new(1100f, JOKER_AREA_Y, 0f);

    // the cards have already gone: the areas follow them off and the title fades
    private static void Outros(SceneObject zScreen, UIWidget zTitle, SceneObject zConfirmation, SceneObject zJokerArea)
    {
        var confirmationOut = new Vector3(0f, CONFIRM_AREA_HIDDEN_Y, 0f);
        (float, float, UIWidget)[] fades = [(0f, 0.2f, zTitle)];
        ScreenTransitionScene.AddFlow(zScreen, "OutroWithJoker", eGuiScreenTransitionType.CHOOSE_ANSWER_OUTRO_WITH_JOKER, eTransitionPhase.TRANSITIONING_OUT, OUTRO_SEC,
            [(0.05f, OUTRO_SEC, zConfirmation, confirmationOut), (0f, 0.35f, zJokerArea, JOKER_SPENT_OUT)], fades);
        ScreenTransitionScene.AddFlow(zScreen, "OutroWithoutJoker", eGuiScreenTransitionType.CHOOSE_ANSWER_OUTRO_WITHOUT_JOKER, eTransitionPhase.TRANSITIONING_OUT, OUTRO_SEC,
            [(0.05f, OUTRO_SEC, zConfirmation, confirmationOut), (0f, 0.3f, zJokerArea, JOKER_KEPT_OUT)], fades);
    }

    private static AnswerScreenButtonLayout Layout(SceneObject zContainer, int zCount)
    {
        var o = ViewKit.Child(zContainer, "Layout" + zCount);
        var layout = o.AddComponent<AnswerScreenButtonLayout>();
        int i = 0;
        foreach (var (x, y, width, height) in LayoutFor(zCount))
        {
            var marker = ViewKit.Child(o, "Default" + i, x, y).AddComponent<UIWidget>();
            marker.SetDimensions(width, height);
            layout.answerDefaultMarkers.Add(marker);
            layout.answerSelectedMarkers.Add(ViewKit.Child(o, "Selected" + i, x, y + SELECTED_LIFT).Transform);
            i++;
        }
        return layout;
    }

    /// <summary>The parts every card shares: the slides, the flick target with its tap, the card face and a white back.</summary>
    private static (T Card, SceneObject Face) Card<T>(SceneObject zContainer, string zName, UIWidget zScreenWidget) where T : FlickableAnswerView, new()
    {
        var o = ViewKit.Child(zContainer, zName);
        Slide(o, DebugScreenSideSlideTransition.eScreenSide.TOP, LEAVE_OFFSET);
        Slide(o, DebugScreenSideSlideTransition.eScreenSide.BOTTOM, -LEAVE_OFFSET);
        var flickObject = ViewKit.Child(o, "Flick");
        var target = flickObject.AddComponent<UIWidget>();
        target.SetDimensions(CARD_WIDTH, CARD_HEIGHT);
        flickObject.AddComponent<BoxCollider>().size = new Vector3(CARD_WIDTH, CARD_HEIGHT, 0f);
        var flick = flickObject.AddComponent<GuiFlickConfirmChoosePlayerAnswerScreenView>();
        flick.screenWidget = zScreenWidget;
        var button = flickObject.AddComponent<GuiSimpleButtonView>();
        var back = ViewKit.Sprite(flickObject, "Back", 0f, 0f, CARD_WIDTH, CARD_HEIGHT, Color.White, 28f, 2);
        var faceTexture = ViewKit.Child(flickObject, "Face").AddComponent<UITexture>();
        faceTexture.SetDimensions(CARD_WIDTH, CARD_HEIGHT);
        Follow(faceTexture, back, 1);
        var card = o.AddComponent<T>();
        card.button = button;
        card.cardTexture = faceTexture;
        card.depthControlWidget = back;
        var guide = ViewKit.Child(o, "Guide").AddComponent<UIWidget>();
        guide.SetDimensions(CARD_GUIDE_WIDTH, CARD_GUIDE_HEIGHT);
        card.cardWidgetGuide = guide;
        return (card, flickObject);
    }

    private static void Slide(SceneObject zCard, DebugScreenSideSlideTransition.eScreenSide zSide, float zOutY)
    {
        var slide = zCard.AddComponent<DebugScreenSideSlideTransition>();
        slide.side = zSide;
        slide.posOut = new Vector3(0f, zOutY, 0f);
        slide.transitionDuration = LEAVE_SEC;
    }

    /// <summary>Keeps a part of a card drawn just above the card's own depth, which the container changes.</summary>
    private static void Follow(UIWidget zWidget, UIWidget zDepthControl, int zOffset)
    {
        var follow = zWidget.SceneObject.AddComponent<RespectiveDepth>();
        follow.target = zDepthControl;
        follow.thisWidget = zWidget;
        follow.depthOffset = zOffset;
    }

    private static FlickableTextAnswerView TextCard(SceneObject zContainer, UIWidget zScreen)
    {
        var (card, face) = Card<FlickableTextAnswerView>(zContainer, "TextAnswerCard", zScreen);
        var panel = ViewKit.Sprite(face, "TextPanel", 0f, 0f, CARD_WIDTH - 60, CARD_HEIGHT - 60, ViewKit.CARD, 20f, 3);
        Follow(panel, card.depthControlWidget!, 2);
        card.textLabel = ViewKit.Label(face, "Text", "", 0f, 0f, CARD_WIDTH - 100, CARD_HEIGHT - 120, 64, ViewKit.INK, 4);
        // a player's answer is read whole: a long word makes the text smaller rather than being cut
        card.textLabel.shrinkForWideWords = true;
        Follow(card.textLabel, card.depthControlWidget!, 3);
        return card;
    }

    private static FlickableFramedPictureAnswerView FramedPictureCard(SceneObject zContainer, UIWidget zScreen)
    {
        var (card, face) = Card<FlickableFramedPictureAnswerView>(zContainer, "PictureAnswerCard", zScreen);
        var polaroid = ViewKit.Child(face, "Polaroid");
        var frame = ViewKit.Sprite(polaroid, "PolaroidFrame", 0f, 0f, CARD_WIDTH - 40, CARD_HEIGHT - 40, new Color(0.98f, 0.98f, 0.96f), 8f, 3);
        Follow(frame, card.depthControlWidget!, 2);
        var clipping = ViewKit.Child(face, "Clipping");
        var paper = ViewKit.Child(clipping, "Paper").AddComponent<UITexture>();
        paper.SetDimensions(CARD_WIDTH - 30, CARD_HEIGHT - 30);
        Follow(paper, card.depthControlWidget!, 2);
        var picture = ViewKit.Child(face, "Picture", 0f, 50f).AddComponent<UITexture>();
        picture.SetDimensions(CARD_WIDTH - 90, CARD_WIDTH - 90);
        // the console's answer is seen whole, whatever its shape
        picture.fit = UITexture.Fit.Whole;
        Follow(picture, card.depthControlWidget!, 4);
        card.pictureTextureWidget = picture;
        var frames = card.SceneObject.AddComponent<FrameObjects>();
        frames.polaroidFrameOwners.Add(polaroid);
        frames.clippingFrameOwners.Add(clipping);
        frames.clippingTextureWidgets.Add(paper);
        for (int i = 0; i < NEWSPAPER_CLIPPINGS; i++)
            frames.newspaperClippingMaterials.Add(ClippingMaterial("NewspaperClipping" + i, Newsprint(i)));
        frames.canvasClippingMaterial = ClippingMaterial("CanvasClipping", Canvas());
        card.frames = frames;
        return card;
    }

    private static FlickablePlayerPictureAnswerView PlayerPictureCard(SceneObject zContainer, UIWidget zScreen)
    {
        var (card, face) = Card<FlickablePlayerPictureAnswerView>(zContainer, "PlayerAnswerCard", zScreen);
        var frame = ViewKit.Sprite(face, "PhotoFrame", 0f, 40f, CARD_WIDTH - 60, CARD_WIDTH - 60, ViewKit.CARD, 12f, 3);
        Follow(frame, card.depthControlWidget!, 2);
        var picture = ViewKit.Child(face, "Picture", 0f, 40f).AddComponent<UITexture>();
        picture.SetDimensions(CARD_WIDTH - 90, CARD_WIDTH - 90);
        // a player's photo, taken 3:4, fills the square frame with the face in its middle
        picture.fit = UITexture.Fit.Crop;
        Follow(picture, card.depthControlWidget!, 4);
        card.pictureTextureWidget = picture;
        // the name stands on a plate of its own: a highlighted card takes the player's patterned profile card face
        var plate = ViewKit.Sprite(face, "NamePlate", 0f, -230f, CARD_WIDTH - 60, 90, ViewKit.CARD, 16f, 4);
        Follow(plate, card.depthControlWidget!, 4);
        card.nameLabel = ViewKit.Label(face, "Name", "", 0f, -230f, CARD_WIDTH - 80, 80, 56, ViewKit.INK, 5);
        Follow(card.nameLabel, card.depthControlWidget!, 5);
        return card;
    }

    private static Material ClippingMaterial(string zName, Texture2D zTexture)
    {
        var material = new Material("Unlit/Transparent") { Name = zName };
        material.SetTexture(FlickableMaterials.MAIN_TEXTURE, zTexture);
        return material;
    }

    private const int CARD_TEXTURE_WIDTH = 110, CARD_TEXTURE_HEIGHT = 150;

    // The card pictures are painted when a card first shows them, not while the scene is built.
    private static Texture2D CardTexture(string zName, Action<Texture2D> zPaint)
    {
        var texture = Texture2D.Painted(CARD_TEXTURE_WIDTH, CARD_TEXTURE_HEIGHT, TextureFormat.RGBA32, false, zPaint);
        texture.Name = zName;
        texture.WrapMode = TextureWrapMode.Clamp;
        return texture;
    }

    /// <summary>A newspaper page: warm grey with rows of print, in one of a few shades.</summary>
    private static Texture2D Newsprint(int zVariant) => CardTexture("Newsprint" + zVariant, t => PaintNewsprint(t, zVariant));

    private static void PaintNewsprint(Texture2D zTexture, int zVariant)
    {
        const int w = CARD_TEXTURE_WIDTH, h = CARD_TEXTURE_HEIGHT;
        float shade = 0.86f - zVariant * 0.03f;
        // the bytes the texture would make of each colour, worked out once rather than per pixel
        var paper = Texture2D.ToColor32(new Color(shade, shade * 0.98f, shade * 0.92f));
        var ink = Texture2D.ToColor32(new Color(0.35f, 0.35f, 0.38f));
        var pixels = new Color32[w * h];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                bool line = y % 6 < 2 && x > 6 && x < w - 6 && (x + zVariant * 7 + y / 6 * 13) % 37 < 31;
                pixels[y * w + x] = line ? ink : paper;
            }
        }
        zTexture.SetPixels32(pixels);
        zTexture.Apply();
    }

    private static Texture2D Canvas() => CardTexture("Canvas", PaintCanvas);

    private static void PaintCanvas(Texture2D zTexture)
    {
        const int w = CARD_TEXTURE_WIDTH, h = CARD_TEXTURE_HEIGHT;
        var weave = Texture2D.ToColor32(new Color(0.85f, 0.8f, 0.68f));
        var ground = Texture2D.ToColor32(new Color(0.93f, 0.89f, 0.78f));
        var pixels = new Color32[w * h];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
                pixels[y * w + x] = (x + y) % 4 == 0 ? weave : ground;
        }
        zTexture.SetPixels32(pixels);
        zTexture.Apply();
    }

    /// <summary>The feedback profile of the joker toggle: its thumb goes to <see cref="JOKER_THUMB_X"/> and its track to the accent.</summary>
    public const string JOKER_TOGGLE_PROFILE = "JokerToggle";

    /// <summary>How far either side of the toggle's middle its thumb rests, off and on.</summary>
    public const float JOKER_THUMB_X = 240f;

    private static SceneObject JokerArea(SceneObject zScreen)
    {
        var area = ViewKit.Child(zScreen, "JokerArea", JOKER_AREA_X, JOKER_AREA_Y);
        ViewKit.Sprite(area, "Token", -120f, 0f, 70, 96, ViewKit.ACCENT, 10f, 3);
        ViewKit.Label(area, "TokenLetter", "J", -120f, 0f, 60, 80, 56, ViewKit.CARD, 4);
        // how many the player holds, before any card is touched
        var count = area.AddComponent<ChoosePlayerAnswerJokerCountView>();
        count.countLabel = ViewKit.Label(area, "Count", "0", -40f, 0f, 70, 90, 64, ViewKit.CARD, 4);
        PartyScene.LocalLabel(area, "Label", "PartyJokerAreaLabel", 80f, 0f, 150, 80, 48, ViewKit.CARD);
        return area;
    }

    private static ChooseAnswerScreenConfirmationAreaView ConfirmationArea(SceneObject zScreen, ChooseAnswerScreenDeviceSpecificUserInputs zInputs)
    {
        var o = ViewKit.Child(zScreen, "ConfirmationArea", 0f, CONFIRM_AREA_Y);
        var controller = o.AddComponent<TransitionController>();
        controller.timeline = PartyScene.SlideTimeline(o, new Vector3(0f, CONFIRM_AREA_Y, 0f), new Vector3(0f, CONFIRM_AREA_HIDDEN_Y, 0f), AREA_SLIDE_SEC);
        var area = o.AddComponent<ChooseAnswerScreenConfirmationAreaView>();
        area.transition = controller;
        ViewKit.Sprite(o, "AreaBack", 0f, 0f, 1040, 320, ViewKit.CARD, 50f, 20);
        PartyScene.LocalLabel(o, "Hint", "PartyChooseAnswerHint", 0f, 100f, 980, 80, 46, ViewKit.INK, 21);

        var jokerObject = ViewKit.Child(o, "Jokers", 0f, -50f);
        area.transitionAreaObject = jokerObject;
        var joker = jokerObject.AddComponent<ChooseAnswerUseJokerView>();
        area.jokerView = joker;
        var toggle = ViewKit.Button<GuiSwipeButtonView>(jokerObject, "UseJokerToggle", "", 60f, 0f, 620, 150, new Color(0f, 0f, 0f, 0f), null, 22);
        // the track is a face of its own under the button: the feedback rescales what it recolours, and the button's collider must keep its shape
        var track = ViewKit.Sprite(toggle.SceneObject, "Track", 0f, 0f, 620, 150, ViewKit.TEAL, ViewKit.BUTTON_RADIUS, 22).SceneObject;
        // the caption keeps to the middle, clear of the thumb at either end
        PartyScene.LocalLabel(toggle.SceneObject, "Caption", "PartyJokerToggleLabel", 0f, 0f, 340, 110, 56, ViewKit.CARD, 23);
        var thumb = ViewKit.Sprite(toggle.SceneObject, "Thumb", -JOKER_THUMB_X, 0f, 110, 110, ViewKit.CARD, 55f, 24).SceneObject;
        // staked, the thumb slides to the far end and the track takes the counter's colour
        var look = toggle.SceneObject.AddComponent<ButtonInteractionToggleView>();
        look.chosenProfile = JOKER_TOGGLE_PROFILE;
        look.toggleTargetObjectManager.targetObjectList.Add(new ButtonInteractionTargetObject(0, thumb, "Knob"));
        look.toggleTargetObjectManager.targetObjectList.Add(new ButtonInteractionTargetObject(1, track, "Track"));
        toggle.toggleView = look;
        joker.jokersButton = toggle;
        var disabled = ViewKit.Button<GuiSimpleButtonView>(jokerObject, "DisabledJokerButton", "", 60f, 0f, 620, 150, ViewKit.UNLIT, null, 22);
        PartyScene.LocalLabel(disabled.SceneObject, "Caption", "PartyJokerDisabledLabel", 0f, 0f, 560, 110, 56, ViewKit.CARD, 23);
        joker.jokersDisabledButton = disabled.SceneObject;
        ViewKit.Sprite(jokerObject, "CountBack", -360f, 0f, 150, 150, ViewKit.ACCENT, 75f, 22);
        joker.jokersNumLabel = ViewKit.Label(jokerObject, "Count", "0", -360f, 0f, 120, 120, 80, ViewKit.CARD, 23);

        // the fail effect: a warning that fades in over the disabled button each time it is tapped
        var fail = ViewKit.Child(jokerObject, "JokerFailEffect", 60f, 110f);
        var failText = PartyScene.LocalLabel(fail, "Warning", "PartyJokerDisabledLabel", 0f, 0f, 620, 70, 44, ViewKit.WARNING, 25);
        var failController = fail.AddComponent<TransitionController>();
        var flash = fail.AddComponent<WidgetColourTransitionActor>();
        flash.sprite = failText;
        flash.colourIn = ViewKit.WARNING;
        flash.colourOut = new Color(ViewKit.WARNING.r, ViewKit.WARNING.g, ViewKit.WARNING.b, 0f);
        flash.Transition.TransitionDuration = JOKER_FAIL_SEC;
        failController.timeline.TransitionDuration = JOKER_FAIL_SEC;
        failController.timeline.entries.Add(new TransitionTimelineEntry(0f, JOKER_FAIL_SEC, flash));
        var effect = fail.AddComponent<OnDemandAnimationView>();
        effect.transitionController = failController;
        joker.jokerFailEffect = effect;

        zInputs.useJokerToggleButton = toggle;
        zInputs.disabledJokerButton = disabled;
        return area;
    }

    private static ChooseAnswerScreenJokerMessageView JokerMessage(SceneObject zScreen)
    {
        const float shownY = 600f;
        var o = ViewKit.Child(zScreen, "JokerMessage", 0f, shownY);
        ViewKit.Sprite(o, "MessageBack", 0f, 0f, 1000, 160, ViewKit.ACCENT, 40f, 30);
        PartyScene.LocalLabel(o, "Message", "PartyJokerMessage", 0f, 0f, 940, 130, 52, ViewKit.CARD, 31);
        var controller = o.AddComponent<TransitionController>();
        controller.timeline = PartyScene.SlideTimeline(o, new Vector3(0f, shownY, 0f), new Vector3(0f, 1400f, 0f), AREA_SLIDE_SEC);
        var message = o.AddComponent<ChooseAnswerScreenJokerMessageView>();
        message.jokeringMessageTransitionController = controller;
        return message;
    }
}
