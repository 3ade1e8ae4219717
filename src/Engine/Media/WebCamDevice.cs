namespace Brindlecut.Engine.Media;

/// <summary>A camera the phone reports: its name and whether it faces the player.</summary>
public readonly record struct WebCamDevice(string name, bool isFrontFacing);
