using Brindlecut.Engine.Scenes;
using Brindlecut.Engine.Ui;
using Brindlecut.Shell;

namespace Brindlecut.Host;

/// <summary>
/// Tells whether what is drawn has stopped changing: a fingerprint of every visible widget (place,
/// size, colour, text, fill, picture) compared frame to frame, so a picture is taken of a screen at
/// rest rather than a set number of frames after it came in.
/// </summary>
public sealed class ScreenRest
{
    /// <summary>Frames in a row with nothing changed before the screen counts as at rest.</summary>
    public const int STILL_FRAMES = 3;

    private const float PIXELS_PER_UNIT = 1000f;

    private long m_last;
    private int m_still;

    /// <summary>Called once a frame; true once the drawing has held still for <see cref="STILL_FRAMES"/> frames (and, when asked, no flick hint is waiting to appear).</summary>
    public bool Check(bool zWaitForHint)
    {
        long now = Fingerprint();
        m_still = now == m_last ? m_still + 1 : 0;
        m_last = now;
        return m_still >= STILL_FRAMES && !(zWaitForHint && HintWaiting()) && !SlidesGliding();
    }

    public void Reset()
    {
        m_last = 0;
        m_still = 0;
    }

    /// <summary>The fingerprint of what the next render would draw; equal fingerprints draw the same picture.</summary>
    public static long Fingerprint()
    {
        var hash = new HashCode();
        foreach (var widget in SceneWorld.Current.FindAll<UIWidget>())
        {
            if (!widget.IsActiveAndEnabled)
                continue;
            float alpha = widget.finalAlpha;
            if (alpha <= 0.001f)
                continue;
            var corners = widget.worldCorners;
            // the widget cameras show two world units of height, so this is about a pixel of the picture
            hash.Add(MathF.Round(corners[0].X * PIXELS_PER_UNIT));
            hash.Add(MathF.Round(corners[0].Y * PIXELS_PER_UNIT));
            hash.Add(MathF.Round(corners[2].X * PIXELS_PER_UNIT));
            hash.Add(MathF.Round(corners[2].Y * PIXELS_PER_UNIT));
            hash.Add((int)(alpha * 255f));
            var c = widget.color;
            hash.Add((int)(c.r * 255f) | (int)(c.g * 255f) << 8 | (int)(c.b * 255f) << 16 | (int)(c.a * 255f) << 24);
            switch (widget)
            {
                case UILabel label:
                    hash.Add(label.text);
                    break;
                case UISprite sprite:
                    hash.Add((int)(sprite.drawnFillAmount * 255f));
                    break;
                case UITexture texture:
                    hash.Add(texture.mainTexture);
                    var uv = texture.uvRect;
                    hash.Add((int)(uv.xMin * 1000f) ^ (int)(uv.yMin * 1000f) << 10 ^ (int)(uv.width * 1000f) << 20);
                    break;
            }
        }
        return hash.ToHashCode();
    }

    /// <summary>
    /// The intro slides glide onto a page ever more slowly: a few frames of sub-pixel steps are not
    /// the glide's end, and a glide always ends, so nothing is pictured before it has.
    /// </summary>
    public static bool SlidesGliding() => SceneWorld.Current.FindAll<IntroSlidesOverlayScrollView>().Any(v =>
        v.SceneObject.ActiveInHierarchy && !v.IsDragging && v.helper is { } helper
        && Core.StateManager.Instance?.AppState.GuiState.OverlayStateContainer.GetOverlayState(Gui.eGuiOverlayType.INTRO_SLIDES) is IntroSlidesOverlayState state
        && !helper.ReachedLastSlide(state.CurrentSlideIndex)
        && v.Transform.LocalPosition != -helper.GetSlidePos(state.CurrentSlideIndex));

    // the flick hint holds still for its delay before it appears, which is not rest
    public static bool HintWaiting() => SceneWorld.Current.FindAll<SlideToConfirmOverlayView>().Any(v => v.activationConfig != null);
}
