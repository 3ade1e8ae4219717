using Brindlecut.Engine.Text;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>Builds the font test screen: a font's glyph texture with a cube over each character, the label that feeds it and a comparison in the kit's usual font.</summary>
public static class FontTestScreenScene
{
    /// <summary>A family no other label uses, so that the texture holds only what the test label prints.</summary>
    public const string TEST_FONT = "DejaVu Serif";

    /// <summary>Small to start with, so that the first sizes up fit in view.</summary>
    public const int ORIGINAL_FONT_SIZE = 24;

    public const int DISPLAY_SIZE = 840;

    public const float DISPLAY_Y = 320f;

    public const float LABELS_Y = -240f;

    /// <summary>See-through, so the glyph under each cube still shows.</summary>
    public static readonly Color CUBE = new(0.98f, 0.55f, 0.2f, 0.45f);

    public static void Build(SceneObject zScreens)
    {
        var screen = ShellFrontScene.Screen(zScreens, "FONT_TEST");
        // the test wakes with the view, so its entries and the cube container are made once, together
        screen.SetActive(false);
        var view = screen.AddComponent<FontTestScreenView>();
        var (panel, title) = DebugTestScreensScene.PrototypeFrame(screen, "MainMenu_FontTestButtonLabel");

        var testObject = ViewKit.Child(screen, "FontTest");
        var font = DynamicFont.Get(TEST_FONT);
        ViewKit.Sprite(testObject, "DisplayFrame", 0f, DISPLAY_Y, DISPLAY_SIZE + 24, DISPLAY_SIZE + 24, ViewKit.INK, 12f, 1);
        var display = ViewKit.Child(testObject, "FontTextureDisplay", 0f, DISPLAY_Y).AddComponent<UITexture>();
        display.SetDimensions(DISPLAY_SIZE, DISPLAY_SIZE);
        display.depth = 2;
        display.material = font.Material;
        display.mainTexture = font.Texture;
        var details = ViewKit.Label(testObject, "TextureDetails", "", 0f, DISPLAY_Y - DISPLAY_SIZE / 2f - 60f, ShellFrontScene.CONTENT_WIDTH, 70, 48, ViewKit.INK);

        var labelCont = ViewKit.Child(testObject, "LabelContainer", 0f, LABELS_Y);
        var original = TestLabel(labelCont, "OriginalLabel", 0f, TEST_FONT, ViewKit.INK);
        var comparison = TestLabel(testObject, "ComparisonLabel", LABELS_Y - 150f, UIText.DEFAULT_FONT, ViewKit.TEAL);

        var cube = ViewKit.Child(testObject, "CubeTemplate");
        // a widget is at least two units wide: the half-scale face makes a cube of scale 1 one unit across
        var face = ViewKit.Sprite(cube, "Face", 0f, 0f, 2, 2, CUBE, 0f, 0);
        face.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);

        var drawing = testObject.AddComponent<QuorrelFontTestDrawing>();
        drawing.fontTextureDisplay = display;
        drawing.myfont = font;
        drawing.cube = cube;
        var test = testObject.AddComponent<QuorrelFontTest>();
        test.comparisonLabel = comparison;
        test.originalLabel = original;
        test.texDeetsLabel = details;
        test.fontTextureDisplay = display;
        test.labelCont = labelCont.Transform;
        view.fontTest = test;

        view.sizeUpButton = ViewKit.Button<GuiSimpleButtonView>(screen, "SizeUpButton", "Size up", -340f, -690f, 320, 120, ViewKit.TEAL);
        view.resetSizeButton = ViewKit.Button<GuiSimpleButtonView>(screen, "ResetSizeButton", "Reset size", 0f, -690f, 320, 120, ViewKit.TEAL);
        view.comparisonButton = ViewKit.Button<GuiSimpleButtonView>(screen, "ComparisonButton", "Comparison", 340f, -690f, 320, 120, ViewKit.TEAL);
        view.redrawButton = ViewKit.Button<GuiSimpleButtonView>(screen, "RedrawButton", "Redraw cubes", -170f, -840f, 320, 120, ViewKit.ACCENT);
        view.onOffButton = ViewKit.Button<GuiSimpleButtonView>(screen, "OnOffButton", "Test on / off", 170f, -840f, 320, 120, ViewKit.ACCENT);
        ScreenTransitionScene.Add(screen, panel, [title]);
        screen.SetActive(true);
    }

    private static UILabel TestLabel(SceneObject zParent, string zName, float zY, string zFont, Color zColour)
    {
        var label = ViewKit.Label(zParent, zName, QuorrelFontTest.CHARACTER_SET, 0f, zY, ShellFrontScene.CONTENT_WIDTH, 60, ORIGINAL_FONT_SIZE, zColour);
        label.font = zFont;
        // the height follows the text, so a copy can stand one label height above it
        label.overflowMethod = UILabel.Overflow.ResizeHeight;
        return label;
    }
}
