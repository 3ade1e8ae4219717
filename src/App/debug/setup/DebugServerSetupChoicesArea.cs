namespace Brindlecut.Debug;

/// <summary>A panel of choice buttons, shown while a choice is open.</summary>
public class DebugServerSetupChoicesArea : SceneComponent
{
    public void Show(bool zShown) => SceneObject.SetActive(zShown);
}
