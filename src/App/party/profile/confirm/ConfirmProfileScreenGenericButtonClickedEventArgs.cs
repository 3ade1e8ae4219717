/*
 * Carries which attach-area button was pressed; its handshake passes it to the handler's
 * HandleEvent as this concrete type, so the overload is fixed at compile time.
 */
namespace Brindlecut.Party;

/// <summary>A button of the confirm-profile screen's attach area.</summary>
public sealed class ConfirmProfileScreenGenericButtonClickedEventArgs(ConfirmProfileScreenGenericButtonClickedEventArgs.eType zType) : ConfirmProfileScreenUserInputEventArgs
{
    public enum eType
    {
        /// <summary>
        /// Has no case in the handler and is logged there as unhandled.
        /// </summary>
        NONE = 0,
        ATTACH_CREATION = 1,
        REMOVE_ATTACHMENT = 2,
        ATTACH_CREATION_TICKET = 3,
    }

    public eType Type { get; } = zType;

    public override void PerformInputHandlerHandshake(ConfirmProfileScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
