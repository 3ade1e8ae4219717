/*
 * Checks how the picture of the displayed camera feed is read back into a texture the caller hands
 * in. xUnit builds a new instance of the class for each test, so the constructor boots an app with
 * the camera kept on, and Dispose tears it down afterwards. The tests then call the capturer
 * directly and look only at the texture it was given.
 */
using Brindlecut.Engine.Media;

namespace Brindlecut.Tests.Activities.Camera;

/// <summary>The read-back of the displayed feed into a photo.</summary>
public sealed class WebCamImageCapturerTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public WebCamImageCapturerTests()
    {
        // Frames must pass after the request, because a feed starts on a later frame than the one
        // that asks for it.
        m_app.Events.CameraController.ChangeCameraAvailability(eCameraAvailability.STAY_ON);
        m_app.Step(30);
    }

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void A_photo_is_read_whole_in_its_own_channel_order_and_uploaded()
    {
        var rgba = new Texture2D(4, 4, TextureFormat.RGBA32);
        var argb = new Texture2D(4, 4, TextureFormat.ARGB32);
        // No frame is stepped between the two captures, so both read the same feed picture and can
        // be compared pixel by pixel.
        WebCamImageCapturer.Instance!.CaptureImage(rgba);
        WebCamImageCapturer.Instance.CaptureImage(argb);

        Assert.Equal((WebCamImageCapturer.CAPTURE_WIDTH, WebCamImageCapturer.CAPTURE_HEIGHT), (argb.Width, argb.Height));
        Assert.Equal((1, 1), (rgba.ApplyCount, argb.ApplyCount));
        // the feed is not one grey, so a channel in the wrong place shows
        var a = rgba.GetPixels32();
        Assert.Contains(a, p => p.r != p.g || p.g != p.b);
        Assert.Equal(a, argb.GetPixels32());
    }

    [Fact]
    public void Without_a_capture_target_the_photo_is_left_as_it_was()
    {
        var photo = new Texture2D(4, 4, TextureFormat.RGBA32);
        WebCamImageCapturer.Instance!.cameraFeedRenTex = null;
        WebCamImageCapturer.Instance.CaptureImage(photo);
        Assert.Equal((4, 4, 0), (photo.Width, photo.Height, photo.ApplyCount));
    }
}
