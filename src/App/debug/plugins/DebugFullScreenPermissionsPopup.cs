/*
 * Update polls the static Mode each frame, switches the blocker on for anything but CLOSED, and
 * activates the page whose own mode matches. Other code opens or changes a dialog just by setting
 * Mode.
 */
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
        /// <summary>
        /// Starts as CLOSED explicitly, since the enum's default, NONE, would count as open in
        /// Update.
        /// </summary>
        public eMode mode = eMode.CLOSED;
    }

    private static readonly PerAppRun<RunState> s_state = new(() => new RunState());

    public static eMode Mode
    {
        get => s_state.Value.mode;
        set => s_state.Value.mode = value;
    }

    public SceneObject? blocker;
    private readonly List<DebugFullScreenPermissionsPopupSubView> subviews = new();

    protected override void Start()
    {
        subviews.Clear();
        // Passing true takes in inactive pages too, so a page that starts hidden can still be
        // shown later.
        subviews.AddRange(SceneObject.GetComponentsInChildren<DebugFullScreenPermissionsPopupSubView>(true));
    }

    protected override void Update()
    {
        var mode = Mode;
        bool open = mode != eMode.CLOSED;
        blocker?.EnsureActive(open);
        // While closed, the pages keep their last active state; only the blocker is switched.
        if (!open)
            return;
        foreach (var subview in subviews)
            subview.EnsureActive(subview.Mode == mode);
    }
}
