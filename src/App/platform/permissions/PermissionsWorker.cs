/*
 * Each Update takes at most one step of the queue in workerState, and the steps between come from
 * outside: PermissionsRequestProcessor passes on the answer to the popup, and two
 * DevicePermissionsPlugin events report the dialog's result or a visit to the settings. Update
 * does nothing until Start has found the EventProcessorSystem. A dialog's answer is recorded
 * before the event is triggered, so listeners can already read it from the state.
 */
namespace Brindlecut.Platform;

/// <summary>
/// Walks the player through granting device permissions: while idle it watches the critical ones,
/// and a feature that needs a permission asks for it through <see cref="EnsurePermission"/>. Each
/// permission gets the app's explanation popup first (only the first of a queue), then the
/// system dialog or the app's settings page; each answer is recorded and raised as an event.
/// </summary>
public class PermissionsWorker : SceneComponent
{
    private readonly WrappedEvent<PermissionsEventArgs> permissionsEvent = new();

    public float updatePeriod = 1.0f;
    /// <summary>
    /// Starts above the default updatePeriod, so the first idle frame already makes a system check.
    /// </summary>
    private float timer = 10f;
    public List<AppPermission> permissions = new();
    private EventProcessorSystem? system;
    private readonly PermissionsWorkerState workerState = new();

    public IListenableEvent<PermissionsEventArgs> PermissionsEvent => permissionsEvent;

    public PermissionsWorkerState.eState State => workerState.State;

    protected override void Start()
    {
        system = GameEngine.World.FindFirstActive<EventProcessorSystem>();
        DevicePermissionsPlugin.OnPermissionRequestResult.RegisterListener(PermissionRequestResult);
        DevicePermissionsPlugin.OnAppSettingsVisited.RegisterListener(AppSettingsVisited);
        StaticCheatObject.RegisterForCheat("Plugins/Permissions/LogState", static () => { });
        StaticCheatObject.RegisterForCheat("Plugins/Permissions/LogWorkerState", static () => { });
        RefreshAllFromSystem();
    }

    protected override void OnDestroy()
    {
        // The plug-in's events are static and outlive this component, so they would go on calling
        // it after it is destroyed.
        DevicePermissionsPlugin.OnPermissionRequestResult.RemoveListener(PermissionRequestResult);
        DevicePermissionsPlugin.OnAppSettingsVisited.RemoveListener(AppSettingsVisited);
    }

    protected override void Update()
    {
        if (system == null || !MayAct())
            return;
        switch (workerState.State)
        {
            case PermissionsWorkerState.eState.IDLE:
                timer += GameEngine.Time.DeltaTime;
                // With the default period of 1 second, frames of 0.4 seconds bring the timer to
                // 0.4, 0.8 and 1.2, so the third makes the check and the timer restarts at 0. The
                // list is built on the other idle frames too, only without the system check.
                bool systemCheck = timer > updatePeriod;
                if (systemCheck)
                    timer = 0f;
                var list = BuildRequestList(systemCheck);
                if (list.Count > 0)
                    workerState.NewQueue(list);
                break;
            case PermissionsWorkerState.eState.START_QUEUE:
                var first = workerState.Next.permission;
                if (PermissionIsCritical(first))
                    AppPermissionsHelper.OpenCriticalAppPermissionsPopup(system);
                else
                    AppPermissionsHelper.OpenNonCriticalAppPermissionsPopup(system, first);
                // Marks the popup as opened, so the next Update does not open it again. The
                // popup's confirmation or cancelling then decides how the queue goes on.
                workerState.QueueStarted();
                // Must stay after the popup call, which reads this count to choose its text.
                StateManager.Instance!.WritablePermissionsState.NumTimesSeenAppPopup++;
                break;
            case PermissionsWorkerState.eState.PROCESS_NEXT_ELEMENT:
                var next = workerState.Next;
                if (next.state == AppPermission.eState.NEED_SYSTEM_POPUP)
                    AppPermissionsHelper.OpenSystemPopup(system, next.permission);
                else if (next.state == AppPermission.eState.NEED_APP_SETTINGS)
                    AppPermissionsHelper.OpenSystemSettings(system);
                // Leaves this state once the request is out, so a dialog is not opened again on
                // the next frame while its answer is awaited.
                workerState.ProcessingElement();
                break;
        }
    }

