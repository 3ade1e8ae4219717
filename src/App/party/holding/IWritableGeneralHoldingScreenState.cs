/*
 * Gives write access to the message, but not its string id flag.
 */
namespace Brindlecut.Party;

public interface IWritableGeneralHoldingScreenState : IWritableGuiScreenState
{
    string? Message { get; set; }
}
