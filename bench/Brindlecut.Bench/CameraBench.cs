using System.Diagnostics;
using Brindlecut.Activities;
using Brindlecut.Core;
using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Media;
using Brindlecut.Tests.Support;
using Brindlecut.Tests.Support.Camera;
using SkiaSharp;

namespace Brindlecut.Bench;

/// <summary>
/// The camera's heavy steps at the 480 x 640 photo size: reading the displayed feed back, the JPEG
/// encode with its 63,488-byte fallback, the crop resample from a 720 x 1280 photo, and every
/// effect drawn over one feed frame (which must fit a 30 fps frame, 33.3 ms); beside SkiaSharp
/// resampling and encoding the same pixels directly.
/// </summary>
public static class CameraBench
{
    private const int WARM_UP = 30;
    private const double FEED_FRAME_MS = 1000.0 / 30.0;

    public static void Run(int zRuns)
    {
        using var app = AppHarness.Boot();
        app.Events.CameraController.ChangeCameraAvailability(eCameraAvailability.STAY_ON);
        app.Step(3);
        var capture = new Texture2D(128, 128, TextureFormat.ARGB32);
        var capturer = WebCamImageCapturer.Instance!;
        var photo = new Texture2D(480, 640, TextureFormat.ARGB32);
        capturer.CaptureImage(photo);
        var noisy = Noisy(480, 640);
        var tall = Noisy(720, 1280);
        using var skiaTall = ToSkia(tall);

        Console.WriteLine();
        Console.WriteLine("| step | ours median ms | ours p95 ms | SkiaSharp direct median ms | ratio | note |");
        Console.WriteLine("|---|---|---|---|---|---|");
        var readBack = Time(zRuns, () => capturer.CaptureImage(capture));
        Row("capture read-back (effect NONE drawn into 480x640, read back)", readBack, null, "");
        int plainSize = ImageEncodingUtil.EncodeTextureToJpeg(photo, 75).Length;
        // a pixel of each picture changed before each run, as each photo differs: the encoder hands out
        // the same pixels' bytes again without encoding them, which these rows are not about
        int touched = 0;
        void Touch(Texture2D zPicture) => zPicture.RawData[touched++ % zPicture.RawData.Length] ^= 0x40;
        var encode = Time(zRuns, () =>
        {
            Touch(photo);
            ImageEncodingUtil.EncodeTextureToJpeg(photo, 75);
        });
        using var skiaPhoto = ToSkia(photo);
        var skiaEncode = Time(zRuns, () => skiaPhoto.Encode(SKEncodedImageFormat.Jpeg, 75).Dispose());
        Row("JPEG 75 of a feed photo", encode, skiaEncode, $"{plainSize} bytes");
        int fallbackSize = ImageEncodingUtil.EncodeTextureToJpeg(noisy, 75).Length;
        var fallback = Time(zRuns, () =>
        {
            Touch(noisy);
            ImageEncodingUtil.EncodeTextureToJpeg(noisy, 75);
        });
        using var skiaNoisy = ToSkia(noisy);
        var skiaFallback = Time(zRuns, () =>
        {
            using var first = skiaNoisy.Encode(SKEncodedImageFormat.Jpeg, 75);
            if (first.Size > ImageEncodingUtil.MAX_JPEG_SIZE)
                skiaNoisy.Encode(SKEncodedImageFormat.Jpeg, ImageEncodingUtil.SMALL_JPEG_QUALITY).Dispose();
        });
        Row("JPEG 75 over 63,488 bytes, again at the fallback quality", fallback, skiaFallback, $"{fallbackSize} bytes");
        var window = new Rect(0f, 0.2f, 1f, 0.6f);
        var crop = Time(zRuns, () => CameraCropResampler.Crop(tall, window, 480, 640));
        var sampled = Time(zRuns, () =>
        {
            var target = TextureHelper.CreateTexture2DWithSameSettings(480, 640, tall);
            target.SetPixels(tall.SampleUVRect(window, 480, 640));
            target.Apply();
        });
        Row("crop resample 720x1280 to 480x640, by the texture's own per-pixel sampling (the first way)", sampled, null, "");
        var skiaCrop = Time(zRuns, () =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(480, 640));
            using var image = SKImage.FromBitmap(skiaTall);
            surface.Canvas.DrawImage(image, SKRect.Create(0, 256, 720, 768), SKRect.Create(0, 0, 480, 640), new SKSamplingOptions(SKFilterMode.Linear));
        });
        Row("crop resample 720x1280 to 480x640", crop, skiaCrop, "the same bytes as the first way");

        // the effects draw from sample maps worked out once per effect, size and corners; beside them the
        // first drawing, which bent and sampled every pixel afresh, and the map's own making (the first
        // frame after a change of effect, corners or size)
        var materials = CameraFeedMaterialManager.Instance!;
        var target = new byte[480 * 640 * 4];
        Console.WriteLine();
        Console.WriteLine("| effect over one 480x640 feed frame | ours median ms | ours p95 ms | per-pixel reference median ms | reference p95 ms | speed-up | map making median ms | note |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|");
        foreach (var effect in Enum.GetValues<eCameraEffect>())
        {
            var material = materials.GetMaterial(effect)!;
            var drawn = Time(zRuns, () => CameraEffectShader.Render(material, target, 480, 640));
            var reference = Time(zRuns, () => CameraEffectReference.Render(material, target, 480, 640));
            var changing = new Material(material);
            var top = changing.GetVector(CameraEffectShader.FEED_UV_TOP);
            int turn = 0;
            var making = Time(Math.Max(5, zRuns / 4), () =>
            {
                // a new corner set each time, so no kept map fits
                changing.SetVector(CameraEffectShader.FEED_UV_TOP, top with { W = top.W - ++turn * 1e-6f });
                CameraEffectShader.Render(changing, target, 480, 640);
            });
            double p95 = Stats.Percentile(drawn, 0.95);
            Console.WriteLine($"| {effect} | {Stats.Percentile(drawn, 0.5):F3} | {p95:F3} | {Stats.Percentile(reference, 0.5):F3} | {Stats.Percentile(reference, 0.95):F3} | "
                + $"{Stats.Percentile(reference, 0.5) / Stats.Percentile(drawn, 0.5):F1} | {Stats.Percentile(making, 0.5):F3} | {(p95 <= FEED_FRAME_MS ? "fits a 30 fps frame" : "OVER a 30 fps frame")} |");
        }
    }

    private static void Row(string zWhat, List<double> zOurs, List<double>? zSkia, string zNote)
    {
        double ours = Stats.Percentile(zOurs, 0.5);
        string skia = zSkia == null ? "-" : $"{Stats.Percentile(zSkia, 0.5):F3}";
        string ratio = zSkia == null ? "-" : $"{ours / Stats.Percentile(zSkia, 0.5):F2}";
        Console.WriteLine($"| {zWhat} | {ours:F3} | {Stats.Percentile(zOurs, 0.95):F3} | {skia} | {ratio} | {zNote} |");
    }

    // warmed past the runtime's tier-up before the timed runs
    private static List<double> Time(int zRuns, Action zAct)
    {
        for (int i = 0; i < WARM_UP; i++)
            zAct();
        var times = new List<double>();
        for (int i = 0; i < zRuns; i++)
        {
            long start = Stopwatch.GetTimestamp();
            zAct();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }

    // noise does not compress, so its JPEG is over the size limit
    private static Texture2D Noisy(int zWidth, int zHeight)
    {
        var texture = new Texture2D(zWidth, zHeight, TextureFormat.RGBA32);
        new Random(7).NextBytes(texture.RawData);
        return texture;
    }

    private static SKBitmap ToSkia(Texture2D zTexture)
    {
        var bitmap = new SKBitmap(new SKImageInfo(zTexture.Width, zTexture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var rgba = new byte[zTexture.Width * zTexture.Height * 4];
        for (int y = 0; y < zTexture.Height; y++)
        {
            for (int x = 0; x < zTexture.Width; x++)
            {
                var c = zTexture.GetPixel(x, y);
                int i = ((zTexture.Height - 1 - y) * zTexture.Width + x) * 4;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (Texture2D.ToByte(c.r), Texture2D.ToByte(c.g), Texture2D.ToByte(c.b), 255);
            }
        }
        System.Runtime.InteropServices.Marshal.Copy(rgba, 0, bitmap.GetPixels(), rgba.Length);
        return bitmap;
    }
}
