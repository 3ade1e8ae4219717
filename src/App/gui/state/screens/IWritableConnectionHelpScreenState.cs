namespace Brindlecut.Gui;

/// <summary>The connection help screen has nothing its controller writes.</summary>
public interface IWritableConnectionHelpScreenState : IWritableGuiScreenState
{
}
