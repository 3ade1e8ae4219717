/*
 * Carries the pressed link's type to the legal screen's input handler, which looks up the
 * localised address and opens it.
 */
namespace Brindlecut.Shell;

/// <summary>A press of one of the legal screen's links.</summary>
public sealed class LegalInfoScreenOpenLinkEventArgs(LegalInfoScreenOpenLinkEventArgs.eLinkType zLinkType) : LegalInfoScreenUserInputEventArgs
{
    public enum eLinkType
    {
        /// <summary>
        /// Has no string id in the handler, so an event with it logs an error and opens nothing.
        /// </summary>
        NONE = 0,
        DEVELOPER = 2,
        MOBILE = 3,
        PRIVACY_POLICY = 4,
        TERMS_OF_USE = 5,
    }

    public eLinkType linkType { get; } = zLinkType;

    public override void PerformInputHandlerHandshake(LegalInfoScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
