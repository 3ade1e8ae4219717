namespace Brindlecut.Gui;

/// <summary>The mark of an overlay state's writable side.</summary>
public interface IWritableGuiOverlayState
{
}
