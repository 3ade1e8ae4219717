namespace Brindlecut.Gui;

/// <summary>The mark of a screen state's writable side.</summary>
public interface IWritableGuiScreenState
{
}
