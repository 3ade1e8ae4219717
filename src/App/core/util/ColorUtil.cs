namespace Brindlecut.Core;

public static class ColorUtil
{
    /// <summary>An opaque colour with red, green and blue each uniform in 0..1, ends included.</summary>
    public static Color RandomColor()
    {
        float r = GameEngine.Random.Value;
        float g = GameEngine.Random.Value;
        float b = GameEngine.Random.Value;
        return new Color(r, g, b, 1f);
    }
}
