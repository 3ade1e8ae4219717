namespace Brindlecut.Debug;

/// <summary>The menu's view; with no menu it has no behaviour.</summary>
public class StaticCheatObjectView : SceneComponent
{
}
