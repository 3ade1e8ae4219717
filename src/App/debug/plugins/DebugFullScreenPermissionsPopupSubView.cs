namespace Brindlecut.Debug;

/// <summary>One page of the simulated permission dialogs, shown while the popup's mode is its own.</summary>
public class DebugFullScreenPermissionsPopupSubView : SceneComponent
{
    public DebugFullScreenPermissionsPopup.eMode mode;

    public DebugFullScreenPermissionsPopup.eMode Mode => mode;

    public void EnsureActive(bool zActive) => SceneObject.EnsureActive(zActive);
}
