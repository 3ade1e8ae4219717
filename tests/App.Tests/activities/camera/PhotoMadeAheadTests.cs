/*
 * Checks that a party photo has the same size, format and raw data whether or not the texture
 * prepared ahead can be used for it. The test waits for the capturer's NextPhoto task, spoils that
 * texture in one of its two cases, takes a picture and compares the stored photo with a fresh
 * capture.
 */
namespace Brindlecut.Tests.Activities.Camera;

/// <summary>The texture a photo is copied into, made while the camera shows: the same photo either way.</summary>
public sealed class PhotoMadeAheadTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_photo_is_the_capture_whether_its_texture_was_made_ahead_or_not(bool zMadeAhead)
    {
        using var app = AppHarness.Boot();
        MimicCamera.Open(app);
        app.Step();
        var capturer = WebCamImageCapturer.Instance!;
        var making = capturer.NextPhoto ?? throw new InvalidOperationException("No photo texture was made while the camera showed.");
        var ahead = Made(making);
        // At 8 by 8 the prepared texture no longer fits the capture, so the photo must end up in a
        // different texture object.
        if (!zMadeAhead)
            ahead.Reinitialize(8, 8);
        var store = DebugTextureProvider.Instance!;
        var before = store.Dictionary.Keys.ToHashSet();

        app.Issue(new CameraTakePictureRequest(eCapturedPhotoPurpose.PARTY_MIMIC));

        string id = store.Dictionary.Keys.Single(k => !before.Contains(k));
        var photo = store.Dictionary[id].WeakTexture!;
        Assert.Equal(zMadeAhead, ReferenceEquals(ahead, photo));
        var captured = app.Events.CameraController.CaptureImage();
        Assert.Equal((captured.Width, captured.Height, captured.Format, captured.MipmapCount, captured.WrapMode), (photo.Width, photo.Height, photo.Format, photo.MipmapCount, photo.WrapMode));
        Assert.Equal(captured.GetRawTextureData(), photo.GetRawTextureData());
        // the next photo's texture is made again while the camera still shows
        app.Step();
        Assert.NotSame(making, capturer.NextPhoto);
    }

    private static Texture2D Made(Task<Texture2D> zMaking)
    {
        // A task that never completes fails here after 20 seconds instead of blocking forever on
        // Result.
        Assert.True(SpinWait.SpinUntil(() => zMaking.IsCompleted, 20_000));
        return zMaking.Result;
    }
}
