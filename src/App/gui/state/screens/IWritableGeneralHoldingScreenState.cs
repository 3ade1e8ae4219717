/*
 * Lets the holding screen's controller write its message, which may be null.
 */
namespace Brindlecut.Gui;

public interface IWritableGeneralHoldingScreenState : IWritableGuiScreenState
{
    string? Message { get; set; }
}
