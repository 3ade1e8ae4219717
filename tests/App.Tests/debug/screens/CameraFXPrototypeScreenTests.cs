/*
 * Opens the camera-effects screen in a booted app and works it through its named buttons, reading
 * the effect label, the feed texture and the camera direction. The constructor does the
 * navigation, so each test starts on a freshly opened screen. A step follows each tap so the view
 * can show the result before it is read. The expected effect names come from the view's own list,
 * so the tests hold when effects are added or reordered.
 */
using Brindlecut.Debug;
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Debug.Screens;

/// <summary>The camera-effects prototype screen: stepping through the effects both ways, and the camera it leaves chosen.</summary>
public sealed class CameraFXPrototypeScreenTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();
    private readonly CameraFXPrototypeScreenView m_view;

    public CameraFXPrototypeScreenTests()
    {
        m_app.ReachInitialScreenPastTheSlides();
        m_app.GoTo(eGuiScreenType.CAMERA_FX_PROTOTYPE);
        m_app.Step();
        // The view is looked up once the step after GoTo has run, and must be active to be found.
        m_view = m_app.Engine.WorldInstance.FindFirstActive<CameraFXPrototypeScreenView>()!;
    }

    public void Dispose() => m_app.Dispose();

    private string EffectName => m_view.effectNameLabel!.text;

    private IReadOnlyList<string> Effects => m_view.feedView!.effectTextures.Select(e => e.name).ToList();

    [Fact]
    public void The_screen_opens_on_the_first_effect_with_the_feed_shown()
    {
        Assert.Equal(Effects[0], EffectName);
        Assert.NotNull(m_view.cameraFeedDisplay!.uiTextures[0].material);
        // the widget kit draws textures, not materials: the feed is rendered into the one it shows
        m_app.Step(30);
        var shown = m_view.cameraFeedDisplay.uiTextures[0].mainTexture!;
        // More than two distinct colours shows that a real picture reached the texture; a blank or
        // single-colour one would fail.
        Assert.True(shown.GetPixels32().Distinct().Count() > 2);
        ShellShots.Take("camera-fx-prototype");
    }

    [Fact]
    public void Previous_on_the_first_effect_shows_the_last_and_next_from_there_wraps_to_the_first()
    {
        m_app.TapButton("PreviousEffectButton");
        m_app.Step();
        Assert.Equal(Effects[^1], EffectName);

        m_app.TapButton("NextEffectButton");
        m_app.Step();
        Assert.Equal(Effects[0], EffectName);

        // One more step forward after the wrap shows that the position itself went back to the
        // start, not just the label.
        m_app.TapButton("NextEffectButton");
        m_app.Step();
        Assert.Equal(Effects[1], EffectName);
    }

    [Fact]
    public void Leaving_after_switching_to_the_rear_camera_switches_back_to_the_front()
    {
        var camera = m_app.AppState.CameraState;
        Assert.Equal(eCameraFacingDirection.FRONT_FACING, camera.CurrentCameraDirection);

        m_app.TapButton("RearCamButton");
        m_app.Step();
        Assert.Equal(eCameraFacingDirection.REAR_FACING, camera.CurrentCameraDirection);

        // The direction is read with no further step, so the camera must be back to the front by
        // the time GoTo returns.
        m_app.GoTo(eGuiScreenType.INITIAL);

        Assert.Equal(eCameraFacingDirection.FRONT_FACING, camera.CurrentCameraDirection);
    }
}
