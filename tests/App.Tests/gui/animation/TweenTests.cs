/*
 * Checks the tween components: how their runs advance and reverse, and what the slide, rotation,
 * size, compound and camera tweens do to their object. Unlike the timeline's clock, a tween's
 * UpdateTransition takes no time; it comes from the fixture's Step, so each advance is a Step
 * followed by an update. The first update after Initialise only turns the tween round. Two nested
 * recorders replace the reflection to capture the raw proportion, while the other tests read the
 * resulting transform, size or duration.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui.Animation;

public sealed class TweenTests : IDisposable
{
    private readonly AnimationFixture m_fixture = new();

    public void Dispose() => m_fixture.Dispose();

    /// <summary>
    /// The override doesn't call the base, so the tween changes nothing and only notes each
    /// proportion it would have applied.
    /// </summary>
    private sealed class RecordingTween : DebugTransition
    {
        public readonly List<float> Reflected = new();

        public override void ReflectTransitionProp() => Reflected.Add(TransitionProportion);
    }

    [Fact]
    public void The_last_reflection_of_a_run_can_pass_one_and_the_tween_then_rests_at_zero()
    {
        var tween = m_fixture.Add<RecordingTween>("Tween");
        tween.transitionDuration = 0.5f;
        tween.Initialise(false);
        tween.UpdateTransition(true);
        // 0.49 s of a 0.5 s run, then one frame of 0.033 s
        m_fixture.Step(0.245f);
        tween.UpdateTransition(true);
        m_fixture.Step(0.245f);
        tween.UpdateTransition(true);
        tween.Reflected.Clear();
        m_fixture.Step(0.033f);
        tween.UpdateTransition(true);
        // The total is 0.523 s, and 0.523 / 0.5 = 1.046. The proportion is not capped at 1 before
        // it is reflected, as it is in TransitionState, so whatever applies it has to cope with
        // values above 1.
        Assert.Equal(1.046f, Assert.Single(tween.Reflected), 3);
        Assert.Equal(DebugTransition.eState.IN, tween.State);
        tween.UpdateTransition(true);
        // Once at rest, a further update in the same direction reflects nothing, so the count
        // stays at one.
        Assert.Single(tween.Reflected);
    }

    [Fact]
    public void A_tween_reversed_while_coming_in_starts_its_out_run_from_zero()
    {
        var tween = m_fixture.Add<RecordingTween>("Tween");
        tween.Initialise(false);
        tween.UpdateTransition(true);
        m_fixture.Step(0.3f);
        tween.UpdateTransition(true);
        tween.UpdateTransition(false);
        tween.Reflected.Clear();
        m_fixture.Step(0.1f);
        tween.UpdateTransition(false);
        // The 0.3 already run is thrown away: 0 + 0.1 = 0.1. Carrying on from where it was would
        // give 0.7 + 0.1 = 0.8.
        Assert.Equal(0.1f, Assert.Single(tween.Reflected), 3);
    }

    [Fact]
    public void A_tween_reversed_while_going_out_comes_back_in_from_where_it_was()
    {
        var tween = m_fixture.Add<RecordingTween>("Tween");
        tween.Initialise(true);
        tween.UpdateTransition(false);
        m_fixture.Step(0.3f);
        tween.UpdateTransition(false);
        tween.UpdateTransition(true);
        tween.Reflected.Clear();
        m_fixture.Step(0.1f);
        tween.UpdateTransition(true);
        // In this direction the position is kept: 1 - 0.3 = 0.7, and 0.1 more gives 0.8. The two
        // reversals are not symmetrical.
        Assert.Equal(0.8f, Assert.Single(tween.Reflected), 3);
    }

    private sealed class RecordingZoom : DebugZoomBackgroundUVTransition
    {
        public readonly List<float> Reflected = new();

        public override void ReflectTransitionProp() => Reflected.Add(TransitionProportion);
    }

    [Fact]
    public void A_finished_zoom_initialised_out_and_driven_in_turns_round_at_one_and_completes_on_the_next_update()
    {
        var zoom = m_fixture.Add<RecordingZoom>("Zoom");
        zoom.transitionDuration = 0.5f;
        zoom.Initialise(true);
        zoom.UpdateTransition(false);
        // The zoom must really finish its run out, as the rest of the test depends on that. The
        // limit of 40 frames turns a tween that never finishes into a failed assertion instead of
        // an endless loop.
        for (int i = 0; i < 40 && zoom.State != DebugTransition.eState.OUT; i++)
        {
            m_fixture.Step();
            zoom.UpdateTransition(false);
        }
        Assert.Equal(DebugTransition.eState.OUT, zoom.State);
        zoom.Reflected.Clear();

        zoom.Initialise(false);
        Assert.Empty(zoom.Reflected);
        zoom.UpdateTransition(true);
        m_fixture.Step();
        zoom.UpdateTransition(true);
        Assert.Equal(DebugTransition.eState.IN, zoom.State);
        // The turn leaves the proportion at one and the next frame's time goes on top, so the only
        // reflection is 1 or more and the run in is over at once.
        Assert.True(Assert.Single(zoom.Reflected) >= 1f);
    }

    [Fact]
    public void A_slide_whose_curve_overshoots_stops_at_the_end_position()
    {
        var slide = m_fixture.Add<DebugSlideTransition>("Slide");
        slide.posOut = Vector3.Zero;
        slide.posIn = new Vector3(100f, 0f, 0f);
        // The curve ends at 1.2, which would place the slide at 120 if the value were not limited;
        // Initialise(true) applies the end of the curve straight away.
        slide.transitionCurve = AnimationCurve.Linear(0f, 0f, 1f, 1.2f);
        slide.Initialise(true);
        Assert.Equal(new Vector3(100f, 0f, 0f), slide.Transform.LocalPosition);
    }

    [Fact]
    public void A_left_side_slide_rests_at_its_position_from_the_side_anchor()
    {
        var slide = m_fixture.Add<DebugScreenSideSlideTransition>("Side");
        slide.side = DebugScreenSideSlideTransition.eScreenSide.LEFT;
        slide.anchorProp = 0.25f;
        slide.posIn = new Vector3(10f, 0f, 0f);
        slide.transitionCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        slide.Initialise(true);
        // The anchor for this side and proportion is at (-768, 512), and posIn is an offset from
        // it: -768 + 10 = -758. RecordPosition takes the anchor off again and so returns posIn.
        Assert.Equal(new Vector3(-758f, 512f, 0f), slide.Transform.LocalPosition);
        Assert.Equal(new Vector3(10f, 0f, 0f), slide.RecordPosition());
    }

    [Fact]
    public void A_rotation_tween_turns_the_short_way_through_zero()
    {
        var turn = m_fixture.Add<DebugRotationTransition>("Turn");
        turn.rotationOut = 350f;
        turn.rotationIn = 10f;
        turn.transitionCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        turn.Initialise(false);
        turn.UpdateTransition(true);
        m_fixture.Step(0.25f);
        turn.UpdateTransition(true);
        // The short way from 350 to 10 is 20 degrees upwards, so a quarter of it gives 355; the
        // long way would give 350 - 85 = 265.
        Assert.Equal(355f, Wrap(TweenMath.EulerZ(turn.Transform.LocalRotation)), 1);
        m_fixture.Step(0.25f);
        turn.UpdateTransition(true);
        // Half way is 360, the same as 0, and rounding may leave the angle just below or just
        // above it. Taking the smaller distance to 0 or 360 accepts both.
        Assert.Equal(0f, MathF.Min(Wrap(TweenMath.EulerZ(turn.Transform.LocalRotation)), 360f - Wrap(TweenMath.EulerZ(turn.Transform.LocalRotation))), 1);
    }

    /// <summary>
    /// The remainder keeps the sign of its left side in C#, so -5 stays -5; adding 360 and taking
    /// it again gives 355, within 0 to 360.
    /// </summary>
    private static float Wrap(float zDegrees) => ((zDegrees % 360f) + 360f) % 360f;

    /// <summary>
    /// Both cases are needed: rounding halves up would turn 10.5 into 11, and cutting off the
    /// fraction would turn 11.5 into 11.
    /// </summary>
    [Theory]
    [InlineData(10.5f, 10)]
    [InlineData(11.5f, 12)]
    public void A_widget_size_tween_rounds_halves_to_even(float zSize, int zPixels)
    {
        var o = m_fixture.Add("Sized");
        var widget = o.AddComponent<UISprite>();
        var size = o.AddComponent<DebugWidgetSizeTransition>();
        size.widget = widget;
        size.sizeIn = new Vector2(zSize, zSize);
        size.Initialise(true);
        Assert.Equal((zPixels, zPixels), (widget.width, widget.height));
    }

    [Fact]
    public void A_slide_to_position_based_on_speed_lasts_the_distance_over_the_speed()
    {
        var o = m_fixture.Add("ByTheWay");
        // The fields are filled in while the object is inactive, so the duration found after
        // activation already reflects them: 1000 / 500 = 2 s. SetSlide works it out anew for its
        // own distance, 250 / 500 = 0.5 s.
        o.SetActive(false);
        var slide = o.AddComponent<DebugSlideToPosTransition>();
        slide.basedOnSpeed = true;
        slide.slideSpeed = 500f;
        slide.posIn = new Vector3(1000f, 0f, 0f);
        o.SetActive(true);
        Assert.Equal(2f, slide.TransitionDuration);
        slide.SetSlide(Vector3.Zero, new Vector3(0f, 250f, 0f));
        Assert.Equal(0.5f, slide.TransitionDuration);
    }

    [Fact]
    public void A_compound_lasts_as_long_as_its_longest_member()
    {
        var o = m_fixture.Add("Compound");
        var compound = o.AddComponent<DebugCompoundTransition>();
        compound.transitionsObject = o;
        var shortOne = o.AddComponent<RecordingTween>();
        shortOne.transitionDuration = 0.5f;
        var longOne = o.AddComponent<RecordingTween>();
        longOne.transitionDuration = 2f;
        compound.Initialise(false);
        // The compound collects from the very object it sits on, yet counts only the two tweens
        // and not itself.
        Assert.Equal(2, compound.Transitions.Count);
        int frames = 0;
        while (compound.State != DebugTransition.eState.IN && frames < 1000)
        {
            m_fixture.Step(0.1f);
            compound.UpdateTransition(true);
            frames++;
        }
        // One frame turns the tweens and 2 / 0.1 = 20 play the longer one; adding up 0.1 in
        // floating point may fall just short and cost one more.
        Assert.InRange(frames, 21, 22);
        Assert.Equal(DebugTransition.eState.IN, longOne.State);
    }

    [Fact]
    public void A_dual_curve_slide_uses_its_out_curve_only_while_going_out()
    {
        var slide = m_fixture.Add<DebugDualCurveScreenSideSlideTransition>("Dual");
        // A value outside the enumeration leaves the slide with no side offset, so the X positions
        // below are those of posIn and the curves alone.
        slide.side = (DebugScreenSideSlideTransition.eScreenSide)99;
        slide.posIn = new Vector3(100f, 0f, 0f);
        slide.transitionCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        slide.outCurve = AnimationCurve.Linear(0f, 0f, 1f, 0f);
        slide.Initialise(true);
        slide.UpdateTransition(false);
        m_fixture.Step(0.25f);
        slide.UpdateTransition(false);
        m_fixture.Step(0.25f);
        slide.UpdateTransition(false);
        // The out curve is flat at 0, so half way out the slide hasn't left posIn. The linear
        // curve would have moved it, and half way in it does give 50.
        Assert.Equal(100f, slide.Transform.LocalPosition.X);
        slide.Initialise(false);
        slide.UpdateTransition(true);
        m_fixture.Step(0.25f);
        slide.UpdateTransition(true);
        m_fixture.Step(0.25f);
        slide.UpdateTransition(true);
        Assert.Equal(50f, slide.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void A_camera_quad_moves_onto_the_view_axis_and_covers_the_view_at_its_distance()
    {
        var cameraObject = new SceneObject("Perspective");
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographic = false;
        camera.fieldOfView = 60f;
        var quad = m_fixture.Add<DebugCameraQuad>("Quad");
        quad.cam = camera;
        quad.Transform.Position = new Vector3(6f, 0f, -2f);
        m_fixture.Step();

        // The quad keeps its straight-line distance from the camera, not its depth: 6 across and 8
        // ahead is 10, and 10 along the view from z = -10 ends at the origin.
        Assert.Equal(Vector3.Zero, quad.Transform.Position);
        // Half of the 60 degree field of view is 30 degrees, or pi / 6, which gives a height of
        // about 11.55; the width follows from the 1080 by 1920 screen, about 6.5.
        float height = 2f * 10f * MathF.Tan(MathF.PI / 6f);
        Assert.Equal(height, quad.Transform.LocalScale.Y, 3);
        Assert.Equal(1080f / 1920f * height, quad.Transform.LocalScale.X, 3);
    }
}
