namespace Brindlecut.Workshop;

/// <summary>The finished screen's buttons of one device type.</summary>
public class PassPlayFinishedDrawingScreenDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? startAgainButton;
    public GuiSimpleButtonView? shareButton;
    public GuiSimpleButtonView? learnMoreButton;
}

/// <summary>The finished screen shares no inputs between phone and tablet.</summary>
public class PassPlayFinishedDrawingScreenSharedUserInputs
{
    /// <summary>The navigation bar's finished-game button, relayed here until the bar's own relay raises its event.</summary>
    public NavigationBarOverlayFinishedPassPlayGameButton? navigationBarFinishButton;
}

/// <summary>Share (with where the button stands), start again and learn more; the end of the game is the navigation bar's.</summary>
public class PassPlayFinishedDrawingScreenUserInputRelayer : GuiUserInputRelayer<PassPlayFinishedDrawingScreenDeviceSpecificUserInputs, PassPlayFinishedDrawingScreenSharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        foreach (var inputs in new[] { mobileInputs, tabletInputs }.Distinct())
        {
            if (inputs?.shareButton is { } share)
                share.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new PassPlayFinishedDrawingScreenShareCreationEventArgs(ScreenRectOf(share))));
            inputs?.startAgainButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new PassPlayFinishedDrawingScreenStartNewGameEventArgs()));
            inputs?.learnMoreButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new PassPlayFinishedDrawingScreenLearnMoreEventArgs()));
        }
        sharedInputs?.navigationBarFinishButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new PassPlayFinishedDrawingScreenFinishedGameEventArgs()));
    }

    // the share sheet points at the button's face
    private static Rect ScreenRectOf(GuiSimpleButtonView zButton) =>
        zButton.GetComponent<Brindlecut.Engine.Ui.UIWidget>() is { } face ? WidgetKitHelper.MeasureScreenRect(face) : new Rect(0f, 0f, 0f, 0f);
}
