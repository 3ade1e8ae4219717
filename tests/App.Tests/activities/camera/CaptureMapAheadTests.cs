namespace Brindlecut.Tests.Activities.Camera;

/// <summary>
/// The capture's sample map, made on an encoder thread while the camera shows: a photo is the same
/// with it or without it, and a map made for another drawing is never drawn with.
/// </summary>
public sealed class CaptureMapAheadTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public CaptureMapAheadTests()
    {
        MimicCamera.Open(m_app);
    }

    public void Dispose() => m_app.Dispose();

    private static WebCamImageCapturer Capturer => WebCamImageCapturer.Instance!;

    // what changed between the map being made and the photo being taken
    public enum eAfter { Nothing, TheEffect, TheTargetSize, TheFeedSize }

    [Theory]
    [InlineData(eCameraEffect.NONE, eAfter.Nothing)]
    [InlineData(eCameraEffect.TWIST, eAfter.Nothing)]
    [InlineData(eCameraEffect.WARP, eAfter.TheEffect)]
    [InlineData(eCameraEffect.SQUARE, eAfter.TheTargetSize)]
    [InlineData(eCameraEffect.KALEIDOSCOPE, eAfter.TheFeedSize)]
    public void A_photo_is_the_one_drawn_without_a_map_made_ahead(eCameraEffect zEffect, eAfter zAfter)
    {
        m_app.Events.CameraController.ChooseCameraEffect(zEffect);
        var made = MapMadeFor(zEffect);
        var target = Capturer.cameraFeedRenTex!;
        switch (zAfter)
        {
            case eAfter.TheEffect:
                m_app.Events.CameraController.ChooseCameraEffect(eCameraEffect.BULGE);
                break;
            case eAfter.TheTargetSize:
                Capturer.cameraFeedRenTex = target = new RenderTexture(target.Height, target.Width);
                break;
            case eAfter.TheFeedSize:
                Feed(zEffect).Reinitialize(Feed(zEffect).Width / 2, Feed(zEffect).Height);
                break;
        }

        var photo = new Texture2D(4, 4, WebCamImageCapturer.CAPTURE_FORMAT);
        Capturer.CaptureImage(photo);

        var expected = DrawnWithoutAMap(target.Width, target.Height);
        Assert.Equal(expected, target.Pixels);
        Assert.Same(made, Capturer.MapAhead);
    }

    [Fact]
    public void A_new_effect_gets_its_own_map_and_the_camera_going_off_lets_it_go()
    {
        var first = MapMadeFor(eCameraEffect.MIRROR);
        m_app.Events.CameraController.ChooseCameraEffect(eCameraEffect.HOURGLASS);

        // made again in the old one's memory: none of the old taps may show
        var second = MapMadeFor(eCameraEffect.HOURGLASS);
        Assert.NotSame(first, second);
        var target = Capturer.cameraFeedRenTex!;
        Capturer.CaptureImage(new Texture2D(4, 4, WebCamImageCapturer.CAPTURE_FORMAT));
        Assert.Equal(DrawnWithoutAMap(target.Width, target.Height), target.Pixels);

        m_app.Events.CameraController.ChangeCameraAvailability(eCameraAvailability.STAY_OFF);
        m_app.StepUntil(() => !m_app.AppState.CameraState.CameraIsOn, "the camera off");
        m_app.Step();
        Assert.Null(Capturer.MapAhead);
    }

    // the map for the effect's capture, once the encoder thread has made it and a frame has taken it
    private CameraEffectSampleMap MapMadeFor(eCameraEffect zEffect)
    {
        m_app.Events.CameraController.ChooseCameraEffect(zEffect);
        Assert.True(m_app.AppState.CameraState.CameraIsOn);
        CameraEffectSampleMap? made = null;
        m_app.StepUntil(() =>
        {
            Capturer.MapMaking?.Wait(20_000);
            made = Capturer.MapAhead;
            return made != null && made.MadeFor == KeyNow();
        }, "the capture's map made for " + zEffect);
        return made!;
    }

    private static CameraEffectSampleMap.Key? KeyNow()
    {
        var target = Capturer.cameraFeedRenTex!;
        return CameraEffectShader.MapKeyFor(Material(), target.Width, target.Height);
    }

    private static Material Material() =>
        CameraFeedMaterialManager.Instance!.GetMaterial(StateManager.Instance!.AppState.CameraState.CurrentCameraEffect)!;

    private static Texture2D Feed(eCameraEffect zEffect) =>
        (Texture2D)CameraFeedMaterialManager.Instance!.GetMaterial(zEffect)!.GetTexture(CameraEffectShader.MAIN_TEXTURE)!;

    private static byte[] DrawnWithoutAMap(int zWidth, int zHeight)
    {
        var pixels = new byte[zWidth * zHeight * 4];
        CameraEffectShader.RenderOnce(Material(), pixels, zWidth, zHeight);
        return pixels;
    }
}
