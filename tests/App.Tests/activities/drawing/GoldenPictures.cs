using System.Runtime.CompilerServices;

namespace Brindlecut.Tests.Activities.Drawing;

/// <summary>
/// Pictures of our own pixel rules, checked by eye once and then held exactly. Set
/// BRINDLECUT_WRITE_GOLDEN=1 to write them afresh after a deliberate change of a rule.
/// </summary>
public static class GoldenPictures
{
    public static string Folder([CallerFilePath] string zHere = "") => Path.Combine(Path.GetDirectoryName(zHere)!, "golden");

    public static void Check(string zName, Texture2D zPicture)
    {
        var path = Path.Combine(Folder(), zName + ".png");
        if (Environment.GetEnvironmentVariable("BRINDLECUT_WRITE_GOLDEN") == "1")
        {
            Directory.CreateDirectory(Folder());
            File.WriteAllBytes(path, zPicture.EncodeToPNG());
            return;
        }
        Assert.True(File.Exists(path), "missing golden picture " + path);
        var expected = new Texture2D(2, 2);
        Assert.True(expected.LoadImage(File.ReadAllBytes(path)));
        Assert.Equal((expected.Width, expected.Height), (zPicture.Width, zPicture.Height));
        var want = expected.GetPixels32();
        var got = zPicture.GetPixels32();
        int differing = want.Where((c, i) => c != got[i]).Count();
        Assert.True(differing == 0, $"{zName}: {differing} pixels differ from the golden picture");
    }

    /// <summary>An alpha image as grey on black, opaque, so a person can look at it.</summary>
    public static Texture2D AlphaAsGrey(Texture2D zImage)
    {
        var result = new Texture2D(zImage.Width, zImage.Height, TextureFormat.RGBA32);
        var raw = result.RawData;
        var src = zImage.GetPixels32();
        for (int i = 0; i < src.Length; i++)
        {
            raw[i * 4] = raw[i * 4 + 1] = raw[i * 4 + 2] = src[i].a;
            raw[i * 4 + 3] = 255;
        }
        return result;
    }

    /// <summary>A canvas target over white, opaque.</summary>
    public static Texture2D OverWhite(RenderTexture zCanvas)
    {
        var result = new Texture2D(zCanvas.Width, zCanvas.Height, TextureFormat.RGBA32);
        var raw = result.RawData;
        var px = zCanvas.Pixels;
        for (int i = 0; i < px.Length; i += 4)
        {
            int a = px[i + 3];
            for (int c = 0; c < 3; c++)
                raw[i + c] = (byte)((px[i + c] * a + 255 * (255 - a) + 127) / 255);
            raw[i + 3] = 255;
        }
        return result;
    }
}
