/*
 * Defines the hub's input events and how they find their handler, by double dispatch. The base
 * class answers the general handshake by passing itself on as a hub event, and declares a second
 * handshake that takes the hub's own handler. Each concrete event overrides the second one, where
 * its exact type selects the matching HandleEvent overload. A new event therefore needs both that
 * override and an overload in UgcCreateHubScreenInputHandler.
 */
namespace Brindlecut.Workshop;

/// <summary>Base of the create hub's events.</summary>
public abstract class UgcCreateHubScreenUserInputEventArgs : UGCScreenUserInputEventArgs
{
    /// <summary>
    /// Sealed so that a concrete event cannot step around the route shared by the hub's events.
    /// Here the argument has the base type, which is what the overload is chosen by.
    /// </summary>
    public sealed override void PerformInputHandlerHandshake(UGCScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    /// <summary>
    /// Abstract because overloads are chosen at compile time: the one-line body repeated in the
    /// concrete classes cannot move up here, where it would no longer name the exact type.
    /// </summary>
    public abstract void PerformInputHandlerHandshake(UgcCreateHubScreenInputHandler zInputHandler);
}

/// <summary>A continue button of the shelved creation.</summary>
public sealed class UgcCreateHubScreenContinueShelvedCreationEventArgs(eButtonType zButtonType) : UgcCreateHubScreenUserInputEventArgs
{
    /// <summary>
    /// Affects the sound alone; what is continued depends on the hub's type and its shelf.
    /// </summary>
    public eButtonType ButtonType { get; } = zButtonType;

    public override void PerformInputHandlerHandshake(UgcCreateHubScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The shelved creation's delete button.</summary>
public sealed class UgcCreateHubScreenDeleteShelvedCreationEventArgs : UgcCreateHubScreenUserInputEventArgs
{
    /// <summary>
    /// Carries no data, as the handler takes the type to discard from the current screen.
    /// </summary>
    public override void PerformInputHandlerHandshake(UgcCreateHubScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The chosen completed creation's delete button.</summary>
public sealed class UgcCreateHubScreenDeleteUgcEventArgs : UgcCreateHubScreenUserInputEventArgs
{
    /// <summary>
    /// The creation is not named here; the handler reads the chosen id from the screen state when
    /// it handles the event.
    /// </summary>
    public override void PerformInputHandlerHandshake(UgcCreateHubScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The suggested challenge's refresh button.</summary>
public sealed class UgcCreateHubScreenRefreshSuggestedChallengeEventArgs : UgcCreateHubScreenUserInputEventArgs
{
    /// <summary>
    /// The new suggestion is requested for the challenge type of the current screen.
    /// </summary>
    public override void PerformInputHandlerHandshake(UgcCreateHubScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The chosen completed drawing's save-to-gallery button.</summary>
public sealed class UgcCreateHubScreenSaveToCameraRollEventArgs : UgcCreateHubScreenUserInputEventArgs
{
    /// <summary>
    /// Has an effect for drawings alone, and after storage has been allowed; the handler checks
    /// both.
    /// </summary>
    public override void PerformInputHandlerHandshake(UgcCreateHubScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>A completed creation chosen in the gallery or the single-creation strip.</summary>
public sealed class UgcCreateHubScreenSetChosenIndividualCreationEventArgs(string zCreationId) : UgcCreateHubScreenUserInputEventArgs
{
    /// <summary>
    /// Unlike the share, delete and save events, this one must carry the id, because it makes the
    /// choice that those later read from the screen state.
    /// </summary>
    public string CreationId { get; } = zCreationId;

    public override void PerformInputHandlerHandshake(UgcCreateHubScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The chosen completed creation's share button, with where it stands on the screen.</summary>
public sealed class UgcCreateHubScreenShareUgcEventArgs(Rect zButtonScreenRect) : UgcCreateHubScreenUserInputEventArgs
{
    /// <summary>
    /// Handed on unchanged with the share request.
    /// </summary>
    public Rect ButtonScreenRect { get; } = zButtonScreenRect;

    public override void PerformInputHandlerHandshake(UgcCreateHubScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The spotlight's ticket: a new challenge or the shelved one.</summary>
public sealed class UgcCreateHubScreenSpotlightTicketViewButtonEventArgs(UgcCreateHubScreenSpotlightTicketViewButtonEventArgs.eTicketEventState zTicketEventState, string zChallengeId)
    : UgcCreateHubScreenUserInputEventArgs
{
    public enum eTicketEventState
    {
        /// <summary>
        /// The enum's default value; the handler logs it as unhandled and does nothing more.
        /// </summary>
        NONE = 0,
        NEW_CHALLENGE = 1,
        CONTINUE_CHALLENGE = 2,
    }

    public eTicketEventState TicketEventState { get; } = zTicketEventState;

    /// <summary>
    /// Used for NEW_CHALLENGE. With CONTINUE_CHALLENGE the handler ignores it and goes by the
    /// shelved creation.
    /// </summary>
    public string ChallengeId { get; } = zChallengeId;

    public override void PerformInputHandlerHandshake(UgcCreateHubScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>A challenge's start button.</summary>
public sealed class UgcCreateHubScreenStartNewChallengeEventArgs(string zChallengeId, eButtonType zButtonType) : UgcCreateHubScreenUserInputEventArgs
{
    public string ChallengeId { get; } = zChallengeId;

    /// <summary>
    /// Selects the sound; the challenge is started in the same way whatever the value.
    /// </summary>
    public eButtonType ButtonType { get; } = zButtonType;

    public override void PerformInputHandlerHandshake(UgcCreateHubScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
