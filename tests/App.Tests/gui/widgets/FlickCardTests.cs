using Brindlecut.Engine.Input;
using Brindlecut.Scenes;

namespace Brindlecut.Tests.Gui;

/// <summary>A finger flicks a card on the virtual clock, with the app's own tuning.</summary>
public sealed class FlickCardTests : IDisposable
{
    private readonly WidgetFixture m_ui = new();
    private readonly FlickVariableStorage m_tuning;
    private readonly GuiFlickConfirmImageView m_card;
    private int m_willSucceed;
    private int m_finished;

    public FlickCardTests()
    {
        m_tuning = FlickTuning.AddTo(new SceneObject("FlickTuning"));
        m_card = m_ui.Add<GuiFlickConfirmImageView>("Card", Vector2.Zero, 400, 600);
        m_card.SetOriginalPosition();
        m_card.FlickWillSucceedEvent.RegisterListener(() => m_willSucceed++);
        m_card.FlickConfirmFinishedEvent.RegisterListener(_ => m_finished++);
    }

    public void Dispose() => m_ui.Dispose();

    private Vector2 Screen(float zLocalX, float zLocalY)
    {
        var world = m_ui.Container.Transform.TransformPoint(new Vector3(zLocalX, zLocalY, 0f));
        var p = m_ui.Camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    private Vector2 CardXY => new(m_card.Target.Transform.LocalPosition.X, m_card.Target.Transform.LocalPosition.Y);

    /// <summary>A finger down at the card's centre, moved up by a step each frame, lifted where it stopped, and the frame after.</summary>
    private void Drag(float zStepPerFrame, int zFrames, float zDirectionX = 0f)
    {
        var at = Vector2.Zero;
        m_ui.Touch(0, Screen(at.X, at.Y), TouchPhase.Began);
        for (int i = 0; i < zFrames; i++)
        {
            at += new Vector2(zDirectionX, 1f) * zStepPerFrame;
            m_ui.Touch(0, Screen(at.X, at.Y), TouchPhase.Moved);
        }
        m_ui.Touch(0, Screen(at.X, at.Y), TouchPhase.Ended);
        // the release is judged on the first frame without the finger
        m_ui.Engine.Step();
    }

    private void StepUntil(Func<bool> zDone, int zMaxFrames = 300)
    {
        for (int i = 0; i < zMaxFrames && !zDone(); i++)
            m_ui.Engine.Step();
        Assert.True(zDone(), "the card settled within " + zMaxFrames + " frames; it is " + m_card.FlickState + " at " + CardXY);
    }

    [Fact]
    public void A_quick_flick_flies_the_card_off_the_top_and_confirms_it_once()
    {
        // 40 a frame is 2400 units a second: a brisk upward flick
        Drag(40f, 6);
        StepUntil(() => m_card.IsFlickComplete());

        Assert.True(CardXY.Y > m_tuning.OffScreenYPos);
        Assert.Equal((1, 1), (m_willSucceed, m_finished));
        m_ui.Engine.RunFrames(30);
        Assert.Equal((eFlickState.GONE, 1), (m_card.FlickState, m_finished));
    }

    [Fact]
    public void A_slow_lift_falls_back_to_the_resting_place_without_confirming()
    {
        Drag(8f, 12);
        Assert.Equal(eFlickState.FALLING_BACK_DOWN, m_card.FlickState);

        StepUntil(() => m_card.FlickState == eFlickState.WAITING_TO_BE_DRAGGED && m_card.IsTargetAtOriginPosition());
        Assert.Equal((0, 0), (m_willSucceed, m_finished));
    }

    [Theory]
    // lifted 400 at 600 u/s: the throw would peak past 300 above its place, but too slowly to count
    [InlineData(10f, 40, false)]
    // carried to 950 at 300 u/s: past the 900 mark a throw succeeds whatever its speed
    [InlineData(5f, 190, true)]
    // released at 1140 u/s, just over the 1000 needed: the finger's last still frame must not eat the speed
    [InlineData(19f, 14, true)]
    public void The_release_is_judged_by_the_peak_the_throw_would_reach_and_its_speed(float zStepPerFrame, int zFrames, bool zConfirms)
    {
        Drag(zStepPerFrame, zFrames);
        StepUntil(() => m_card.IsFlickComplete() || (m_card.FlickState == eFlickState.WAITING_TO_BE_DRAGGED && m_card.IsTargetAtOriginPosition()));

        Assert.Equal(zConfirms ? (1, 1) : (0, 0), (m_willSucceed, m_finished));
    }

    [Fact]
    public void A_touch_that_stays_inside_the_drag_threshold_never_moves_the_card_nor_lets_it_drift()
    {
        // put the card aside as if dropped there, then hold a finger on it
        m_card.Target.Transform.LocalPosition = new Vector3(30f, 0f, 0f);
        var start = Screen(30f, 0f);
        m_ui.Touch(0, start, TouchPhase.Began);
        for (int i = 0; i < 20; i++)
            m_ui.Touch(0, start + new Vector2(0f, m_card.dragThreshold * 0.6f), TouchPhase.Stationary);

        Assert.Equal(new Vector2(30f, 0f), CardXY);
        Assert.Equal(eFlickState.WAITING_TO_BE_DRAGGED, m_card.FlickState);

        m_ui.Touch(0, start, TouchPhase.Ended);
        StepUntil(() => m_card.IsTargetAtOriginPosition());
        Assert.Equal(0, m_willSucceed);
    }

    [Theory]
    // testing mode keeps a flown card flying; without the event switch it goes silently
    [InlineData(true, true, eFlickState.FLYING_AWAY, 0)]
    [InlineData(false, false, eFlickState.GONE, 0)]
    public void The_testing_and_event_switches_change_how_a_flight_ends(bool zTesting, bool zSendEvent, eFlickState zExpected, int zFinished)
    {
        SceneObject.DestroyImmediate(m_tuning.SceneObject);
        var tuning = FlickTuning.AddTo(new SceneObject("Other"));
        tuning.testingFlick = zTesting;
        tuning.sendEvent = zSendEvent;
        m_ui.Engine.Step();

        Drag(40f, 6);
        m_ui.Engine.RunFrames(60);

        Assert.Equal(zExpected, m_card.FlickState);
        Assert.True(CardXY.Y > tuning.OffScreenYPos);
        Assert.Equal((1, zFinished), (m_willSucceed, m_finished));
    }

    [Fact]
    public void A_card_flown_when_interaction_is_withdrawn_falls_back_instead()
    {
        Drag(40f, 6);
        Assert.Equal(eFlickState.FLYING_AWAY, m_card.FlickState);

        m_ui.Container.DisableInteractivity();
        m_ui.Engine.Step();

        Assert.Equal(eFlickState.FALLING_BACK_DOWN, m_card.FlickState);
        StepUntil(() => m_card.FlickState == eFlickState.WAITING_TO_BE_DRAGGED);
        Assert.Equal(0, m_finished);
    }

    [Theory]
    // the band gives at most a quarter of 300 below the resting place, in any direction
    [InlineData(0f, -400f, 0f, -75f)]
    [InlineData(0f, -150f, 0f, -37.5f)]
    [InlineData(300f, -300f, 53.033f, -53.033f)]
    // upward is free; sideways is compressed
    [InlineData(0f, 500f, 0f, 500f)]
    [InlineData(-600f, 200f, -75f, 200f)]
    public void The_rubber_band_compresses_pulls_below_and_beside_the_resting_place(float zX, float zY, float zExpectedX, float zExpectedY)
    {
        var result = m_card.ApplySpringConstraintsToNewObjectPosition(new Vector2(zX, zY), Vector2.Zero);

        Assert.Equal(zExpectedX, result.X, 0.01f);
        Assert.Equal(zExpectedY, result.Y, 0.01f);
    }

    [Fact]
    public void Reset_brings_a_gone_card_back_and_takes_its_place_afresh()
    {
        Drag(40f, 6);
        StepUntil(() => m_card.IsFlickComplete());

        m_card.Reset();

        Assert.Equal((eFlickState.WAITING_TO_BE_DRAGGED, Vector2.Zero), (m_card.FlickState, CardXY));
        Assert.False(m_card.IsMoving());
    }

    [Fact]
    public void The_sound_card_reports_the_pick_up_the_frame_after_the_finger_lands_and_the_landing_once()
    {
        var card = m_ui.Add<GuiFlickSoundConfirmView>("SoundCard", new Vector2(0f, 450f), 400, 300);
        // its first frame, with no resting place yet, drifted it towards the origin
        card.Target.Transform.LocalPosition = new Vector3(0f, 450f, 0f);
        card.SetOriginalPosition();
        var events = new List<string>();
        card.FirstTouchEvent.RegisterListener(() => events.Add("first"));
        card.LastTouchEvent.RegisterListener(() => events.Add("last"));
        card.CardMoveEvent.RegisterListener(() => events.Add("turn"));
        var at = Screen(0f, 450f);

        m_ui.Touch(0, at, TouchPhase.Began);
        Assert.Empty(events);
        m_ui.Touch(0, at, TouchPhase.Stationary);
        Assert.Equal(["first"], events);

        // up, then sharply back down: one turn
        m_ui.Touch(0, Screen(0f, 510f), TouchPhase.Moved);
        m_ui.Touch(0, Screen(0f, 570f), TouchPhase.Moved);
        m_ui.Touch(0, Screen(0f, 520f), TouchPhase.Moved);
        m_ui.Touch(0, Screen(0f, 520f), TouchPhase.Ended);
        StepUntil(() => events.Contains("last"));
        m_ui.Engine.RunFrames(10);

        Assert.Equal(["first", "turn", "last"], events);
    }
}

public sealed class ChooseAnswerCardTests
{
    [Theory]
    // only the highlighted answer keeps flying; another falls back, and one at rest stays put
    [InlineData(1, eFlickState.FLYING_AWAY, 200f, eFlickState.FLYING_AWAY)]
    [InlineData(2, eFlickState.FLYING_AWAY, 200f, eFlickState.FALLING_BACK_DOWN)]
    [InlineData(2, eFlickState.BEING_DRAGGED, 0f, eFlickState.WAITING_TO_BE_DRAGGED)]
    [InlineData(2, eFlickState.BEING_DRAGGED, 30f, eFlickState.FALLING_BACK_DOWN)]
    public void Only_the_highlighted_answer_may_be_flicked(int zChosen, eFlickState zState, float zY, eFlickState zExpected)
    {
        using var app = AppHarness.Boot();
        app.Engine.WorldInstance.FindFirstActive<GuiView>()!.Enabled = false;
        app.AppState.WritableGuiState.CurrentScreen = new ChoosePlayerAnswerScreenState();
        app.AppState.WritablePartyGameState.ChosenAnswerId = zChosen;
        var card = new SceneObject("Answer").AddComponent<GuiFlickConfirmChoosePlayerAnswerScreenView>();
        card.SetAnswerId(1);
        card.SetOriginalPosition();
        card.Target.Transform.LocalPosition = new Vector3(0f, zY, 0f);
        card.FlickState = zState;

        app.Step();

        Assert.Equal(zExpected, card.FlickState);
        if (zExpected == eFlickState.WAITING_TO_BE_DRAGGED)
            Assert.Equal(0f, card.Target.Transform.LocalPosition.Y);
    }
}
