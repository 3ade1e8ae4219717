using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>The pieces the photo screens and the camera overlays are built from: a live feed, a flash, a polaroid, a lit effects button.</summary>
public static class CameraViewKit
{
    /// <summary>The drawn feed is a quarter of the widget's pixels a side at most: enough on a phone, cheap on the CPU.</summary>
    public const int FEED_DRAW_DIVISOR = 2;

    public static readonly Color POLAROID = new(0.98f, 0.97f, 0.94f);

    public static readonly Color FLASH = Color.White;

    public const float VIEWFINDER_SEC = 0.25f;

    /// <summary>A 3:4 live feed through the current effect (or the given one).</summary>
    public static CameraFeedDisplayView Feed(SceneObject zParent, string zName, float zX, float zY, int zWidth, int zHeight, int zDepth)
    {
        var o = ViewKit.Child(zParent, zName, zX, zY);
        var texture = o.AddComponent<UITexture>();
        texture.SetDimensions(zWidth, zHeight);
        texture.depth = zDepth;
        var display = o.AddComponent<CameraFeedDisplayView>();
        display.uiTextures = [texture];
        display.outputWidth = Math.Max(8, zWidth / FEED_DRAW_DIVISOR);
        display.outputHeight = Math.Max(8, zHeight / FEED_DRAW_DIVISOR);
        return display;
    }

    /// <summary>A white flash over an area, hidden until a capture.</summary>
    public static PhotoFlashEffect Flash(SceneObject zParent, int zWidth, int zHeight, int zDepth)
    {
        var o = ViewKit.Child(zParent, "Flash");
        var sprite = ViewKit.Sprite(o, "FlashSprite", 0f, 0f, zWidth, zHeight, FLASH, 0f, zDepth);
        var flash = o.AddComponent<PhotoFlashEffect>();
        flash.flashOwner = sprite;
        flash.speed = 0.6f;
        o.EnsureActive(false);
        return flash;
    }

    /// <summary>A polaroid: a white frame, wider at the bottom, round a photo.</summary>
    public static UITexture Polaroid(SceneObject zParent, int zPhotoWidth, int zPhotoHeight, int zDepth)
    {
        var (width, height, y) = PolaroidFrame(zPhotoWidth, zPhotoHeight);
        ViewKit.Sprite(zParent, "PolaroidFrame", 0f, y, width, height, POLAROID, 8f, zDepth);
        var photo = ViewKit.Child(zParent, "PolaroidPhoto").AddComponent<UITexture>();
        photo.SetDimensions(zPhotoWidth, zPhotoHeight);
        photo.depth = zDepth + 1;
        return photo;
    }

    /// <summary>A print's frame round its photo: a thin border and a wide foot; its size and its middle's height from the photo's.</summary>
    public static (int Width, int Height, float Y) PolaroidFrame(int zPhotoWidth, int zPhotoHeight)
    {
        int border = zPhotoWidth / 16;
        return (zPhotoWidth + 2 * border, zPhotoHeight + 5 * border, -border * 1.5f);
    }

    /// <summary>The frame corners round the live feed, sliding in while there is no photo yet.</summary>
    public static SlidingPanelView Viewfinder(SceneObject zParent, int zWidth, int zHeight, int zDepth)
    {
        var o = ViewKit.Child(zParent, "Viewfinder");
        // the corners fade with the frame widget they hang from
        var frame = o.AddComponent<UIWidget>();
        frame.SetDimensions(zWidth, zHeight);
        int arm = zWidth / 6, thick = 12;
        foreach (var (sx, sy) in new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) })
        {
            float cx = sx * (zWidth / 2f - arm / 2f), cy = sy * (zHeight / 2f - thick / 2f);
            ViewKit.Sprite(o, "Corner", cx, cy, arm, thick, Color.White, 0f, zDepth);
            ViewKit.Sprite(o, "Corner", sx * (zWidth / 2f - thick / 2f), sy * (zHeight / 2f - arm / 2f), thick, arm, Color.White, 0f, zDepth);
        }
        var controller = o.AddComponent<TransitionController>();
        controller.timeline = new TransitionTimeline { TransitionDuration = VIEWFINDER_SEC };
        controller.timeline.entries.Add(new TransitionTimelineEntry(0f, VIEWFINDER_SEC, ScreenTransitionScene.Fade(frame, VIEWFINDER_SEC)));
        var panel = o.AddComponent<SlidingPanelView>();
        panel.transitionController = controller;
        return panel;
    }

    /// <summary>The effects button: a caption on a face whose outline lights while the effects panel is open.</summary>
    public static TakePhotoScreenSimpleToggleButtonView EffectsButton(SceneObject zParent, string zName, float zX, float zY, int zWidth, int zHeight, int zDepth = 2)
    {
        var button = PartyScene.Button<TakePhotoScreenSimpleToggleButtonView>(zParent, zName, "PartyPhotoEffectsButtonLabel", zX, zY, zWidth, zHeight, ViewKit.TEAL, null, zDepth);
        button.outlineSprite = ViewKit.Sprite(button.SceneObject, "Outline", 0f, 0f, zWidth + 24, zHeight + 24, new Color(1f, 1f, 1f, 0f), 40f, zDepth - 1);
        return button;
    }
}
