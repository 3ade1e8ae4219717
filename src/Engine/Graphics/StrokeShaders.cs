namespace Brindlecut.Engine.Graphics;

/// <summary>The shader names the stroke passes know.</summary>
public static class StrokeShaders
{
    public const string BRUSH = "Drawing/StampBrush";
    public const string ERASER = "Drawing/StampEraser";
    public const string BAKE = "Drawing/Bake";
}
