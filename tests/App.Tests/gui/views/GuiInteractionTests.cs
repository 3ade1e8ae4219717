/*
 * Boots the app with a scene of one button on the INITIAL screen and a PAUSE overlay, then taps
 * the button in different GUI states. The constructor brings the screen up before each test, and
 * m_clicks records every click that gets through, so an empty list means the touch was refused.
 */
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Gui.Views;

/// <summary>Buttons on the real screens, pressed by injected touches, under the blocks of the GUI.</summary>
public sealed class GuiInteractionTests : IDisposable
{
    private readonly AppHarness m_app;
    private GuiSimpleButtonView m_button = null!;
    private BlockingOverlayView m_overlay = null!;
    private readonly List<string> m_clicks = new();

    public GuiInteractionTests()
    {
        // The callback assigns m_button and m_overlay while the app boots, so both are set before
        // the listener is registered below.
        m_app = AppHarness.Boot(adjustScene: scene =>
        {
            TestScene.WithoutIntroSlidesView(scene);
            var view = TestScene.AddScreen(scene, eGuiScreenType.INITIAL);
            m_button = TestScene.AddButton(view.SceneObject, "Play");
            m_overlay = TestScene.AddOverlay(scene, eGuiOverlayType.PAUSE, 10);
        });
        m_button.ButtonClickedEvent.RegisterListener(() => m_clicks.Add("clicked"));
        m_app.GoTo(eGuiScreenType.INITIAL);
        // the screen's widgets start on the frame after it was shown
        m_app.Step();
    }

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void A_tap_on_a_button_of_the_current_screen_clicks_it()
    {
        m_app.Tap(m_button);
        Assert.Equal(new[] { "clicked" }, m_clicks);
    }

    [Fact]
    public void A_blocking_asynchronous_process_refuses_every_touch_until_it_is_cleared()
    {
        m_app.Events.GuiController.RegisterBlockingAsyncProcess("upload");
        m_app.Tap(m_button);
        Assert.Empty(m_clicks);
        // The request must carry the same name the process was registered under.
        m_app.Issue(new ClearGuiBlockingAsyncProcessRequest("upload"));
        m_app.Tap(m_button);
        Assert.Single(m_clicks);
    }

    [Fact]
    public void An_overlay_that_blocks_below_freezes_the_screen_and_its_going_frees_it()
    {
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.PAUSE));
        // Waits until the overlay is fully in, so the tap does not land during its transition.
        m_app.StepUntil(() => m_app.OverlayPhase(eGuiOverlayType.PAUSE) == eTransitionPhase.IN, "PAUSE in");
        m_app.Tap(m_button);
        Assert.Empty(m_clicks);

        m_app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.PAUSE));
        // A null phase means the overlay is gone. One more step follows before the screen is
        // tapped again.
        m_app.StepUntil(() => m_app.OverlayPhase(eGuiOverlayType.PAUSE) == null, "PAUSE gone");
        m_app.Step();
        m_app.Tap(m_button);
        Assert.Single(m_clicks);
    }

    /// <summary>
    /// Reads the flag straight after the change is asked for, without waiting for the transition to
    /// end.
    /// </summary>
    [Fact]
    public void A_screen_that_is_going_out_refuses_touches()
    {
        m_app.Change(eGuiScreenType.DRAWING);
        Assert.False(m_button.IsInteractionAllowed);
    }
}
