namespace Brindlecut.Gui;

/// <summary>The writable side of <see cref="GuiState"/>, for the GUI controllers.</summary>
public interface IWritableGuiState
{
    GuiScreenState? CurrentScreen { get; set; }
}
