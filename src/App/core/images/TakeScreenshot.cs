namespace Brindlecut.Core;

/// <summary>A scene component without fields or behaviour, kept for scenes that place it.</summary>
public class TakeScreenshot : SceneComponent
{
}
