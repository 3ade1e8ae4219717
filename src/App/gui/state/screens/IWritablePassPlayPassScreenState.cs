/*
 * Lets the pass screen's controller set the enum value that says which state it is in.
 */
namespace Brindlecut.Gui;

public interface IWritablePassPlayPassScreenState : IWritableGuiScreenState
{
    ePassPlayPassScreenState State { get; set; }
}
