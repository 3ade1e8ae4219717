/*
 * Tests the transition actors and the conditions that can hold them back.
 * AnimationFixture.Timeline builds a controller from a length and a list of start, end and actor.
 * Initialise then puts the timeline at its in end (true) or out end (false), and UpdateTransition
 * moves it towards one end by some seconds. Sound and panel actors remember what they have sent
 * until the next Initialise, so the order of these calls is part of what is tested. Simpler actors
 * and conditions are called directly, without a timeline.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui.Animation;

public sealed class ActorTests : IDisposable
{
    private readonly AnimationFixture m_fixture = new();

    public void Dispose() => m_fixture.Dispose();

    /// <summary>
    /// Forty steps of 0.02 s make 0.8 s, longer than the 0.1 and 0.2 s timelines it is used on, so
    /// the run reaches the end.
    /// </summary>
    private void Run(TransitionController zController, bool zTowardsIn, int zFrames = 40)
    {
        for (int i = 0; i < zFrames; i++)
            zController.timeline.UpdateTransition(zTowardsIn, 0.02f);
    }

    [Fact]
    public void A_swap_ends_slide_eases_the_same_way_both_ways_and_a_mirror_scale_plays_its_curve_backwards()
    {
        var o = m_fixture.Add("Target");
        var slide = o.AddComponent<ObjectSlideTransitionActor>();
        slide.targetTransform = o.Transform;
        slide.posIn = new Vector3(100f, 0f, 0f);
        // slow at first: a quarter of the way at half time
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 2f, 2f));
        // The curve's tangents of 0 and 2 make it the square of the time, which gives 0.25 at 0.5.
        // The slide and the scale share it, so their different ways back can be compared.
        slide.transitionCurve = curve;
        var scale = o.AddComponent<ObjectScaleTransitionActor>();
        scale.target = o.Transform;
        scale.outScale = Vector3.Zero;
        scale.curve = curve;
        slide.Transition.TransitionDuration = 1f;
        scale.Transition.TransitionDuration = 1f;
        var controller = m_fixture.Timeline(1f, (0f, 1f, slide), (0f, 1f, scale));

        controller.Initialise(false);
        // A step of no length starts the direction without using time, so the ten steps of 0.05 s
        // after it add up to exactly half of the 1 s timeline.
        controller.timeline.UpdateTransition(true, 0f);
        for (int i = 0; i < 10; i++)
            controller.timeline.UpdateTransition(true, 0.05f);
        float inX = o.Transform.LocalPosition.X;
        float inScale = o.Transform.LocalScale.X;
        // Jumps to the in end, so the way out starts from there and not from the half way point
        // just reached.
        controller.Initialise(true);
        controller.timeline.UpdateTransition(false, 0f);
        for (int i = 0; i < 10; i++)
            controller.timeline.UpdateTransition(false, 0.05f);
        // Half way in, the slide is at 25. Going out it starts slowly again and has covered 25 of
        // the 100, so it stands at 75. A mirrored slide would stand at 25.
        Assert.Equal(100f - inX, o.Transform.LocalPosition.X, 2);
        // A linear slide would be at 50, so this proves that the curve is used.
        Assert.True(inX < 40f);
        // mirrored: half way out shows the same scale as half way in
        Assert.Equal(inScale, o.Transform.LocalScale.X, 3);
    }

    // a 0.1 s sound actor placed from 0.05 to 0.15 s of a 0.2 s timeline, behind a switch
    private (SwitchCondition Condition, CountingSoundActor Sound, TransitionController Controller) SoundOnATimeline()
    {
        m_fixture.Add<SoundCallback>("Sounds");
        var o = m_fixture.Add("Sound");
        var condition = o.AddComponent<SwitchCondition>();
        var sound = o.AddComponent<CountingSoundActor>();
        // The duration equals the length of the actor's place on the timeline, 0.15 - 0.05.
        sound.Transition.TransitionDuration = 0.1f;
        return (condition, sound, m_fixture.Timeline(0.2f, (0.05f, 0.15f, sound)));
    }

    [Fact]
    public void A_sound_actor_sends_once_per_initialisation_and_again_after_a_refusal()
    {
        var (condition, sound, controller) = SoundOnATimeline();
        controller.Initialise(true);
        // Initialising at the in end puts the actor at its finished state but must not play the
        // sound.
        Assert.Equal(0, sound.Sent);
        Run(controller, false);
        Assert.Equal(1, sound.Sent);
        // Running back without a new Initialise stays silent, as the one sound has been used.
        Run(controller, true);
        Assert.Equal(1, sound.Sent);

        controller.Initialise(false);
        condition.allow = false;
        controller.timeline.UpdateTransition(true, 0f);
        // The step is cut to the timeline's limit of 0.05 s, so the time stands at 0.05, where the
        // actor's place begins, while the switch refuses.
        controller.timeline.UpdateTransition(true, 0.08f);
        condition.allow = true;
        // The refusal did not use up the sound of this initialisation: once allowed, the rest of
        // the run sends it.
        Run(controller, true);
        Assert.Equal(2, sound.Sent);
    }

    [Fact]
    public void A_sound_actor_refused_after_it_sent_sends_again_at_the_next_allowed_reflection()
    {
        var (condition, sound, controller) = SoundOnATimeline();
        controller.Initialise(false);
        // the timeline takes at most 0.05 s a step: two steps reach 0.06, inside the actor's place
        controller.timeline.UpdateTransition(true, 0f);
        controller.timeline.UpdateTransition(true, 0.03f);
        controller.timeline.UpdateTransition(true, 0.03f);
        Assert.Equal(1, sound.Sent);

        condition.allow = false;
        // Time moves to 0.08, still inside the actor's place. The refused reflection sends nothing
        // but makes the actor ready to send again.
        controller.timeline.UpdateTransition(true, 0.02f);
        Assert.Equal(1, sound.Sent);
        condition.allow = true;
        controller.timeline.UpdateTransition(true, 0.02f);

        // Still the same initialisation: a refusal in between is what permits the second sound,
        // where an unbroken run would give one.
        Assert.Equal(2, sound.Sent);
    }

    /// <summary>
    /// Keeps the requests and acts on none, so no overlay is opened and the test can count what was
    /// asked for.
    /// </summary>
    private sealed class RecordingProcessor : EventProcessorSystem
    {
        public readonly List<Request> Requests = new();

        public override void ProcessRequest(Request zR) => Requests.Add(zR);
    }

    [ExpectLogged("InvalidOperationException")]
    [Fact]
    public void The_camera_effects_actor_opens_the_panel_once_per_initialisation_and_never_while_being_initialised()
    {
        var processor = m_fixture.Add<RecordingProcessor>("Events");
        var actor = m_fixture.Add("Open").AddComponent<CameraEffectsOpenTransitionActor>();
        actor.Transition.TransitionDuration = 0.1f;
        var controller = m_fixture.Timeline(0.2f, (0.05f, 0.15f, actor));
        // Counts only requests for this panel without an initial configuration. The total at the
        // end shows that no other kind was sent.
        int Opened() => processor.Requests.OfType<GuiOpenOverlayRequest>().Count(r => r.OverlayType == eGuiOverlayType.CAMERA_EFFECTS_PANEL && r.InitialConfiguration == null);

        // initialised again before any run: its own reflection still opens nothing
        controller.Initialise(false);
        // Goes straight to the in end, where a run would have opened the panel, to show that
        // Initialise alone does not.
        controller.Initialise(true);
        Assert.Equal(0, Opened());
        for (int run = 1; run <= 2; run++)
        {
            // Each round allows one more opening: Initialise leaves the count alone, the run in
            // adds one, and the run out adds none.
            controller.Initialise(false);
            Assert.Equal(run - 1, Opened());
            Run(controller, true);
            Assert.Equal(run, Opened());
            Run(controller, false);
            Assert.Equal(run, Opened());
        }
        Assert.Equal(2, processor.Requests.Count);
    }

    /// <summary>
    /// Counts the reads of Sound, not the sounds heard, so the numbers hold as long as the base
    /// class reads it once per sound. Another read, such as a debugger showing the property, would
    /// raise the count as well.
    /// </summary>
    private sealed class CountingSoundActor : SoundTransitionActor
    {
        public int Sent;

        public override SoundEvent.eSoundEvent Sound
        {
            get
            {
                Sent++;
                return SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED;
            }
        }
    }

    /// <summary>
    /// The object is not moved from its starting place, so the distance to posIn is the value
    /// given. The margin lies between 0.5, which is refused, and 1.5, which plays.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.5f, true)]
    public void A_slide_condition_plays_only_when_the_object_is_farther_than_its_margin_from_where_the_step_takes_it(float zDistance, bool zPlays)
    {
        var o = m_fixture.Add("Slide");
        var actor = o.AddComponent<ObjectSlideToPosTransitionActor>();
        actor.targetTransform = o.Transform;
        actor.posIn = new Vector3(zDistance, 0f, 0f);
        var step = m_fixture.Add<TransitionControllerSequenceStep>("Step");
        // The step's intended state picks the end to measure against: IN means posIn.
        step.intendedTransitionState = DebugTransition.eState.IN;
        var condition = o.AddComponent<SlideTransitionActorCondition>();
        condition.slideToPosActor = actor;
        condition.timeline = step;
        Assert.Equal(zPlays, condition.CanPlay());
    }

    [Fact]
    public void A_slide_condition_without_its_references_refuses_and_says_what_is_missing()
    {
        var condition = m_fixture.Add<SlideTransitionActorCondition>("Lonely");
        // Missing references give a plain refusal and a log entry, not an exception.
        Assert.False(condition.CanPlay());
        // Each True stands for one missing reference, three in all. Only the start of the message
        // is compared, so its tail may change.
        Assert.Contains(m_fixture.Engine.LogInstance.Entries, e => e.Message.StartsWith("Condition met error: True, True, True", StringComparison.Ordinal));
    }

    /// <summary>
    /// The wanted state names an end, and its transitioning form counts as the same end. OUT
    /// accepts OUT and TRANSITIONING_OUT, TRANSITIONING_IN accepts IN, and states at or towards the
    /// other end are refused.
    /// </summary>
    [Theory]
    [InlineData(TransitionState.eState.OUT, TransitionState.eState.TRANSITIONING_OUT, true)]
    [InlineData(TransitionState.eState.OUT, TransitionState.eState.OUT, true)]
    [InlineData(TransitionState.eState.OUT, TransitionState.eState.IN, false)]
    [InlineData(TransitionState.eState.TRANSITIONING_IN, TransitionState.eState.IN, true)]
    [InlineData(TransitionState.eState.IN, TransitionState.eState.TRANSITIONING_IN, true)]
    [InlineData(TransitionState.eState.OUT, TransitionState.eState.TRANSITIONING_IN, false)]
    public void A_transitioning_state_condition_allows_at_or_towards_its_end(TransitionState.eState zWanted, TransitionState.eState zWatched, bool zAllows)
    {
        var watched = m_fixture.Timeline(1f);
        // A timeline on its way out has to start at the in end, and one on its way in at the out
        // end, so the transitioning cases begin opposite to their goal.
        watched.Initialise(zWatched is TransitionState.eState.IN or TransitionState.eState.TRANSITIONING_OUT);
        // A step of 0.01 s on a 1 s timeline leaves the end without reaching the other, so the
        // state stays transitioning.
        if (zWatched is TransitionState.eState.TRANSITIONING_OUT)
            watched.timeline.UpdateTransition(false, 0.01f);
        if (zWatched is TransitionState.eState.TRANSITIONING_IN)
            watched.timeline.UpdateTransition(true, 0.01f);
        var condition = m_fixture.Add<TransitioningStateTransitionActorCondition>("Condition");
        condition.stateToGoAt = zWanted;
        condition.controller = watched;
        Assert.Equal(zAllows, condition.CanPlay());
    }

    [Fact]
    public void A_to_colour_actor_told_not_to_set_on_initialise_keeps_the_widget_colour_until_it_runs()
    {
        var o = m_fixture.Add("Colour");
        var widget = o.AddComponent<UISprite>();
        widget.color = Color.Red;
        var actor = o.AddComponent<WidgetToColourTransitionActor>();
        actor.sprite = widget;
        actor.colourIn = Color.Blue;
        // Without this flag, Initialise would put the actor's out colour on the widget and the red
        // would be lost.
        actor.dontSetOnInitialise = true;
        actor.Transition.TransitionDuration = 0.1f;
        var controller = m_fixture.Timeline(0.1f, (0f, 0.1f, actor));
        controller.Initialise(false);
        Assert.Equal(Color.Red, widget.color);
        // The flag holds back only the initial setting; a run still ends on the in colour.
        Run(controller, true);
        Assert.Equal(Color.Blue, widget.color);
    }

    [Fact]
    public void A_colour_actor_that_switches_off_when_invisible_hides_its_widget_at_zero_alpha()
    {
        var o = m_fixture.Add("Fade");
        var widget = o.AddComponent<UISprite>();
        // The actor sits on an object of its own, so switching off the widget's object does not
        // switch off the actor that must bring it back.
        var actor = m_fixture.Add<WidgetColourTransitionActor>("Actor");
        actor.sprite = widget;
        actor.switchOffWhenInvisible = true;
        // The colours are left at their defaults, with which the out end is the invisible one.
        actor.Initialise(false);
        Assert.False(o.ActiveSelf);
        actor.Initialise(true);
        Assert.True(o.ActiveSelf);
    }

    [Fact]
    public void A_size_actor_with_x_frozen_changes_only_the_height()
    {
        var widget = m_fixture.Add<UISprite>("Sized");
        widget.SetDimensions(50, 50);
        var actor = m_fixture.Add<WidgetSizeTransitionActor>("Actor");
        actor.widget = widget;
        actor.sizeIn = new Vector2(300f, 200f);
        // Only the width is held: it stays at the widget's own 50 instead of 300, while the height
        // goes to 200.
        actor.freezeX = true;
        actor.Initialise(true);
        Assert.Equal((50, 200), (widget.width, widget.height));
    }

    /// <summary>
    /// The dots get no positions, so the expected sets follow from their order in the targets list
    /// alone.
    /// </summary>
    private ObjectFillView Dots(ObjectFillView.eFillType zType, int zCount = 12)
    {
        var fill = m_fixture.Add<ObjectFillView>("Dots");
        fill.fillType = zType;
        for (int i = 0; i < zCount; i++)
            fill.targets.Add(m_fixture.Add("Dot" + i, fill.SceneObject));
        return fill;
    }

    /// <summary>
    /// Lists the indices of the dots that are switched on; no dots give an empty string.
    /// </summary>
    private static string Shown(ObjectFillView zFill) =>
        string.Join(",", Enumerable.Range(0, zFill.targets.Count).Where(i => zFill.targets[i].ActiveSelf));

    /// <summary>
    /// Read the 12 dots as a clock face starting at the top: 0 to 5 are the right half, 6 to 11 the
    /// left, and 9 to 2 the upper half. RADIAL_360 fills in index order, HORIZONTAL from the left
    /// and VERTICAL from the top. At 0.08, just under one twelfth, RADIAL_360 already shows dot 0
    /// while the other two show none.
    /// </summary>
    [Theory]
    [InlineData(ObjectFillView.eFillType.RADIAL_360, 0.5f, "0,1,2,3,4,5")]
    [InlineData(ObjectFillView.eFillType.HORIZONTAL, 0.5f, "6,7,8,9,10,11")]
    [InlineData(ObjectFillView.eFillType.VERTICAL, 0.5f, "0,1,2,9,10,11")]
    [InlineData(ObjectFillView.eFillType.HORIZONTAL, 1f, "0,1,2,3,4,5,6,7,8,9,10,11")]
    [InlineData(ObjectFillView.eFillType.RADIAL_360, 0.08f, "0")]
    [InlineData(ObjectFillView.eFillType.HORIZONTAL, 0.08f, "")]
    [InlineData(ObjectFillView.eFillType.VERTICAL, 0.08f, "")]
    public void A_fill_actor_hides_every_dot_when_initialised_and_shows_its_share_of_them(ObjectFillView.eFillType zType, float zProportion, string zShown)
    {
        var fill = Dots(zType);
        var o = m_fixture.Add("Fill");
        var actor = o.AddComponent<ObjectUpdateFillTransitionActor>();
        actor.target = fill;
        actor.Initialise(false);
        // The dots start switched on, so Initialise has to hide them before a share can be shown.
        Assert.Equal("", Shown(fill));
        actor.HandleTransitionProportionChange(zProportion);
        Assert.Equal(zShown, Shown(fill));
        // a falling proportion hides nothing
        actor.HandleTransitionProportionChange(0f);
        // Updates only switch dots on; hiding them again takes a new Initialise.
        Assert.Equal(zShown, Shown(fill));
    }

    [Fact]
    public void A_localised_text_actor_gives_its_label_the_string_id_on_every_update()
    {
        var o = m_fixture.Add("Label");
        o.AddComponent<UILabel>();
        var label = o.AddComponent<DynamicLocalisedLabel>();
        label.SetText("first");
        var actor = o.AddComponent<WidgetLabelChangeLocalisedTextTransitionActor>();
        actor.label = label;
        actor.stringId = "second";
        actor.HandleTransitionProportionChange(0.3f);
        Assert.Equal("second", label.StringId);
        // Another text is set between two updates to show that the actor writes its id each time
        // and not only once.
        label.SetText("other");
        actor.HandleTransitionProportionChange(0.4f);
        Assert.Equal("second", label.StringId);

        actor.label = null;
        Assert.True(actor.IsTargetNull());
        // There is no assertion after this: the test passes if an update without a label returns
        // and does not throw.
        actor.HandleTransitionProportionChange(0.5f);
    }

}
