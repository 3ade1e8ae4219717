/*
 * Holds one callback and a switch that Update reads each frame; Couple and Activate may come in
 * either order, since a missing callback is skipped.
 */
namespace Brindlecut.Core;

/// <summary>Calls a coupled callback every frame while activated.</summary>
public class UpdateCoupledSceneBehaviour : SceneComponent
{
    private Action? updateCallback;
    private bool action;

    public void Couple(Action zCallback) => updateCallback = zCallback;

    public void Activate() => action = true;

    public void Deactivate() => action = false;

    protected override void Update()
    {
        if (action)
            updateCallback?.Invoke();
    }
}
