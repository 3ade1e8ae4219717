namespace Brindlecut.Gui;

/// <summary>Switches its own object on and off for a toggle step.</summary>
public class ActivatableView : SceneComponent, IActivatable
{
    public void Activate() => SceneObject.SetActive(true);

    public void Deactivate() => SceneObject.SetActive(false);
}
