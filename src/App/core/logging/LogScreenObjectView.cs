namespace Brindlecut.Core;

/// <summary>A scene component without behaviour, kept for scenes that place it.</summary>
public class LogScreenObjectView : SceneComponent
{
}
