namespace Brindlecut.Activities;

/// <summary>A cached brush image with the setting and size it was built for.</summary>
public sealed record BrushSettingSizeTex(BrushSetting setting, eDrawingToolSize size, Texture2D texture);
