/*
 * Drives two visual effects by hand, one frame at a time, and compares their opacity or colour
 * with the value expected after that many frames. Flash and Fade each build an effect on a bare
 * scene object and put it to rest with BeforeFirstRefresh. The Frame helpers then step the app,
 * which advances the clock, and call RefreshView as the owning view would. The frame that carries
 * the capture already counts as the first frame of the fade. Both effects finish on the frame
 * after they arrive, so several tests check the arrival and the end separately.
 */
using Brindlecut.Engine.Ui;
using FadeColour = Brindlecut.Activities.FeedFrameFadeEffect.eColourState;
using FadeState = Brindlecut.Activities.FeedFrameFadeEffect.eTransitionState;
using MainArea = Brindlecut.Activities.eTakePhotoScreenMainAreaMode;

namespace Brindlecut.Tests.Activities.Camera;

/// <summary>The white flash after a capture and the tint of the frame round the workshop's feed, frame by frame at 60 frames a second.</summary>
public sealed class FlashAndFrameFadeTests : IDisposable
{
    /// <summary>
    /// Black and white, so the red channel alone runs from 0 to 1 and reads directly as the fade's
    /// progress.
    /// </summary>
    private static readonly Color s_rest = new(0f, 0f, 0f, 1f);
    private static readonly Color s_taken = new(1f, 1f, 1f, 1f);

    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    private PhotoFlashEffect Flash()
    {
        var o = new SceneObject("Flash");
        var flash = o.AddComponent<PhotoFlashEffect>();
        flash.flashOwner = o.AddComponent<UISprite>();
        // Used as a length in seconds: 0.5 is 30 frames, so the opacity drops by 1/30 a frame.
        flash.speed = 0.5f;
        flash.BeforeFirstRefresh();
        return flash;
    }

    private FeedFrameFadeEffect Fade()
    {
        var o = new SceneObject("Fade");
        var fade = o.AddComponent<FeedFrameFadeEffect>();
        fade.feedFrameSprite = o.AddComponent<UISprite>();
        (fade.fromColour, fade.toColour) = (s_rest, s_taken);
        fade.BeforeFirstRefresh();
        return fade;
    }

    // one frame of the owning view: the frame passes, then the view refreshes
    private void Frame(PhotoFlashEffect zFlash, bool zCapture = false)
    {
        m_app.Step();
        zFlash.RefreshView(zCapture);
    }

    /// <summary>
    /// The default mode keeps the captured image on screen, which asks for no fade back; passing
    /// SHOWING_MAIN_FEED is what asks for the resting colour.
    /// </summary>
    private void Frame(FeedFrameFadeEffect zFade, bool zCapture = false, MainArea? zMode = MainArea.SHOWING_CAPTURED_IMAGE)
    {
        m_app.Step();
        zFade.RefreshView(zCapture, zMode);
    }

    private static float Red(FeedFrameFadeEffect zFade) => zFade.feedFrameSprite!.color.r;

    private static void AssertColour(Color zExpected, FeedFrameFadeEffect zFade)
    {
        var c = zFade.feedFrameSprite!.color;
        // Adds up the differences of the four channels and allows a little, since blended floats
        // need not land exactly on the target.
        Assert.True(MathF.Abs(c.r - zExpected.r) + MathF.Abs(c.g - zExpected.g) + MathF.Abs(c.b - zExpected.b) + MathF.Abs(c.a - zExpected.a) < 1e-4f, "the frame shows " + c + ", not " + zExpected);
    }

