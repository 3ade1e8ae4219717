using Brindlecut.Engine.Rendering;
using Brindlecut.Engine.Ui;
using SkiaSharp;

namespace Brindlecut.Tests.Gui.Looks;

/// <summary>The flick hint as a player sees it: an even outline just outside the thing to flick, and a pill whose caption reads at its size in any language.</summary>
public sealed class FlickHintLooksTests
{
    // a wide card (the typed answer's), a tall one (an answer card), a print
    [Theory]
    [InlineData("TEXT_ENTRY-typed+SLIDE_TO_CONFIRM", "TextCard", false)]
    [InlineData("TEXT_ENTRY-typed+SLIDE_TO_CONFIRM", "TextCard", true)]
    [InlineData("CONFIRM_PROFILE+SLIDE_TO_CONFIRM", null, false)]
    public void The_outline_stands_as_far_off_and_as_thick_on_every_side(string zMoment, string? zThing, bool zTablet)
    {
        using var app = GalleryRig.Show(zMoment, null, zTablet);
        var (width, height) = (GameEngine.Device.ScreenWidth, GameEngine.Device.ScreenHeight);
        var bars = Shown<UISprite>(app).Where(s => s.SceneObject.Parent?.GetComponent<FlickHintOutline>() != null).ToDictionary(s => s.SceneObject.Name, s => Rect(s, width, height));
        Assert.Equal(4, bars.Count);
        float unit = height / (float)ShellScreen.WidgetHeight;
        float thick = ShellOverlayScene.HINT_OUTLINE * unit;
        foreach (var (side, bar) in bars)
            Assert.True(Math.Abs(Math.Min(bar.Width, bar.Height) - thick) <= 1f, $"{side} bar {Math.Min(bar.Width, bar.Height):0.0} px thick, not {thick:0.0}");
        // the four bars close round one rectangle, as far from each edge of the thing
        var inside = new SKRect(bars["Left"].Right, bars["Top"].Bottom, bars["Right"].Left, bars["Bottom"].Top);
        var thing = zThing == null ? ContainerRect(app, width, height) : Rect(Shown<UISprite>(app).Single(s => s.SceneObject.Name == zThing), width, height);
        float gap = ShellOverlayScene.HINT_OUTLINE_GAP * unit;
        Assert.Equal([gap, gap, gap, gap], [thing.Left - inside.Left, thing.Top - inside.Top, inside.Right - thing.Right, inside.Bottom - thing.Bottom], (a, b) => Math.Abs(a - b) <= 1f);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(ScreenLayoutTests.ARABIC)]
    public void The_caption_keeps_its_size_and_its_room_beside_the_arrow(string? zLocale)
    {
        using var app = GalleryRig.Show("TEXT_ENTRY-typed+SLIDE_TO_CONFIRM", zLocale, false);
        var (width, height) = (GameEngine.Device.ScreenWidth, GameEngine.Device.ScreenHeight);
        var gesture = app.Engine.WorldInstance.FindAll<FlickHintGesture>().Single(g => g.SceneObject.ActiveInHierarchy);
        var caption = gesture.caption!;
        var arrow = Shown<UILabel>(app).Single(l => l.SceneObject.Name == "Arrow" && l.SceneObject.IsChildOf(gesture.SceneObject));
        var pill = Rect(gesture.pill!, width, height);
        var text = Glyphs(caption, width, height);
        float unit = height / (float)ShellScreen.WidgetHeight;

        // as the English one: at its full size, clear of the arrow, inside the pill with room to spare
        Assert.Equal(1f, caption.printedScale);
        float gap = (text.Left - Glyphs(arrow, width, height).Right) / unit, pad = (pill.Right - text.Right) / unit;
        Assert.True(gap >= MIN_ROOM && pad >= MIN_ROOM, $"{gap:0.0} units between the arrow and the caption, {pad:0.0} after it");
        Assert.Equal(width / 2f, (pill.Left + pill.Right) / 2f, 1f);
    }

    // widget units the English caption has on either side, less a little
    private const float MIN_ROOM = 18f;

    private static IEnumerable<T> Shown<T>(AppHarness zApp) where T : UIWidget =>
        zApp.Engine.WorldInstance.FindAll<T>().Where(w => w.SceneObject.ActiveInHierarchy && w.finalAlpha > 0.05f);

    private static SKRect Rect(UIWidget zWidget, int zWidth, int zHeight) =>
        WidgetRenderer.PixelRect(CameraOf(zWidget), zWidth, zHeight, zWidget);

    private static SKRect Glyphs(UILabel zLabel, int zWidth, int zHeight) =>
        WidgetRenderer.PrintedLineBoxes(CameraOf(zLabel), zWidth, zHeight, zLabel).Aggregate(SKRect.Union);

    private static SKRect ContainerRect(AppHarness zApp, int zWidth, int zHeight) =>
        Rect(zApp.Engine.WorldInstance.FindAll<SlideToConfirmConfigurableAnimatedTutorialView>().Single(v => v.SceneObject.ActiveInHierarchy).containerWidget!, zWidth, zHeight);

    private static Camera CameraOf(UIWidget zWidget) => UICamera.FindCameraForLayer(zWidget.SceneObject.Layer)!.cachedCamera!;
}
