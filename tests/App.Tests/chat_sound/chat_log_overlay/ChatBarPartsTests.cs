/*
 * Tests two chat bar views on their own, built by hand from scene objects inside a widget fixture.
 * For the chat button, each refresh follows one engine step, so the number of refreshes tells how
 * far a slide should have moved. The view chooses one of three slides by mode, and the tests read
 * each slide's phase and progress from its timeline. The message view needs no frames and is
 * checked straight after its update.
 */
using Brindlecut.Engine.Ui;
using Brindlecut.Tests.Gui;
using Mode = Brindlecut.ChatSound.ChatLogOverlayMinimalView.eBackButtonViewingMode;
using Phase = Brindlecut.Gui.TransitionState.eState;

namespace Brindlecut.Tests.ChatSound.ChatLogOverlay;

/// <summary>The small parts of the chat bar: the chat button's slides and unread marker, and the newest message's text.</summary>
public sealed class ChatBarPartsTests : IDisposable
{
    private readonly WidgetFixture m_ui = new();

    public void Dispose() => m_ui.Dispose();

    /// <summary>
    /// A duration of one second makes one frame at 60 a second equal to 1/60 of the slide.
    /// </summary>
    private TransitionController Slide(SceneObject zParent, string zName)
    {
        var controller = new SceneObject(zName, zParent).AddComponent<TransitionController>();
        controller.timeline.TransitionDuration = 1f;
        return controller;
    }

    private ChatLogOverlayTextChatButtonView ChatButton()
    {
        var o = new SceneObject("ChatButton", m_ui.Container.SceneObject);
        var button = o.AddComponent<ChatLogOverlayTextChatButtonView>();
        button.toTheLeftTransition = Slide(o, "Left");
        button.toTheRightTransition = Slide(o, "Right");
        button.hideMeTransition = Slide(o, "Hide");
        button.pendingVisuals = new SceneObject("Unread", o);
        return button;
    }

    /// <summary>
    /// The step comes first so that time has moved by one frame when the view refreshes; without it
    /// a slide would make no progress.
    /// </summary>
    private void Refresh(ChatLogOverlayTextChatButtonView zButton, Mode zMode, bool zPending)
    {
        m_ui.Engine.Step();
        zButton.RefreshView(zMode, zPending);
    }

    // what each slide has done: its phase and how far it has gone
    private static (Phase, float) Of(TransitionController zController) => (zController.Timeline.TransitionState, MathF.Round(zController.Timeline.TransitionProportion * 60f));

    [Fact]
    public void Each_mode_plays_its_own_slide_from_its_start_and_keeps_playing_it_while_the_mode_stays()
    {
        var button = ChatButton();
        var (left, right, hide) = (button.toTheLeftTransition!, button.toTheRightTransition!, button.hideMeTransition!);

        // the slide set to its start takes its first step on the next refresh
        Refresh(button, Mode.BACK_BUTTON_VISIBLE, false);
        Refresh(button, Mode.BACK_BUTTON_VISIBLE, false);
        Refresh(button, Mode.BACK_BUTTON_VISIBLE, false);
        Assert.Equal((Phase.TRANSITIONING_IN, 2f), Of(right));
        // A phase of IN with no progress is how a slide reads that has not been played, so the
        // mode touched only its own.
        Assert.Equal((Phase.IN, 0f), Of(left));

        Refresh(button, Mode.BACK_BUTTON_NOT_VISIBLE, false);
        Refresh(button, Mode.BACK_BUTTON_NOT_VISIBLE, false);
        Assert.Equal((Phase.TRANSITIONING_IN, 1f), Of(left));
        Refresh(button, Mode.DISREGARD_AND_HIDE_CHAT_BUTTON, false);
        Refresh(button, Mode.DISREGARD_AND_HIDE_CHAT_BUTTON, false);
        Assert.Equal((Phase.TRANSITIONING_IN, 1f), Of(hide));
        Assert.Equal(Mode.DISREGARD_AND_HIDE_CHAT_BUTTON, button.Mode);
    }

    [Fact]
    public void No_mode_changes_nothing_and_the_unread_marker_follows_the_pending_flag()
    {
        var button = ChatButton();
        // Hidden beforehand, so that the pending flag passed with no mode would visibly change it
        // if it were not ignored.
        button.pendingVisuals!.SetActive(false);

        Refresh(button, Mode.NONE, true);
        Assert.False(button.pendingVisuals.ActiveSelf);
        Assert.Equal(Mode.NONE, button.Mode);
        Assert.Equal((Phase.IN, 0f), Of(button.toTheLeftTransition!));

        Refresh(button, Mode.BACK_BUTTON_NOT_VISIBLE, true);
        Assert.True(button.pendingVisuals.ActiveSelf);
        Refresh(button, Mode.BACK_BUTTON_NOT_VISIBLE, false);
        Assert.False(button.pendingVisuals.ActiveSelf);
    }

    /// <summary>
    /// A message of exactly 20 characters is shown whole. One of 21 loses its last character and
    /// gains three dots, 23 in all, so the dots do not count towards the limit.
    /// </summary>
    [Theory]
    [InlineData("12345678901234567890", "12345678901234567890")]
    [InlineData("123456789012345678901", "12345678901234567890...")]
    public void The_newest_message_is_cut_after_its_limit_and_named_with_its_sender(string zMessage, string zShown)
    {
        var o = new SceneObject("Recent", m_ui.Container.SceneObject);
        var view = o.AddComponent<ChatLogOverlayMinimalRecentMessageView>();
        view.nameLabel = new SceneObject("Name", o).AddComponent<UILabel>();
        view.messageLabel = new SceneObject("Message", o).AddComponent<UILabel>();
        view.imageTexture = new SceneObject("Portrait", o).AddComponent<UITexture>();
        view.messageLengthLimit = 20;
        var portrait = new Texture2D(2, 2);

        view.UpdateMessage("Bo", zMessage, portrait);

        Assert.Equal(("Bo:", zShown), (view.nameLabel.text, view.messageLabel.text));
        Assert.Same(portrait, view.imageTexture.mainTexture);
    }
}