    [Fact]
    public void The_flash_shows_at_full_opacity_fades_over_its_time_and_hides_one_frame_after_it_arrives()
    {
        var flash = Flash();
        Assert.False(flash.SceneObject.ActiveSelf);

        Frame(flash, zCapture: true);
        Assert.Equal(PhotoFlashEffect.eState.PLAYING, flash.State);
        Assert.True(flash.SceneObject.ActiveSelf);
        // the capture frame already fades by one frame of the half-second fade
        Assert.Equal(1f - 1f / 30f, flash.flashOwner!.alpha, 3);
        for (int i = 0; i < 14; i++)
            Frame(flash);
        // The capture frame and these 14 make 15 of 30 frames, so half the opacity is left.
        Assert.Equal(0.5f, flash.flashOwner.alpha, 2);
        // Starts at 15 to include the frames already run. The cap of 90 stops the loop if the
        // flash never fades out, and the range check below then fails.
        int frames = 15;
        for (; flash.flashOwner.alpha > 0f && frames < 90; frames++)
            Frame(flash);
        // half a second of frames, give or take the rounding of their lengths
        Assert.InRange(frames, 30, 31);
        // Opacity has reached zero but the effect is still playing; the next refresh sees that and
        // hides the object.
        Assert.Equal(PhotoFlashEffect.eState.PLAYING, flash.State);

        Frame(flash);
        Assert.Equal(PhotoFlashEffect.eState.NOT_PLAYING, flash.State);
        Assert.False(flash.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_second_capture_during_a_flash_does_not_start_it_again_and_one_after_it_does()
    {
        var flash = Flash();
        Frame(flash, zCapture: true);
        for (int i = 0; i < 15; i++)
            Frame(flash);
        float halfway = flash.flashOwner!.alpha;

        Frame(flash, zCapture: true);
        // 16 frames have run by now, leaving about 0.47. Carrying on gives about 0.43, whereas a
        // restart would jump back to about 0.97.
        Assert.True(flash.flashOwner.alpha < halfway);

        for (int i = 0; i < 90 && flash.State == PhotoFlashEffect.eState.PLAYING; i++)
            Frame(flash);
        Frame(flash, zCapture: true);
        Assert.Equal(1f - 1f / 30f, flash.flashOwner.alpha, 3);
    }

    [Fact]
    public void A_flash_ending_below_full_transparency_ends_when_it_reaches_its_end_opacity()
    {
        var flash = Flash();
        // Set after the effect was put to rest but before the capture, so the whole flash runs
        // toward 0.25. Ending there shows that the effect compares with its own end opacity, not
        // with zero.
        flash.toAlpha = 0.25f;
        var owner = flash.flashOwner!;
        Frame(flash, zCapture: true);
        for (int i = 0; i < 90 && owner.alpha > 0.25f; i++)
            Frame(flash);
        Assert.Equal(0.25f, owner.alpha, 3);
        Assert.Equal(PhotoFlashEffect.eState.PLAYING, flash.State);
        Frame(flash);
        Assert.Equal(PhotoFlashEffect.eState.NOT_PLAYING, flash.State);
    }

    [Fact]
    public void The_flash_put_to_rest_before_a_showing_is_hidden_and_not_playing()
    {
        var flash = Flash();
        Frame(flash, zCapture: true);
        // Called in the middle of a flash, so it has to stop one that is running and not just
        // prepare a new one.
        flash.BeforeFirstRefresh();
        Assert.Equal(PhotoFlashEffect.eState.NOT_PLAYING, flash.State);
        Assert.False(flash.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_capture_fades_the_frame_to_its_second_colour_over_two_seconds_and_the_live_feed_fades_it_back_over_one()
    {
        var fade = Fade();
        Assert.Equal((FadeColour.OUT, false, s_rest), (fade.ColourState, fade.IsIn, fade.feedFrameSprite!.color));

        // ColourState is the colour asked for and changes at once, while IsIn says where the frame
        // has come to rest and changes only when the fade ends.
        Frame(fade, zCapture: true);
        Assert.Equal((FadeState.PLAYING, FadeColour.IN), (fade.TransitionState, fade.ColourState));
        for (int i = 0; i < 59; i++)
            Frame(fade);
        // Two seconds are 120 frames, and the capture frame plus 59 is 60 of them. The 60 after
        // that bring the frame to full white with the fade not yet ended.
        Assert.Equal(0.5f, Red(fade), 2);
        for (int i = 0; i < 60; i++)
            Frame(fade);
        AssertColour(s_taken, fade);
        Assert.False(fade.IsIn);
        // the frame that finds the colour arrived ends the fade
        for (int i = 0; i < 240 && fade.TransitionState == FadeState.PLAYING; i++)
            Frame(fade);
        Assert.True(fade.IsIn);

        Frame(fade, zMode: MainArea.SHOWING_MAIN_FEED);
        Assert.Equal((FadeState.PLAYING, FadeColour.OUT), (fade.TransitionState, fade.ColourState));
        for (int i = 0; i < 29; i++)
            Frame(fade, zMode: MainArea.SHOWING_MAIN_FEED);
        // The way back takes one second: the frame that asked and these 29 are 30 of 60.
        Assert.Equal(0.5f, Red(fade), 2);
        for (int i = 0; i < 33 && fade.TransitionState == FadeState.PLAYING; i++)
            Frame(fade, zMode: MainArea.SHOWING_MAIN_FEED);
        Assert.Equal((FadeState.NOT_PLAYING, false), (fade.TransitionState, fade.IsIn));
        AssertColour(s_rest, fade);
    }

    [Fact]
    public void A_second_capture_while_the_frame_fades_in_does_not_start_the_fade_again()
    {
        var fade = Fade();
        Frame(fade, zCapture: true);
        for (int i = 0; i < 59; i++)
            Frame(fade);
        Frame(fade, zCapture: true);
        // Frame 61 of 120 gives about 0.508; a restart would show 1/120 instead.
        Assert.Equal(0.5f + 1f / 120f, Red(fade), 2);
    }

    // the fade's direction follows where the frame last came to rest, not the colour asked for
    [Fact]
    public void The_live_feed_asked_for_while_the_frame_still_fades_in_fades_it_in_again_from_the_start()
    {
        var fade = Fade();
        Frame(fade, zCapture: true);
        for (int i = 0; i < 59; i++)
            Frame(fade);

        Frame(fade, zMode: MainArea.SHOWING_MAIN_FEED);
        Assert.Equal(FadeColour.OUT, fade.ColourState);
        // The frame had reached 0.5 and now shows the first of 120 steps, so the fade began again
        // from the resting colour.
        Assert.Equal(1f / 120f, Red(fade), 3);
        for (int i = 0; i < 240 && fade.TransitionState == FadeState.PLAYING; i++)
            Frame(fade, zMode: MainArea.SHOWING_MAIN_FEED);
        AssertColour(s_taken, fade);
        Assert.False(fade.IsIn);
    }

    [Theory]
    [InlineData(ePartyGameState.QUESTION_ANSWERS, false)]
    [InlineData(ePartyGameState.MIMIC_PHOTO, false)]
    [InlineData(ePartyGameState.NONE, true)]
    [InlineData(ePartyGameState.GAME_NOT_STARTED, true)]
    [InlineData(ePartyGameState.GAME_ENDED, true)]
    [InlineData(ePartyGameState.GAME_START_PROFILE_CREATION, true)]
    [InlineData(ePartyGameState.DRAWING_TAKE_PHOTO, true)]
    public void The_frame_changes_colour_only_while_the_screen_serves_a_drawing_background(ePartyGameState zState, bool zFades)
    {
        // The state is written before the effect is built and refreshed, so the very first capture
        // already meets it.
        m_app.AppState.WritablePartyGameState.GameState = zState;
        var fade = Fade();

        Frame(fade, zCapture: true);

        Assert.Equal(zFades, fade.TransitionState == FadeState.PLAYING);
        // One frame of the fade is enough, as its first step already lifts red to about 1/120.
        Assert.Equal(zFades, Red(fade) > 0f);
    }

    [Fact]
    public void A_fade_whose_curve_never_brings_the_colour_home_keeps_running()
    {
        var fade = Fade();
        // The curve stops at 0.9, so the colour never equals the target. A fade ends on reaching
        // its colour, not when its time is up, so it is still playing after 240 frames, twice its
        // length.
        fade.animationCurve = AnimationCurve.Linear(0f, 0f, 1f, 0.9f);
        Frame(fade, zCapture: true);
        for (int i = 0; i < 240; i++)
            Frame(fade);
        Assert.Equal(FadeState.PLAYING, fade.TransitionState);
        Assert.Equal(0.9f, Red(fade), 3);
    }

    [Fact]
    public void The_frame_put_to_rest_before_a_showing_takes_its_resting_colour_and_asks_for_nothing()
    {
        var fade = Fade();
        Frame(fade, zCapture: true);
        for (int i = 0; i < 240 && fade.TransitionState == FadeState.PLAYING; i++)
            Frame(fade);

        fade.BeforeFirstRefresh();

        // The frame had come to rest on white; one call returns the colour, the request and the
        // IsIn flag to their starting values with no fade back in between.
        Assert.Equal((FadeColour.OUT, false, s_rest), (fade.ColourState, fade.IsIn, fade.feedFrameSprite!.color));
    }
}
