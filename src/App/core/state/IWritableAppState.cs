namespace Brindlecut.Core;

/// <summary>The only ways to replace the GUI state or the pass-and-play state.</summary>
public interface IWritableAppState
{
    GuiState GuiState { get; set; }

    PassPlayState? PassPlayState { get; set; }
}
