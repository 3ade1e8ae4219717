/*
 * Puts the test screens into the main screen container: Build hands ShellScene.Replace a builder
 * for each screen type, two from this class and one from FontTestScreenScene. Both builders here
 * follow the same order: create the screen, switch it off, add view and relayer, fill in the
 * references, register the transition, and switch it on last. FlickCard makes one card with its
 * button, and PrototypeFrame gives the camera screen its relayer, panel and title. The panel and
 * title measurements are also read by DebugServerSetupScene, so changing them moves that screen
 * too.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>Builds the developers' test screens: flick cards side by side, and the camera through the effects test feed.</summary>
public static class DebugTestScreensScene
{
    public const int FLICK_CARDS = 3;

    /// <summary>A test screen's panel: from under the row of corner buttons down to the screen's foot.</summary>
    public const float PANEL_Y = -70f;

    /// <summary>
    /// Centred on PANEL_Y, the panel reaches from y = 840 down to -980.
    /// </summary>
    public const int PANEL_HEIGHT = 1820;

    /// <summary>Its title stands in the row of corner buttons, no wider than the room between them.</summary>
    public static float TITLE_Y => ShellScreen.WidgetHeight / 2f - ShellOverlayScene.CORNER_INSET;

    public const int TITLE_WIDTH = 700;

    /// <summary>
    /// The step between cards is 350, so neighbours are 50 apart and three cards span -500 to 500.
    /// </summary>
    public const int CARD_WIDTH = 300;

    /// <summary>
    /// The button's place is worked out from this height, so a taller card pushes its button down.
    /// </summary>
    public const int CARD_HEIGHT = 420;

    public const float CARD_STEP_X = 350f;

    public const float CARDS_Y = 80f;

    /// <summary>The chosen card rises this far, so the tester sees at once which card moves.</summary>
    public const float SELECTED_LIFT = 60f;

    /// <summary>The pane keeps the feed's 3:4 shape.</summary>
    public const int PANE_WIDTH = 840;

    /// <summary>
    /// 840 * 4 / 3 = 1120; change both sides together or the picture is stretched.
    /// </summary>
    public const int PANE_HEIGHT = 1120;

    public static readonly Color SELECTED = new(0.98f, 0.8f, 0.2f);

    public static readonly Color NOT_SELECTED = new(0.55f, 0.55f, 0.6f);

    /// <summary>
    /// The view's main screen container must be set before this call: the null-forgiving mark
    /// performs no check, so a missing container throws here.
    /// </summary>
    public static void Build(GuiView zGuiView)
    {
        var screens = zGuiView.mainScreenContainer!.SceneObject;
        ShellScene.Replace(screens, eGuiScreenType.FLICK_TEST, BuildFlickTest);
        ShellScene.Replace(screens, eGuiScreenType.CAMERA_FX_PROTOTYPE, BuildCameraFxPrototype);
        ShellScene.Replace(screens, eGuiScreenType.FONT_TEST, FontTestScreenScene.Build);
    }

    public static void BuildFlickTest(SceneObject zScreens)
    {
        var screen = ShellFrontScene.Screen(zScreens, "FLICK_TEST");
        // the cards wake with the view, so the view finds them all when it wakes
        screen.SetActive(false);
        var view = screen.AddComponent<FlickTestScreenView>();
        var relayer = screen.AddComponent<FlickTestScreenUserInputRelayer>();
        // One holder serves both mobile and tablet, as the double assignment below shows.
        var specific = new FlickTestScreenDeviceSpecificUserInputs();
        relayer.sharedInputs = new FlickTestScreenSharedUserInputs();
        relayer.mobileInputs = relayer.tabletInputs = specific;

        PartyScene.Backdrop(screen);
        var panel = ViewKit.Sprite(screen, "Panel", 0f, PANEL_Y, ShellFrontScene.CONTENT_WIDTH + 40, PANEL_HEIGHT, ViewKit.CARD, 40f, 0);
        var title = PartyScene.LocalLabel(screen, "Title", "MainMenu_FlickTestButtonLabel", 0f, TITLE_Y, TITLE_WIDTH, 110, 70, ViewKit.CARD);
        var hint = ViewKit.Label(screen, "Hint", "Press a card's button, then flick that card", 0f, 770f, ShellFrontScene.CONTENT_WIDTH, 70, 44, ViewKit.INK);

        // Places the cards evenly around x = 0: three cards give -350, 0 and 350. Dividing by 2f
        // keeps the half step an even count needs, so four cards would start at -525.
        for (int i = 0; i < FLICK_CARDS; i++)
            FlickCard(screen, i, (i - (FLICK_CARDS - 1) / 2f) * CARD_STEP_X);

        // Starts as the bare prefix, with no mode after it.
        view.currentModeLabel = ViewKit.Label(screen, "CurrentModeLabel", FlickTestScreenView.MODE_LABEL_PREFIX, 0f, -560f, ShellFrontScene.CONTENT_WIDTH, 80, 52, ViewKit.INK);
        view.changeModeButton = ViewKit.Button<GuiSimpleButtonView>(screen, "ChangeModeButton", "Change tilt mode", -265f, -720f, 500, 130, ViewKit.TEAL);
        view.resetFlickButton = ViewKit.Button<GuiSimpleButtonView>(screen, "ResetFlickButton", "Reset cards", 265f, -720f, 500, 130, ViewKit.ACCENT);
        ScreenTransitionScene.Add(screen, panel, [title, hint]);
        // By now every card and every reference on the view is in place; anything added below
        // would miss the wake-up.
        screen.SetActive(true);
    }

    /// <summary>
    /// The nesting matters: the answer object holds the marker and the container, the container
    /// holds the card with its collider and flick view, and the card holds Tilt with the visible
    /// parts. Turning Tilt therefore leaves the collider as it is.
    /// </summary>
    private static void FlickCard(SceneObject zScreen, int zIndex, float zX)
    {
        var o = ViewKit.Child(zScreen, "FlickAnswer" + zIndex, zX, CARDS_Y);
        var answer = o.AddComponent<FlickTestAnswer>();
        // An empty object that only marks a position, 60 above the answer's own origin; at CARDS_Y
        // = 80 that is y = 140 on the screen.
        answer.selectedCardPositionMarker = ViewKit.Child(o, "SelectedMarker", 0f, SELECTED_LIFT).Transform;
        var container = ViewKit.Child(o, "CardContainer");
        answer.cardContainer = container.Transform;

        var flickObject = ViewKit.Child(container, "Card");
        var back = flickObject.AddComponent<UISprite>();
        back.color = Color.White;
        back.cornerRadius = 24f;
        // The back's depth is the base for the whole card; the parts in front of it are tied to it
        // below.
        back.depth = GuiFlickFlickTestScreenView.NOT_SELECTED_DEPTH;
        back.SetDimensions(CARD_WIDTH, CARD_HEIGHT);
        flickObject.AddComponent<BoxCollider>().size = new Vector3(CARD_WIDTH, CARD_HEIGHT, 0f);
        var flick = flickObject.AddComponent<GuiFlickFlickTestScreenView>();
        var tilt = ViewKit.Child(flickObject, "Tilt");
        var rotation = tilt.AddComponent<FlickableObjectRotationResponseView>();
        rotation.flickObject = flick;
        // the border says at a glance which card is chosen
        var selected = ViewKit.Sprite(tilt, "SelectedBorder", 0f, 0f, CARD_WIDTH - 16, CARD_HEIGHT - 16, SELECTED, 20f, 1);
        // Both borders have the same size and place, and the two lists at the end decide which
        // belongs to which state. The face is 24 smaller each way, so 12 of the border shows all
        // round.
        var notSelected = ViewKit.Sprite(tilt, "NotSelectedBorder", 0f, 0f, CARD_WIDTH - 16, CARD_HEIGHT - 16, NOT_SELECTED, 20f, 1);
        var face = ViewKit.Sprite(tilt, "Face", 0f, 0f, CARD_WIDTH - 40, CARD_HEIGHT - 40, ViewKit.CARD, 16f, 2);
        var number = ViewKit.Label(tilt, "Number", (zIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 0f, 0f, CARD_WIDTH - 80, 200, 160, ViewKit.INK, 3);
        foreach (var (widget, offset) in new (UIWidget, int)[] { (selected, 1), (notSelected, 1), (face, 2), (number, 3) })
        {
            // Ties each part to the back by a fixed offset, so the card keeps its inner order when
            // the back's depth changes: with the back at 10, the borders are at 11, the face at 12
            // and the number at 13.
            var follow = widget.SceneObject.AddComponent<RespectiveDepth>();
            follow.target = back;
            follow.thisWidget = widget;
            follow.depthOffset = offset;
        }
        answer.selectedVisuals.Add(selected.SceneObject);
        answer.notSelectedVisuals.Add(notSelected.SceneObject);

        // Parented to the screen, not to the card, so it does not move with it. Its centre is at
        // 80 - 210 - 110 = -240, which leaves 55 between the card's foot and the button's top.
        var button = ViewKit.Button<FlickTestButton>(zScreen, "FlickTestButton" + zIndex, "Card " + (zIndex + 1), zX, CARDS_Y - CARD_HEIGHT / 2f - 110f, CARD_WIDTH, 110, ViewKit.INK);
        // The id counts from 0 while the caption counts from 1: id 0 is \"Card 1\".
        button.CardId = zIndex;
        button.flickView = flick;
    }

    public static void BuildCameraFxPrototype(SceneObject zScreens)
    {
        var screen = ShellFrontScene.Screen(zScreens, "CAMERA_FX_PROTOTYPE");
        screen.SetActive(false);
        var feed = ViewKit.Child(screen, "CameraFXTestFeed").AddComponent<CameraFXTestFeedView>();
        // The effect's name serves as both the entry's key and the material's argument, so the two
        // always agree.
        foreach (var (effect, usage) in CameraSceneObjects.EFFECTS)
            feed.effectTextures.Add(new CameraFXTestFeedView.EffectTextureReference(effect.ToString(), new Material(effect.ToString()) { Name = "CameraFXTest_" + effect }, usage));
        feed.noWebCamTexture = TestCard();

        var view = screen.AddComponent<CameraFXPrototypeScreenView>();
        var (panel, title) = PrototypeFrame(screen, "MainMenu_CameraFxTestButtonLabel");
        // 24 larger than the picture each way and one depth behind it, which leaves a rim 12 wide.
        ViewKit.Sprite(screen, "PaneFrame", 0f, 130f, PANE_WIDTH + 24, PANE_HEIGHT + 24, ViewKit.INK, 12f, 1);
        var picture = ViewKit.Child(screen, "Feed", 0f, 130f).AddComponent<UITexture>();
        picture.SetDimensions(PANE_WIDTH, PANE_HEIGHT);
        picture.depth = 2;
        var pane = picture.SceneObject.AddComponent<CameraFXTestDisplayPane>();
        // The pane takes a collection of textures; here it holds just the one on its own object.
        pane.uiTextures = [picture];
        view.cameraFeedDisplay = pane;

        view.effectNameLabel = ViewKit.Label(screen, "EffectName", "", 0f, -520f, ShellFrontScene.CONTENT_WIDTH, 90, 64, ViewKit.INK);
        view.previousEffectButton = ViewKit.Button<GuiSimpleButtonView>(screen, "PreviousEffectButton", "< Previous", -265f, -670f, 500, 130, ViewKit.TEAL);
        view.nextEffectButton = ViewKit.Button<GuiSimpleButtonView>(screen, "NextEffectButton", "Next >", 265f, -670f, 500, 130, ViewKit.TEAL);
        view.rearCamButton = ViewKit.Button<GuiSimpleButtonView>(screen, "RearCamButton", "Front / rear camera", 0f, -830f, 1030, 130, ViewKit.ACCENT);
        ScreenTransitionScene.Add(screen, panel, [title]);
        screen.SetActive(true);
    }

    /// <summary>A prototype screen's relayer with its empty input holders, its panel and its title.</summary>
    /// <summary>The panel of a test screen starts under the row of corner buttons; its title stands in that row, between them.</summary>
    public static (UISprite Panel, UILabel Title) PrototypeFrame(SceneObject zScreen, string zTitleId)
    {
        var relayer = zScreen.AddComponent<PrototypeScreenUserInputRelayer>();
        var specific = new PrototypeScreenDeviceSpecificUserInputs();
        relayer.sharedInputs = new PrototypeScreenSharedUserInputs();
        relayer.mobileInputs = relayer.tabletInputs = specific;
        var panel = ViewKit.Sprite(zScreen, "Panel", 0f, PANEL_Y, ShellFrontScene.CONTENT_WIDTH + 40, PANEL_HEIGHT, ViewKit.CARD, 40f, 0);
        var title = PartyScene.LocalLabel(zScreen, "Title", zTitleId, 0f, TITLE_Y, TITLE_WIDTH, 110, 70, ViewKit.CARD);
        // Both are returned because the caller still has to pass them to the screen transition.
        return (panel, title);
    }

    /// <summary>Colour bars over a grey step wedge: where the feed would be, and what an effect would bend.</summary>
    private const int TEST_CARD_WIDTH = 120, TEST_CARD_HEIGHT = 160;

    // painted when the prototype screen first shows it
    private static Texture2D TestCard()
    {
        // 120 by 160 has the pane's 3:4 shape, so each texel fills a square of 7 by 7 units there.
        var texture = Texture2D.Painted(TEST_CARD_WIDTH, TEST_CARD_HEIGHT, TextureFormat.RGBA32, false, PaintTestCard);
        texture.Name = "CameraFXTestCard";
        // An effect that samples past the edge gets the edge colour again, not the opposite side
        // of the card.
        texture.WrapMode = TextureWrapMode.Clamp;
        return texture;
    }

    private static void PaintTestCard(Texture2D zTexture)
    {
        const int w = TEST_CARD_WIDTH, h = TEST_CARD_HEIGHT;
        Color[] bars = [Color.White, new(1f, 1f, 0f), new(0f, 1f, 1f), new(0f, 1f, 0f), new(1f, 0f, 1f), new(1f, 0f, 0f), new(0f, 0f, 1f)];
        // Stored row by row, so pixel (x, y) is at y * w + x.
        var pixels = new Color[w * h];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                // The integer division comes first and gives 0 to 4, each 24 pixels wide; dividing
                // by 4f then makes the greys 0, 0.25, 0.5, 0.75 and 1.
                float grey = (x * 5 / w) / 4f;
                // Rows 0 to 39 hold the wedge, the others the bars. The bar index stays in range:
                // x = 119 gives 119 * 7 / 120 = 6, the last of the seven.
                pixels[y * w + x] = y < h / 4 ? new Color(grey, grey, grey) : bars[x * bars.Length / w];
            }
        }
        zTexture.SetPixels(pixels);
        zTexture.Apply();
    }
}
