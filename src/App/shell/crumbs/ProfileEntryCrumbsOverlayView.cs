namespace Brindlecut.Shell;

/// <summary>The profile flow's bread crumbs over its four screens, with the edit buttons that jump between the steps.</summary>
public class ProfileEntryCrumbsOverlayView : GuiTransitioningOverlayView<ProfileEntryCrumbsOverlayState>
{
    public ProfileEntryBreadCrumbArrayView? breadCrumbsView;
    public ProfileFlowButtonArrayView? profileButtons;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.PROFILE_ENTRY_CRUMBS;

    public override bool IsAllowingInteraction =>
        base.IsAllowingInteraction && StateManager.Instance?.AppState.GuiState.CurrentScreen is not TransitioningGuiScreenState { IsMidTransition: true };

    public override void PrepareForDeviceType(eDeviceType zDeviceType)
    {
        base.PrepareForDeviceType(zDeviceType);
        breadCrumbsView ??= SceneObject.GetComponentInChildren<ProfileEntryBreadCrumbArrayView>(includeInactive: true);
        profileButtons ??= SceneObject.GetComponentInChildren<ProfileFlowButtonArrayView>(includeInactive: true);
    }

    protected override void RefreshView(ProfileEntryCrumbsOverlayState zState)
    {
        base.RefreshView(zState);
        var screen = StateManager.Instance?.AppState.GuiState.CurrentScreen;
        var type = screen?.ScreenType ?? eGuiScreenType.NONE;
        breadCrumbsView?.RefreshView(type);
        // the buttons follow the screen shown, so a step's button turns live once that step has been on screen
        if (screen is not TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.TRANSITIONING_OUT })
            profileButtons?.RefreshView(type);
    }
}

/// <summary>The crumbs' buttons, one set per device type.</summary>
public class ProfileEntryCrumbsOverlayDeviceSpecificUserInputs
{
    public ProfileFlowButtonArrayView? profileButtons;
}

/// <summary>The crumbs have no inputs shared by phone and tablet.</summary>
public class ProfileEntryCrumbsOverlaySharedUserInputs
{
}

/// <summary>Passes the edit buttons' events on unchanged.</summary>
public class ProfileEntryCrumbsOverlayUserInputRelayer : GuiUserInputRelayer<ProfileEntryCrumbsOverlayDeviceSpecificUserInputs, ProfileEntryCrumbsOverlaySharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        DeviceSpecificInputs?.profileButtons?.UserInputEvent.RegisterListener(userInputEvent.Trigger);
    }
}
