using Brindlecut.Core;
using Brindlecut.Engine.Rendering;
using Brindlecut.Gui;

namespace Brindlecut.Host;

/// <summary>Writes a PNG of each screen the app settles on, numbered in the order they appeared.</summary>
public sealed class ScreenshotWriter(string zFolder, TextWriter zOut)
{
    private eGuiScreenType m_lastWritten = eGuiScreenType.NONE;
    private int m_count;

    public int Count => m_count;

    /// <summary>After a frame: a screen that is fully in and not yet written is written.</summary>
    public void AfterFrame()
    {
        var states = StateManager.Instance;
        if (states is not { HasAppState: true })
            return;
        var screen = states.AppState.GuiState.CurrentScreen;
        if (screen == null || screen.ScreenType == m_lastWritten)
            return;
        if (screen is TransitioningGuiScreenState { TransitionPhase: not eTransitionPhase.IN })
            return;
        Write(screen.ScreenType);
    }

    /// <summary>At the end of the run the screen shown then, when no picture of it was written yet.</summary>
    public void Finish()
    {
        var screen = StateManager.Instance is { HasAppState: true } states ? states.AppState.GuiState.CurrentScreen : null;
        if (screen != null && screen.ScreenType != m_lastWritten)
            Write(screen.ScreenType);
    }

    private void Write(eGuiScreenType zType)
    {
        m_count++;
        m_lastWritten = zType;
        string path = Path.Combine(zFolder, $"{m_count:00}-{zType}.png");
        WidgetRenderer.WriteScreenPng(path);
        zOut.WriteLine($"Wrote the {zType} screen to {path}");
    }
}
