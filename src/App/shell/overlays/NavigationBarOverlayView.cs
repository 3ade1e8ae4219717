/*
 * Shows the navigation bar's buttons and passes their clicks on. At each refresh the view asks the
 * visibility helper which buttons belong on the current screen, compares the answers with the
 * flags it kept, and touches the scene objects only when something differs. The relayer works
 * apart from the view: at Start it wires the device's own button set to the app's events.
 */
namespace Brindlecut.Shell;

/// <summary>The bar's title; never shown.</summary>
public class NavigationBarOverlayTitleView : SceneComponent
{
    public DynamicLocalisedLabel? label;
}

/// <summary>The button that finishes a pass-and-play game.</summary>
public class NavigationBarOverlayFinishedPassPlayGameButton : GuiSimpleButtonView
{
}

/// <summary>The navigation bar: the back button by the screen's rule, and the finish button of a pass-and-play game.</summary>
public class NavigationBarOverlayView : GuiTransitioningOverlayView<NavigationBarOverlayState>
{
    public GuiSimpleButtonView? backButton;
    public NavigationBarOverlayTitleView? titleView;
    public NavigationBarOverlayFinishedPassPlayGameButton? passPlayGameFinishedButton;
    /// <summary>
    /// These flags and the screen type below record what was last applied. An object switched on or
    /// off elsewhere is therefore not put right until one of them changes.
    /// </summary>
    public bool isBackButtonVisible;
    public bool isTitleVisible;
    public bool isFinishedPassPlayGameButtonVisible;
    public eGuiScreenType currentScreenType = eGuiScreenType.NONE;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.NAVIGATION_BAR;

    /// <summary>
    /// Waits for the screen below to finish its transition, in a party game too; having no current
    /// screen does not hold it back.
    /// </summary>
    public override bool IsAllowingInteraction =>
        base.IsAllowingInteraction && StateManager.Instance?.AppState.GuiState.CurrentScreen is not TransitioningGuiScreenState { IsMidTransition: true };

    public override void PrepareForDeviceType(eDeviceType zDeviceType)
    {
        base.PrepareForDeviceType(zDeviceType);
        // An assigned reference is kept and only a null one is searched for. Inactive objects are
        // included because a button hidden at the time would otherwise not be found.
        backButton ??= SceneObject.GetComponentInChildren<GuiSimpleButtonView>(includeInactive: true);
        titleView ??= SceneObject.GetComponentInChildren<NavigationBarOverlayTitleView>(includeInactive: true);
        passPlayGameFinishedButton ??= SceneObject.GetComponentInChildren<NavigationBarOverlayFinishedPassPlayGameButton>(includeInactive: true);
    }

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        // Makes the next refresh see a new screen type, whichever screen is showing, so the flags
        // are applied to the objects even if none of them has changed.
        currentScreenType = eGuiScreenType.NONE;
    }

    protected override void RefreshView(NavigationBarOverlayState zState)
    {
        base.RefreshView(zState);
        var screen = StateManager.Instance?.AppState.GuiState.CurrentScreen;
        var type = screen?.ScreenType ?? eGuiScreenType.NONE;
        bool changed = false;
        // Can change while the screen type stays the same, since the button waits for the
        // finished-drawing screen to end its transition; comparing types alone would miss that.
        bool finished = NavigationBarOverlayVisibilityHelper.IsPassPlayFinishedGameButtonOnScreen(type);
        if (finished != isFinishedPassPlayGameButtonVisible)
        {
            isFinishedPassPlayGameButtonVisible = finished;
            changed = true;
        }
        bool back = NavigationBarOverlayVisibilityHelper.IsBackButtonOnCurrentScreen(screen);
        if (back != isBackButtonVisible)
        {
            isBackButtonVisible = back;
            changed = true;
        }
        // A title flag that was set is cleared here and counts as a change, so the title's object
        // is switched off below.
        if (isTitleVisible)
        {
            isTitleVisible = false;
            changed = true;
        }
        // A new screen type reapplies the flags even when both buttons keep their visibility.
        if (type != currentScreenType)
        {
            currentScreenType = type;
            changed = true;
        }
        if (!changed)
            return;
        backButton?.SceneObject.EnsureActive(isBackButtonVisible);
        titleView?.SceneObject.EnsureActive(isTitleVisible);
        passPlayGameFinishedButton?.SceneObject.EnsureActive(isFinishedPassPlayGameButtonVisible);
    }
}

/// <summary>The bar's buttons, one set per device type.</summary>
public class NavigationBarOverlayDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? backButton;
    public NavigationBarOverlayFinishedPassPlayGameButton? finishedPassPlayGameButton;
}

/// <summary>The bar has no inputs shared by phone and tablet.</summary>
public class NavigationBarOverlaySharedUserInputs
{
}

/// <summary>The back button raises the app's back event; the finish button ends a pass-and-play game.</summary>
public class NavigationBarOverlayUserInputRelayer : GuiUserInputRelayer<NavigationBarOverlayDeviceSpecificUserInputs, NavigationBarOverlaySharedUserInputs>
{
    protected override void Start()
    {
        base.Start();
        // Each chain stops at its first null, so a missing back button does not keep the finish
        // button from being wired.
        DeviceSpecificInputs?.backButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new GuiBackEventArgs()));
        DeviceSpecificInputs?.finishedPassPlayGameButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new PassPlayFinishedDrawingScreenFinishedGameEventArgs()));
    }
}
