/*
 * Gathers the taps of the hub's buttons and views into the one userInputEvent. Start attaches the
 * listeners, first to the buttons of the device in use and then to the shared views, and passes
 * over any part that is missing. Plain buttons get an event built for them at each tap, while
 * views that already raise hub events have theirs passed on as they are.
 */
namespace Brindlecut.Workshop;

/// <summary>The hub's buttons, one set per device type.</summary>
public class UgcCreateHubScreenDeviceSpecificUserInputs
{
    /// <summary>
    /// This button and the share button raise events with arguments; the plain GuiSimpleButtonView
    /// ones report just the tap, so their listeners must supply the event.
    /// </summary>
    public UgcCreateHubScreenSpotlightTicketViewButton? spotlightTicketViewButton;
    public GuiSimpleButtonView? drawingShelvedCreationButton;
    public GuiSimpleButtonView? writingShelvedCreationButton;
    public GuiSimpleButtonView? refreshSuggestionButton;
    public GuiSimpleButtonView? deleteShelvedChallengeButton;
    public GuiSimpleButtonView? deleteUgcButton;
    public UgcCreationShareButtonView? shareButton;
    public GuiSimpleButtonView? saveToCameraRollButton;
}

/// <summary>The hub's views shared by phone and tablet, whose events come up level by level.</summary>
public class UgcCreateHubScreenSharedUserInputs
{
    public UgcCreateHubBrowseView? browseView;
    public UgcCreateHubIndividualView? individualView;
}

/// <summary>Turns the hub's taps into its user-input events.</summary>
public class UgcCreateHubScreenUserInputRelayer : GuiUserInputRelayer<UgcCreateHubScreenDeviceSpecificUserInputs, UgcCreateHubScreenSharedUserInputs>
{
    protected override void Start()
    {
        base.Start();
        // Read after base.Start. Without device inputs the buttons are skipped, and the shared
        // views below are still connected.
        if (DeviceSpecificInputs is { } inputs)
        {
            inputs.spotlightTicketViewButton?.ButtonClickedEvent.RegisterListener(userInputEvent.Trigger);
            // Both shelved buttons use the same listener, which names no type; the handler decides
            // between drawing and writing by the hub's own type.
            inputs.drawingShelvedCreationButton?.ButtonClickedEvent.RegisterListener(ContinueShelved);
            // a scene may give both types one button: a tap must still continue once
            if (inputs.writingShelvedCreationButton != inputs.drawingShelvedCreationButton)
                inputs.writingShelvedCreationButton?.ButtonClickedEvent.RegisterListener(ContinueShelved);
            inputs.refreshSuggestionButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new UgcCreateHubScreenRefreshSuggestedChallengeEventArgs()));
            inputs.deleteShelvedChallengeButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new UgcCreateHubScreenDeleteShelvedCreationEventArgs()));
            inputs.deleteUgcButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new UgcCreateHubScreenDeleteUgcEventArgs()));
            // The button's event is turned into the hub's own, keeping the screen rectangle for
            // the share request.
            inputs.shareButton?.ButtonClickedEvent.RegisterListener(e => userInputEvent.Trigger(new UgcCreateHubScreenShareUgcEventArgs(e.ButtonScreenRect)));
            inputs.saveToCameraRollButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new UgcCreateHubScreenSaveToCameraRollEventArgs()));
        }
        // Nothing but shared views follows, so leaving here does not affect the buttons registered
        // above.
        if (SharedInputs is not { } shared)
            return;
        if (shared.browseView?.ScenarioList is { } list)
        {
            // One registration on the scenario list covers the whole browse area, because
            // scenarios and challenges relay their taps up to it, including those of views built
            // later.
            list.OnOpenCreationButtonClicked.RegisterListener(userInputEvent.Trigger);
            list.OnStartNewChallengeButtonClicked.RegisterListener(userInputEvent.Trigger);
        }
        shared.individualView?.CreationsListView?.OnStartNewChallengeButtonClicked.RegisterListener(userInputEvent.Trigger);
        shared.individualView?.CreationContainerView?.OnNewUgcSelected.RegisterListener(e =>
        {
            // Two events go out for one pick, the sound ahead of the choice, since the handler of
            // the choice plays no sound.
            userInputEvent.Trigger(new RelayerSoundEventArgs(SoundEvent.eSoundEvent.INTRO_SLIDES_CHANGE_SLIDE, eSoundAction.PLAY));
            userInputEvent.Trigger(e);
        });
    }

    /// <summary>
    /// CARD makes the handler play the ticket sound; GUI would give the generic click.
    /// </summary>
    private void ContinueShelved() => userInputEvent.Trigger(new UgcCreateHubScreenContinueShelvedCreationEventArgs(eButtonType.CARD));
}
