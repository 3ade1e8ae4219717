namespace Brindlecut.Debug;

/// <summary>The menu's keyboard clicker; with no menu it has no behaviour.</summary>
public class ButtonKeyboardClickPretend : SceneComponent
{
}
