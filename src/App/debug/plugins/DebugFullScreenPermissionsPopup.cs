namespace Brindlecut.Debug;

/// <summary>The simulated system permission dialogs: <see cref="Mode"/> says which one shows, if any.</summary>
public class DebugFullScreenPermissionsPopup : SceneComponent
{
    public enum eMode
    {
        NONE = 0,
        CLOSED = 1,
        CAMERA_PERMISSION = 2,
        MIC_PERMISSION = 3,
        PHONE_PERMISSION = 4,
        STORAGE_PERMISSION = 5,
        APP_PERMISSIONS = 6,
    }

    private sealed class RunState
    {
        public eMode mode = eMode.CLOSED;
    }

    private static readonly PerAppRun<RunState> s_state = new(() => new RunState());

    public static eMode Mode
    {
        get => s_state.Value.mode;
        set => s_state.Value.mode = value;
    }
}
