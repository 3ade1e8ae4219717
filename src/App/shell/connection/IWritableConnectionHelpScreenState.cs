namespace Brindlecut.Shell;

/// <summary>The connection help screen has nothing its controller writes.</summary>
public interface IWritableConnectionHelpScreenState : IWritableGuiScreenState
{
}
