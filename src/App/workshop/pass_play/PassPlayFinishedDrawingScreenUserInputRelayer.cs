namespace Brindlecut.Workshop;

/// <summary>The finished screen's buttons of one device type.</summary>
public class PassPlayFinishedDrawingScreenDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? startAgainButton;
    public UgcCreationShareButtonView? shareButton;
    public GuiSimpleButtonView? learnMoreButton;
}

/// <summary>The finished screen shares no inputs between phone and tablet.</summary>
public class PassPlayFinishedDrawingScreenSharedUserInputs
{
}

/// <summary>Share (with where the button stands), start again and learn more; the end of the game is the navigation bar's.</summary>
public class PassPlayFinishedDrawingScreenUserInputRelayer : GuiUserInputRelayer<PassPlayFinishedDrawingScreenDeviceSpecificUserInputs, PassPlayFinishedDrawingScreenSharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        foreach (var inputs in new[] { mobileInputs, tabletInputs }.Distinct())
        {
            inputs?.shareButton?.ButtonClickedEvent.RegisterListener(e => userInputEvent.Trigger(new PassPlayFinishedDrawingScreenShareCreationEventArgs(e.ButtonScreenRect)));
            inputs?.startAgainButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new PassPlayFinishedDrawingScreenStartNewGameEventArgs()));
            inputs?.learnMoreButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new PassPlayFinishedDrawingScreenLearnMoreEventArgs()));
        }
    }
}
