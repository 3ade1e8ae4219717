namespace Brindlecut.Workshop;

/// <summary>One background picture of the catalogue: its texture, laid-out width, shown part and change sequence.</summary>
public class BackgroundData
{
    public Texture2D? texture;
    public int backgroundTextureWidth = 1536;
    public float uvRectX;
    public float uvRectY;
    public float uvRectWidth = 1f;
    public float uvRectHeight = 1f;
    public eBackgroundSequenceType backgroundType = eBackgroundSequenceType.SMOOTH;

    public Rect UVRect => new(uvRectX, uvRectY, uvRectWidth, uvRectHeight);
}
