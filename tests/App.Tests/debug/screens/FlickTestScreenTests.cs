/*
 * Plays touches and button taps against the flick test screen and checks which card answers. A
 * card button puts its index in the screen state, and a drag on that card then makes it the view's
 * selected one; these are two separate values, and reset clears only the second. The constructor
 * opens the screen, and the helpers below turn a card index into its flick view, position and
 * touches. Tilt modes are checked on their own, through the mode button and its label.
 */
using Brindlecut.Debug;
using Brindlecut.Engine.Input;
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Shell;
using static Brindlecut.Gui.FlickableObjectRotationResponseView;

namespace Brindlecut.Tests.Debug.Screens;

/// <summary>The flick test screen through touches: choosing the card that takes the finger, the selected look, reset and the tilt modes.</summary>
public sealed class FlickTestScreenTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();
    private readonly FlickTestScreenView m_view;

    public FlickTestScreenTests()
    {
        m_app.ReachInitialScreenPastTheSlides();
        m_app.GoTo(eGuiScreenType.FLICK_TEST);
        m_app.Step(5);
        m_view = m_app.Engine.WorldInstance.FindFirstActive<FlickTestScreenView>()!;
    }

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// The cast holds only while the flick test is the current screen, so read this before leaving
    /// it.
    /// </summary>
    private FlickTestScreenState State => (FlickTestScreenState)m_app.CurrentScreen!;

    private GuiFlickFlickTestScreenView Card(int zIndex) => m_view.answers[zIndex].flickView!;

    private Vector3 CardPosition(int zIndex) => Card(zIndex).Transform.LocalPosition;

    // a slow pull upwards that stays held, so the card is still being dragged when we look
    private void HoldAndPull(int zIndex)
    {
        // The start point is taken once, before the card moves, and the offsets below are measured
        // from it. The finger therefore ends 72 units up (6 * 12) however far the card has
        // followed.
        var from = m_app.ScreenOf(Card(zIndex));
        m_app.Touch(0, from, TouchPhase.Began);
        for (int i = 1; i <= 6; i++)
            m_app.Touch(0, from + new Vector2(0f, 12f * i), TouchPhase.Moved);
    }

    /// <summary>
    /// Lifts the finger at the card's present place, which after a drag is not where the touch
    /// began. The 120 steps then let the card's movement play out before anything is read.
    /// </summary>
    private void Release(int zIndex)
    {
        m_app.Touch(0, m_app.ScreenOf(Card(zIndex)), TouchPhase.Ended);
        m_app.Step(120);
    }

    /// <summary>
    /// True only when the whole set of both lists agrees, so a card caught halfway between the two
    /// looks counts as not selected.
    /// </summary>
    private bool ShowsSelected(int zIndex) => m_view.answers[zIndex].selectedVisuals.All(o => o.ActiveSelf) && m_view.answers[zIndex].notSelectedVisuals.All(o => !o.ActiveSelf);

    [Fact]
    public void Before_any_card_button_is_pressed_no_card_follows_a_finger()
    {
        // -1 stands for no card chosen; card indexes start at 0.
        Assert.Equal(-1, State.CurrentCardId);
        var before = CardPosition(1);

        HoldAndPull(1);

        Assert.Equal(eFlickState.WAITING_TO_BE_DRAGGED, Card(1).FlickState);
        Assert.Equal(before, CardPosition(1));
        Assert.Null(m_view.selectedFlickViewIndex);
    }

    [Fact]
    public void Only_the_card_whose_button_was_pressed_is_dragged_and_shown_selected_lifted_and_on_top()
    {
        m_app.TapButton("FlickTestButton2");
        Assert.Equal(2, State.CurrentCardId);

        // Card 0 is pulled first although button 2 was pressed, to show that touching a card is
        // not enough. It is released before the next pull because both use finger 0.
        HoldAndPull(0);
        Assert.Equal(eFlickState.WAITING_TO_BE_DRAGGED, Card(0).FlickState);
        Release(0);

        HoldAndPull(2);
        Assert.Equal(eFlickState.BEING_DRAGGED, Card(2).FlickState);
        Assert.Equal(2, m_view.selectedFlickViewIndex);
        Assert.True(ShowsSelected(2));
        Assert.False(ShowsSelected(0));
        Assert.Equal((GuiFlickFlickTestScreenView.SELECTED_DEPTH, GuiFlickFlickTestScreenView.NOT_SELECTED_DEPTH), (Card(2).TargetWidget!.depth, Card(0).TargetWidget!.depth));
        var answer = m_view.answers[2];
        // The lift is compared in world space, as the marker and the container may have different
        // parents; a card at rest is checked by its local zero instead.
        Assert.Equal(answer.selectedCardPositionMarker!.Position, answer.cardContainer!.Position);
        Assert.Equal(Vector3.Zero, m_view.answers[0].cardContainer!.LocalPosition);
        ShellShots.Take("flick-test-dragging");

        // let go: the card stays the selected one until reset
        Release(2);
        Assert.Equal(2, m_view.selectedFlickViewIndex);
    }

    [Fact]
    public void Reset_clears_the_selection_and_puts_every_card_back_at_rest()
    {
        m_app.TapButton("FlickTestButton1");
        HoldAndPull(1);
        Assert.Equal(1, m_view.selectedFlickViewIndex);

        // Called while the finger is still down, so reset has to end a drag in progress and not
        // just tidy up after one.
        m_view.HandleResetButtonClicked();
        m_app.Step();

        Assert.Null(m_view.selectedFlickViewIndex);
        Assert.All(Enumerable.Range(0, m_view.answers.Count), i => Assert.False(ShowsSelected(i)));
        Assert.Equal(eFlickState.WAITING_TO_BE_DRAGGED, Card(1).FlickState);
        // The rest position is kept as two coordinates, so z is filled in with 0 for the
        // comparison.
        Assert.Equal(new Vector3(Card(1).OriginalPosition, 0f), CardPosition(1));
        Assert.Equal(Vector3.Zero, m_view.answers[1].cardContainer!.LocalPosition);
        // the card button's choice is the screen's, and reset leaves it
        Assert.Equal(1, State.CurrentCardId);
    }

    /// <summary>
    /// The expected modes are counted from the one the screen opens in, so changing that mode or
    /// the order of the cycle shifts these rows.
    /// </summary>
    [Theory]
    [InlineData(1, eMode.RELATIVE_TO_TOUCH_START)]
    [InlineData(4, eMode.COMBO)]
    [InlineData(5, eMode.NONE)]
    public void The_mode_button_moves_every_cards_tilt_to_the_next_mode_and_the_label_follows(int zClicks, eMode zExpected)
    {
        for (int i = 0; i < zClicks; i++)
            m_app.TapButton("ChangeModeButton");
        m_app.Step();

        // The true argument takes in tilt views on inactive objects too, which the count against
        // the answers relies on.
        var tilts = m_view.GetComponentsInChildren<FlickableObjectRotationResponseView>(true);
        Assert.Equal(m_view.answers.Count, tilts.Length);
        Assert.All(tilts, t => Assert.Equal(zExpected, t.CurrentMode));
        Assert.Equal("CURRENT MODE = " + zExpected, m_view.currentModeLabel!.text);
    }

    [Fact]
    public void Without_tilt_views_the_mode_label_reads_none()
    {
        // Changing the first view alone is enough to change the label, so the label reads its mode
        // from that view and not from the button.
        m_view.GetComponentsInChildren<FlickableObjectRotationResponseView>(true)[0].ChangeToMode(eMode.SPEED);
        m_app.Step();
        Assert.Equal("CURRENT MODE = SPEED", m_view.currentModeLabel!.text);

        // Immediate removal matters: the tap below must already find no tilt views, and has to get
        // through without one.
        foreach (var tilt in m_view.GetComponentsInChildren<FlickableObjectRotationResponseView>(true))
            SceneComponent.DestroyImmediate(tilt);
        m_app.TapButton("ChangeModeButton");
        m_app.Step();

        Assert.Equal("CURRENT MODE = NONE", m_view.currentModeLabel!.text);
        ShellShots.Take("flick-test");
    }
}
