namespace Brindlecut.Engine.Graphics;

/// <summary>A texture cameras draw into; its pixels live in RenderTexturePixels.cs.</summary>
public sealed partial class RenderTexture(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>How often a draw into it was announced as keeping its earlier contents on purpose.</summary>
    public int RestoreExpectedMarks { get; private set; }

    /// <summary>Tells the renderer that drawing into this texture without clearing it first is intended, so it raises no warning.</summary>
    public void MarkRestoreExpected() => RestoreExpectedMarks++;
}
