/*
 * Each Initialise re-arms two flags: the next update is swallowed, the one after it sends the
 * overlay request, and later ones do nothing.
 */
namespace Brindlecut.Gui;

/// <summary>Opens the camera effects panel once per initialisation, never during the initialisation itself.</summary>
public class CameraEffectsOpenTransitionActor : TransitionActor
{
    public EventProcessorSystem? system;
    private bool fired;
    private bool skipInitialiseUpdate = true;

    public override void Initialise(bool zShow)
    {
        system ??= GameEngine.World.FindFirstActive<EventProcessorSystem>();
        // Set before base.Initialise, so an update raised inside that call uses up the skip and
        // opens nothing.
        skipInitialiseUpdate = true;
        base.Initialise(zShow);
        fired = false;
    }

    public override void HandleTransitionProportionChange(float zProp)
    {
        if (skipInitialiseUpdate)
        {
            skipInitialiseUpdate = false;
            return;
        }
        if (fired)
            return;
        // Set before the null check, so a missing system is logged once per initialisation rather
        // than on every update.
        fired = true;
        if (system == null)
        {
            MissingReference.Log(this, "No event processor to open the camera effects panel");
            return;
        }
        system.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL, null));
    }

    public override bool IsTargetNull() => false;
}