    /// <summary>A feature needs the permission: when it is missing, a one-element queue replaces any other.</summary>
    public void EnsurePermission(eAppPermissionType zType)
    {
        var entry = permissions.FirstOrDefault(p => p.Type == zType);
        if (entry == null)
            return;
        // The second argument is true only here; the idle watch passes false, which sets a
        // feature's own request apart from it.
        var need = entry.GetState(true, true);
        if (need is AppPermission.eState.NEED_SYSTEM_POPUP or AppPermission.eState.NEED_APP_SETTINGS)
            workerState.NewQueue([new PermissionQueueElement(zType, need)]);
    }

    public void AppCriticalPermissionsPopupConfirmed()
    {
        // Next is read just below, so a confirmation that arrives without a queue is dropped.
        if (!workerState.HaveQueue)
            return;
        if (PermissionIsCritical(workerState.Next.permission))
        {
            // Needs can change while the popup is open, so a critical queue is built again from a
            // system check. If CAMERA and MIC were waiting and CAMERA has been allowed since, only
            // MIC is left; an empty list ends the queue without a dialog. A non-critical queue
            // goes on as it was.
            var list = BuildRequestList(true);
            if (list.Count == 0)
            {
                workerState.QueueEnded();
                return;
            }
            workerState.UpdateQueue(list);
        }
        workerState.PopupProcessed();
    }

    public void AppPermissionPopupCancelled() => workerState.QueueEnded();

    /// <summary>
    /// Holds back a queue that is already under way as well as the idle watch. A missing GUI state
    /// blocks, but a missing current screen does not, since null differs from STARTUP and is not in
    /// transition.
    /// </summary>
    private bool MayAct()
    {
        if (!DevicePermissionsPlugin.GetAppVersionCompatibleWithPermissions())
            return false;
        var gui = StateManager.Instance?.AppState.GuiState;
        if (gui == null || gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.INTRO_SLIDES))
            return false;
        var screen = gui.CurrentScreen;
        return screen?.ScreenType != eGuiScreenType.STARTUP && !(screen is TransitioningGuiScreenState { IsMidTransition: true });
    }

    private List<PermissionQueueElement> BuildRequestList(bool zSystemCheck)
    {
        var list = new List<PermissionQueueElement>();
        foreach (var permission in permissions)
        {
            var need = permission.GetState(zSystemCheck, false);
            if (need is AppPermission.eState.NEED_SYSTEM_POPUP or AppPermission.eState.NEED_APP_SETTINGS)
                list.Add(new PermissionQueueElement(permission.Type, need));
        }
        return list;
    }

    /// <summary>
    /// A type that is not in the list counts as not critical.
    /// </summary>
    private bool PermissionIsCritical(eAppPermissionType zType) => permissions.LastOrDefault(p => p.Type == zType)?.Critical ?? false;

    private void RefreshAllFromSystem()
    {
        foreach (var permission in permissions)
            permission.UpdateSystemPermission();
    }

    private void PermissionRequestResult(PermissionRequestResult zResult)
    {
        // Success is tested first, so permaBan matters only for a refusal: with it the record
        // becomes PERMA_BAN, without it DENIED.
        var state = zResult.success ? eAppPermissionState.ALLOWED
            : zResult.permaBan ? eAppPermissionState.PERMA_BAN
            : eAppPermissionState.DENIED;
        StateManager.Instance!.WritablePermissionsState.SetPermissionState(zResult.permission, state);
        // A result may come when no queue is left; it is still recorded and raised, but there is
        // nothing to advance.
        if (workerState.HaveQueue)
            workerState.ElementProcessed();
        permissionsEvent.Trigger(new PermissionRequestCompleteEvent(zResult.permission, state));
    }

    private void AppSettingsVisited()
    {
        // This event carries no result, so the permissions are read again from the system. The
        // queue is ended, not advanced; whatever is still missing is left to the idle watch.
        RefreshAllFromSystem();
        workerState.QueueEnded();
    }
}
