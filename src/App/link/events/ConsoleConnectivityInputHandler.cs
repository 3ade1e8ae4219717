/*
 * Receives link events by double dispatch: an event is given the handler in
 * PerformInputHandlerHandshake and calls HandleEvent(this), so the compiler picks the overload
 * from the event's own class and no cast or type test is needed. A subclass overrides the
 * overloads it cares about, and the empty bodies let other events pass without effect. A new event
 * class needs both its own handshake override and an overload here. DirectCommandEventArgs has an
 * empty handshake, so a command class that does not override it is dropped silently.
 */
namespace Brindlecut.Link;

/// <summary>
/// The top-level handler of the events of the console link: one overload per event, each doing
/// nothing until the party game's interpreter takes the event over.
/// </summary>
public class ConsoleConnectivityInputHandler : InputHandler
{
    public virtual void HandleEvent(ConsoleConnectivitySuccessfulConnectionEvent zEvent)
    {
    }

    /// <summary>
    /// Separate from the DisconnectWithoutPopupsEventArgs overload, so the event's class decides
    /// whether a popup message comes along; both carry DisconnectSelf, and a subclass that must
    /// notice both has to override both.
    /// </summary>
    public virtual void HandleEvent(DisconnectFromServerEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(DisconnectWithoutPopupsEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(AssignPlayerIdEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(PlayerJoinedGameEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(ImageResourceReceivedEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(PortraitThumbnailReceivedEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(PlayerPortraitReceivedEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(ResourceRequirementsEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(SetRoundTypeEventArgs zEvent)
    {
    }

    /// <summary>
    /// Gets a text report, while the ConsoleConnectivityConnectionErrorEvent overload gets a popup
    /// type; overriding one does not catch the other.
    /// </summary>
    public virtual void HandleEvent(ConsoleConnectivityFailedConnectionEvent zEvent)
    {
    }

    public virtual void HandleEvent(ConsoleConnectivityConnectionErrorEvent zEvent)
    {
    }

    /// <summary>
    /// The event has no data, so the consoles to choose from have to be taken from
    /// ConsolesDiscoveredEventArgs.
    /// </summary>
    public virtual void HandleEvent(ConsoleConnectivityFoundManyVORNEventArgs zEvent)
    {
    }

    /// <summary>
    /// The list can be empty: ConsoleDiscoveryEventRaiser sends such a list when discovery is
    /// switched on, and it means that consoles shown before are out of date.
    /// </summary>
    public virtual void HandleEvent(ConsolesDiscoveredEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(PlayerLeftGameEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(GameSessionEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(GameStartedEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(PlayerNameReceivedEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(PlayerTextEntryReceivedEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(WouldYouRatherTextEntryReceivedEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(PlayerJokerSyncReceivedEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(PlayerUpdateProfileDataEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(ServerJoinLeaveEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(PartyGamePauseEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(PartyGameOnlineStateEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(PartyGameUgcEnabledEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(PartyGameIdMessageEventArgs zEvent)
    {
    }

    /// <summary>
    /// Idle commands arrive here because their class overrides the handshake; a bare
    /// DirectCommandEventArgs does not.
    /// </summary>
    public virtual void HandleEvent(IdleDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(WaitScreenToTakePhotoScreenDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(JokerScreenDirectCommandEventArgs zEvent)
    {
    }

    /// <summary>
    /// ImageGUIDs is the very list the event was built with, so an override that wants to change it
    /// should work on a copy.
    /// </summary>
    public virtual void HandleEvent(AnswerQuestionDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(SendAnswerDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(SendJokerDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(UsingJokerFinishedDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(ContinueButtonDirectCommandEventArgs zEvent)
    {
    }

    /// <summary>
    /// Look at TextIsStringId before using HoldingScreenText: when true the text is the id of a
    /// string, when false it is the text itself.
    /// </summary>
    public virtual void HandleEvent(HoldingScreenDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(BlankHoldingScreenDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(UGCHoldingScreenDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(DrawingHoldingScreenDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(LookAtTVHoldingScreenDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(QuickDrawHoldingScreenDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(QuickDrawSetRemainingDrawingsEvent zEvent)
    {
    }

    public virtual void HandleEvent(DrawingGenericDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(DrawingFinishedDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(TextEntryDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(TextEntryFinishedDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(ScenarioTransitionDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(TakeDrawingCanvasPhotoDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(ShowStartGameButtonDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(EndGameSessionDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(UgcDataRequestedDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(MimicThisDirectCommandEventArgs zEvent)
    {
    }

    /// <summary>
    /// The request names no picture; its GUID comes in MimicThisDirectCommandEventArgs, so an
    /// override that needs it here must have kept it from there.
    /// </summary>
    public virtual void HandleEvent(MimicThisPhotoRequestedDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(QuickDrawTakePhotoDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(QuickDrawStartDrawingDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(QuickDrawStopDrawingDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(EditProfileCreationDirectCommandEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(ClearAnswerImagesEventArgs zEvent)
    {
    }

    /// <summary>
    /// One event covers one answer, so several images take several calls, told apart by
    /// AnswerIndex.
    /// </summary>
    public virtual void HandleEvent(AnswerImageResourceSetEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(UseImageResourceAsDrawingBackgroundEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(SetQuestionIndexEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(SetScenarioEventArgs zEvent)
    {
    }

    /// <summary>
    /// Distinct from the EndGameSessionDirectCommandEventArgs overload: that event is a screen
    /// command and this one is not, and neither call triggers the other.
    /// </summary>
    public virtual void HandleEvent(GameFinishedEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(SetJokersEnabledEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(SendDrawingImageEventArgs zEvent)
    {
    }
}
