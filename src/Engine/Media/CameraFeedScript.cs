using Brindlecut.Engine.Graphics;

namespace Brindlecut.Engine.Media;

/// <summary>
/// How one simulated camera behaves: the size of the frames it delivers whatever is asked, how the
/// picture is turned and mirrored, and what it shows (a drawn test card, or pictures from files
/// shown one after another).
/// </summary>
public sealed class CameraFeedScript
{
    /// <summary>Width of the frames the camera delivers; a real camera does not honour every request.</summary>
    public int FrameWidth { get; set; } = 640;

    public int FrameHeight { get; set; } = 480;

    /// <summary>Clockwise rotation of the picture in whole degrees, as the phone reports it.</summary>
    public int RotationAngle { get; set; }

    public bool VerticallyMirrored { get; set; }

    /// <summary>Pictures shown in turn, one a frame; the drawn test card when empty.</summary>
    public List<Texture2D> Pictures { get; } = new();

    /// <summary>Colour of the test card's backdrop, so front and rear cards tell apart.</summary>
    public Color CardColour { get; set; } = new(0.2f, 0.45f, 0.7f);

    /// <summary>
    /// Adds a picture file to the feed. Its declared size is read before it is decoded, and a
    /// picture over <paramref name="zMaxSide"/> a side is refused, so a huge file never fills memory.
    /// </summary>
    public bool AddPictureFile(string zPath, int zMaxSide)
    {
        var bytes = File.ReadAllBytes(zPath);
        if (!Texture2D.TryReadImageSize(bytes, out int w, out int h) || w > zMaxSide || h > zMaxSide)
            return false;
        var picture = new Texture2D(2, 2);
        if (!picture.LoadImage(bytes))
            return false;
        Pictures.Add(picture);
        return true;
    }
}
