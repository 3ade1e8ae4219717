namespace Brindlecut.Party;

public class PartyContinueScreenController : GuiScreenController
{
    private static IWritablePartyContinueScreenState Current
    {
        get
        {
            var state = WritableScreen<IWritablePartyContinueScreenState>();
            Dbg.Assert(state != null);
            return state!;
        }
    }

    public void StartButtonTransitionResetTime() => Current.StartButtonTransitionTime = 0f;

    /// <summary>Held, the time grows with the frame; let go, it falls twice as fast. The view limits its use.</summary>
    public void StartButtonTransitionUpdate(bool zIsButtonHeld)
    {
        float dt = GameEngine.Time.DeltaTime;
        Current.StartButtonTransitionTime += zIsButtonHeld ? dt : -2f * dt;
    }

    public void UpdateFillProportion(float zProp) => Current.FillProportion = zProp;

    public void UpdateContinueButtonLastArrived() => Current.ContinueButtonLastArrivedTime = GameEngine.Time.RealtimeSinceStartup;
}
