/*
 * Drives a guest toggle by hand through a slide, a reversal and both resting ends. SetupToggle
 * places the thumb and fill at an end at once, whereas RefreshToggleLerp moves them a little per
 * call towards the profile type passed in. Each call therefore follows an engine step, which
 * supplies the elapsed time.
 */
using static Brindlecut.Party.PlayerDetailState;

namespace Brindlecut.Tests.Party;

public sealed class GuestToggleTests
{
    [Fact]
    public void TheToggleSlidesToTheProfileTypeAndReversesFromWhereItIsWhenAskedTheOtherWay()
    {
        using var app = AppHarness.Boot();
        var o = new SceneObject("Toggle");
        var toggle = o.AddComponent<GuestToggleView>();
        toggle.toggleThumb = new SceneObject("Thumb", o);
        toggle.toggleOnSprite = new SceneObject("On", o).AddComponent<Brindlecut.Engine.Ui.UISprite>();
        toggle.onPosition = new Vector3(100f, 0f, 0f);
        toggle.toggleCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        toggle.toggleDuration = 0.5f;
        toggle.SetupToggle(eProfileType.EXISTING);
        Assert.Equal((GuestToggleView.eTransitionState.OUT, 0f), (toggle.TransitionState, toggle.toggleOnSprite.fillAmount));

        for (int i = 0; i < 15; i++)
        {
            app.Step();
            toggle.RefreshToggleLerp(eProfileType.GUEST);
        }
        Assert.Equal(GuestToggleView.eTransitionState.TRANSITIONING_IN, toggle.TransitionState);
        float midway = toggle.Transitioned;
        // Transitioned counts seconds here, not a fraction: 15 frames at 60 a second make 0.25 of
        // the 0.5 second slide.
        Assert.InRange(midway, 0.2f, 0.3f);

        app.Step();
        toggle.RefreshToggleLerp(eProfileType.EXISTING);
        Assert.Equal(GuestToggleView.eTransitionState.TRANSITIONING_OUT, toggle.TransitionState);
        // A reversal that restarted from the fully-on end would give a value above midway, so a
        // smaller one shows it continued from where it stood.
        Assert.True(toggle.Transitioned < midway);
        // About a quarter of a second is left to undo, and 40 frames (0.67 s) comfortably cover
        // it.
        for (int i = 0; i < 40; i++)
        {
            app.Step();
            toggle.RefreshToggleLerp(eProfileType.EXISTING);
        }
        Assert.Equal((GuestToggleView.eTransitionState.OUT, 0f, Vector3.Zero), (toggle.TransitionState, toggle.toggleOnSprite.fillAmount, toggle.toggleThumb.Transform.LocalPosition));

        toggle.SetupToggle(eProfileType.GUEST);
        Assert.Equal((GuestToggleView.eTransitionState.IN, 1f, toggle.onPosition), (toggle.TransitionState, toggle.toggleOnSprite.fillAmount, toggle.toggleThumb.Transform.LocalPosition));
        // on and then asked off: it starts sliding back at once
        app.Step();
        toggle.RefreshToggleLerp(eProfileType.EXISTING);
        Assert.Equal(GuestToggleView.eTransitionState.TRANSITIONING_OUT, toggle.TransitionState);
        Assert.True(toggle.toggleOnSprite.fillAmount < 1f);
    }
}
