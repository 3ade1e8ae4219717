using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>
/// Shows the view of the current screen: switches views when the screen type changes (last
/// refresh, deactivate, activate, camera, before-first refresh), refreshes it every frame, and
/// relays its events while it is still the screen of the GUI state.
/// </summary>
public class GuiScreenViewContainer : GuiInteractiveElementViewContainer
{
    private readonly WrappedEvent<GuiInputEventArgs> receivedGuiInputEvent = new();
    private GuiScreenView? currentScreen;
    private List<GuiScreenView>? allScreens;
    private readonly HashSet<eGuiScreenType> m_reportedMissing = new();

    public IListenableEvent<GuiInputEventArgs> ReceivedGuiInputEvent => receivedGuiInputEvent;

    public GuiScreenView? CurrentScreenView => currentScreen;

    public IReadOnlyList<GuiScreenView> AllScreens => allScreens ??= new();

    protected override void Awake()
    {
        base.Awake();
        allScreens ??= SceneObject.GetComponentsInChildren<GuiScreenView>(includeInactive: true).ToList();
        foreach (var view in allScreens)
            view.SceneObject.SetActive(false);
        foreach (var view in allScreens)
            view.PrepareForDeviceType(DeviceInformation.DeviceType);
    }

    // runs every frame: a lambda over the state would be made on each call, so the lookup is a method of its own
    private GuiScreenView? FindView(eGuiScreenType zType)
    {
        var screens = AllScreens;
        for (int i = 0; i < screens.Count; i++)
        {
            if (screens[i].IsAlive && screens[i].ScreenType == zType)
                return screens[i];
        }
        return null;
    }

    public void RefreshView(GuiScreenState? zCurrentScreenState)
    {
        if (zCurrentScreenState == null)
            return;
        bool changed = currentScreen == null || currentScreen.ScreenType != zCurrentScreenState.ScreenType;
        if (changed)
        {
            if (currentScreen != null)
            {
                currentScreen.LastRefresh();
                currentScreen.SceneObject.SetActive(false);
                currentScreen.InputEvent.RemoveListener(HandleViewInput);
                currentScreen = null;
            }
            var next = FindView(zCurrentScreenState.ScreenType);
            if (next == null)
            {
                if (m_reportedMissing.Add(zCurrentScreenState.ScreenType))
                    GameEngine.Log.LogError("No view for screen " + zCurrentScreenState.ScreenType);
                return;
            }
            next.SceneObject.SetActive(true);
            next.InputEvent.RegisterListener(HandleViewInput);
            currentScreen = next;
            SetUpCamera(next);
            next.BeforeFirstRefresh();
        }
        currentScreen!.RefreshScreen(zCurrentScreenState);
        if (changed)
            currentScreen.AfterFirstRefresh();
    }

    /// <summary>A screen on the 3D camera keeps the background off the widget camera; the others draw it.</summary>
    private void SetUpCamera(GuiScreenView zView)
    {
        var camera = UICamera.FindCameraForLayer(CameraLayers.UI)?.cachedCamera;
        if (camera == null)
            return;
        int background = 1 << CameraLayers.NameToLayer("Background");
        if (zView.Uses3DCamera)
        {
            camera.clearFlags = CameraClearFlags.Depth;
            camera.cullingMask &= ~background;
        }
        else
        {
            camera.clearFlags = zView.Uses3DCameraWithBackground ? CameraClearFlags.Depth : CameraClearFlags.SolidColor;
            camera.cullingMask |= background;
        }
    }

    // a view whose screen the state has already left has nothing more to say
    private void HandleViewInput(GuiInputEventArgs zEvent)
    {
        var stateScreen = StateManager.Instance?.AppState.GuiState.CurrentScreen;
        if (currentScreen != null && stateScreen != null && currentScreen.ScreenType == stateScreen.ScreenType)
            receivedGuiInputEvent.Trigger(zEvent);
    }
}
