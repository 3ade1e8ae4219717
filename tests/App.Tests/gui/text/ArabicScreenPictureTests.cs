/*
 * Draws whole scenes to a bitmap and checks the pixels along with the state of the widgets. Each
 * test builds its scene in a WidgetFixture from panels and labels stacked by depth, runs a few
 * frames, and only then calls Render. Widget positions are turned into screen points to find where
 * in the picture to look. Screen y grows upwards while bitmap rows count downwards, so a row is
 * the height less the y.
 */
using Brindlecut.Engine.Rendering;
using Brindlecut.Engine.Ui;
using Brindlecut.Scenes;
using SkiaSharp;

namespace Brindlecut.Tests.Gui;

/// <summary>
/// Pictures as a person sees them: an Arabic card of localised labels, and a card mid-flick.
/// With BRINDLECUT_PICTURES set to a folder, the pictures are kept there.
/// </summary>
public sealed class ArabicScreenPictureTests
{
    /// <summary>
    /// Screen points are used as pixel positions without scaling, so this size has to agree with
    /// the screen size of the fixture's camera.
    /// </summary>
    private const int WIDTH = 1080;
    private const int HEIGHT = 1920;
    private static readonly Color s_ink = new(0.13f, 0.12f, 0.16f);

    private static SKBitmap Render(string zName)
    {
        var bitmap = WidgetRenderer.Render(Camera.allCameras, WIDTH, HEIGHT);
        // An unset or empty variable writes nothing. Otherwise the file is named after the
        // picture, and a later run replaces it. The caller owns the returned bitmap and disposes
        // it.
        if (Environment.GetEnvironmentVariable("BRINDLECUT_PICTURES") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, zName + ".png"), WidgetRenderer.Encode(bitmap));
        }
        return bitmap;
    }

    // the columns of the card where dark text ink lies between two rows
    private static (int Left, int Right) InkColumns(SKBitmap zBitmap, int zTop, int zBottom, int zFromX, int zToX)
    {
        // If no ink is found these values come back as they are, and the -1 then fails the range
        // check on the right edge.
        int left = int.MaxValue, right = -1;
        for (int y = zTop; y < zBottom; y++)
        {
            for (int x = zFromX; x < zToX; x++)
            {
                // The ink has a red of about 33 and the card about 245, so 100 parts them clearly.
                // The backdrop's red is about 31 and would count as ink too, so callers must keep
                // the columns inside the card.
                if (zBitmap.GetPixel(x, y).Red >= 100)
                    continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
            }
        }
        return (left, right);
    }

    private static float Screen(WidgetFixture zUi, Vector3 zWorld) => zUi.Camera.WorldToScreenPoint(zWorld).X;

    /// <summary>
    /// The card colour comes to about (245, 237, 217), just above these limits, while the slot's is
    /// about (46, 92, 105).
    /// </summary>
    private static bool IsCardFace(SKColor zColour) => zColour.Red > 230 && zColour.Green > 220 && zColour.Blue > 200;

    private static UISprite Panel(WidgetFixture zUi, string zName, Vector2 zAt, int zWidth, int zHeight, Color zColour, int zDepth)
    {
        var sprite = zUi.Add<UISprite>(zName, zAt, zWidth, zHeight, zCollider: false);
        sprite.color = zColour;
        sprite.depth = zDepth;
        return sprite;
    }

    private static UILabel Label(WidgetFixture zUi, string zStringId, Vector2 zAt, int zSize)
    {
        var o = new SceneObject(zStringId, zUi.Container.SceneObject) { Layer = CameraLayers.UI };
        o.Transform.LocalPosition = new Vector3(zAt, 0f);
        var label = o.AddComponent<UILabel>();
        label.SetDimensions(800, 400);
        label.fontSize = zSize;
        // Starts on the left on purpose: the Arabic test later finds Right, which can then only
        // have come from the localisation.
        label.alignment = UILabel.Alignment.Left;
        label.color = s_ink;
        label.depth = 5;
        o.AddComponent<ConstantLocalisedLabel>().stringId = zStringId;
        return label;
    }

    [Fact]
    public void An_arabic_card_shows_shaped_text_set_from_the_right()
    {
        using var ui = new WidgetFixture(zResourcesPath: AppHarness.ResourcesFolder);
        new SceneObject("Localisation").AddComponent<LocalisationSetUp>();
        LocalisationSetUp.SpawnedManager!.SetLanguage("ar", "SA");
        Panel(ui, "Backdrop", Vector2.Zero, 1400, 2400, new Color(0.12f, 0.28f, 0.33f), 0);
        var card = Panel(ui, "Card", Vector2.Zero, 900, 1000, new Color(0.96f, 0.93f, 0.85f), 1);
        var title = Label(ui, "Tutorial_Answers_Sendable_Title", new Vector2(0f, 250f), 72);
        var body = Label(ui, "Tutorial_Answers_Sendable_Instructions", new Vector2(0f, -150f), 52);
        ui.Engine.RunFrames(2);

        using var picture = Render("arabic-card");

        foreach (var label in new[] { title, body })
        {
            Assert.Equal(UILabel.Alignment.Right, label.alignment);
            // every letter drawn in a presentation form the font has
            Assert.DoesNotContain(label.processedText, c => c is >= '\u0621' and <= '\u064A');
            // Line breaks are taken out first because they are not characters the font has to
            // draw.
            Assert.True(UIText.HasGlyphs(label.font, label.processedText.Replace("\n", "")), "the font draws " + label.processedText);
        }
        Assert.True(body.printedLines.Count >= 2, "the instructions wrap");
        // the short title sits against the right edge of its box, well clear of the left
        var titleScreen = ui.ScreenOf(title);
        // Turns the upward y into a row counted from the top: a y of 1210 would be row 710.
        int titleRow = HEIGHT - (int)titleScreen.Y;
        float boxLeft = Screen(ui, title.worldCorners[0]), boxRight = Screen(ui, title.worldCorners[2]);
        // The search covers 50 rows either side of the title's centre. The 4 pixels taken off each
        // side keep the dark backdrop at the card's edges from being read as ink.
        var (left, right) = InkColumns(picture, titleRow - 50, titleRow + 50, (int)Screen(ui, card.worldCorners[0]) + 4, (int)Screen(ui, card.worldCorners[2]) - 4);
        // The ink must end within 60 pixels of the box's right edge, with 2 pixels allowed beyond
        // it for rounding and soft edges.
        Assert.InRange(right, (int)(boxRight - 60), (int)boxRight + 2);
        Assert.True(left > boxLeft + 150f, $"the title's ink starts at {left}, far from the box's left edge at {boxLeft}");
    }

    [Fact]
    public void A_card_mid_flick_is_drawn_above_its_resting_place()
    {
        using var ui = new WidgetFixture();
        FlickTuning.AddTo(new SceneObject("FlickTuning"));
        Panel(ui, "Backdrop", Vector2.Zero, 1400, 2400, new Color(0.12f, 0.28f, 0.33f), 0);
        Panel(ui, "Slot", new Vector2(0f, -300f), 500, 700, new Color(0.18f, 0.36f, 0.41f), 1);
        var card = ui.Add<GuiFlickConfirmImageView>("Card", new Vector2(0f, -300f), 500, 700);
        var sprite = card.GetComponent<UISprite>()!;
        sprite.color = new Color(0.96f, 0.93f, 0.85f);
        sprite.depth = 2;
        sprite.cornerRadius = 36f;
        var answer = new SceneObject("Answer", card.SceneObject) { Layer = CameraLayers.UI }.AddComponent<UILabel>();
        answer.SetDimensions(440, 160);
        answer.fontSize = 72;
        answer.color = s_ink;
        answer.depth = 3;
        answer.text = "Paris";
        card.SetOriginalPosition();
        // Taken before the flick, since the card moves and both later checks need the place it
        // started from.
        var at = ui.ScreenOf(card);
        ui.Touch(0, at, Engine.Input.TouchPhase.Began);
        // Six even steps, almost straight up. The last reaches (24, 270), the same point where the
        // touch is then lifted, so the release adds no jump.
        for (int i = 1; i <= 6; i++)
            ui.Touch(0, at + new Vector2(4f * i, 45f * i), Engine.Input.TouchPhase.Moved);
        ui.Touch(0, at + new Vector2(24f, 270f), Engine.Input.TouchPhase.Ended);
        ui.Engine.RunFrames(3);
        // The picture is only worth taking while the card is in the air, so the state is checked
        // before it is drawn.
        Assert.Equal(eFlickState.FLYING_AWAY, card.FlickState);

        using var picture = Render("card-mid-flick");

        var now = ui.ScreenOf(card);
        Assert.True(now.Y > at.Y + 200f, $"the card rose from {at.Y} to {now.Y}");
        // the card's face shows where it now is, and the empty slot where it rested
        Assert.True(IsCardFace(picture.GetPixel((int)now.X - 150, HEIGHT - 1 - (int)now.Y)));
        // This point is 300 below the resting centre, inside the lower end of the 700 high slot,
        // where the card lay at first. Having risen by more than 200, the card's lower edge is
        // above it. The face was sampled 150 left of the centre to miss the dark answer text. The
        // extra 1 makes a y of 0 the last row, 1919.
        Assert.False(IsCardFace(picture.GetPixel((int)at.X, HEIGHT - 1 - (int)(at.Y - 300f))));
    }
}
