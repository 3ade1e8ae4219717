using Brindlecut.Core;
using Brindlecut.Engine.Rendering;
using Brindlecut.Gui;

namespace Brindlecut.Host;

/// <summary>
/// Writes a PNG of the splash, of each screen the app settles on, and of each overlay once it has
/// come in (drawn over the screen under it), numbered in the order they appeared.
/// </summary>
public sealed class ScreenshotWriter(string zFolder, TextWriter zOut)
{
    private eGuiScreenType m_lastWritten = eGuiScreenType.NONE;
    private readonly HashSet<eGuiOverlayType> m_overlaysShown = new();
    private bool m_splashWritten;
    private int m_count;

    // overlays that sit on every screen would add a picture to each one without showing anything new
    private static readonly eGuiOverlayType[] s_everywhere = [eGuiOverlayType.OPTIONS, eGuiOverlayType.NAVIGATION_BAR];

    public int Count => m_count;

    /// <summary>After a frame: a screen or overlay that is fully in and not yet written is written.</summary>
    public void AfterFrame()
    {
        var states = StateManager.Instance;
        if (states is not { HasAppState: true })
        {
            if (!m_splashWritten)
            {
                m_splashWritten = true;
                Write("SPLASH");
            }
            return;
        }
        var screen = states.AppState.GuiState.CurrentScreen;
        if (screen == null || screen is TransitioningGuiScreenState { TransitionPhase: not eTransitionPhase.IN })
            return;
        if (screen.ScreenType != m_lastWritten)
        {
            m_lastWritten = screen.ScreenType;
            Write(screen.ScreenType.ToString());
        }
        var open = states.AppState.GuiState.OverlayStateContainer.Overlays;
        m_overlaysShown.RemoveWhere(t => !open.Any(o => o.OverlayType == t));
        foreach (var overlay in open)
        {
            if (s_everywhere.Contains(overlay.OverlayType) || m_overlaysShown.Contains(overlay.OverlayType))
                continue;
            if (overlay is TransitioningGuiOverlayState { TransitionPhase: not eTransitionPhase.IN })
                continue;
            m_overlaysShown.Add(overlay.OverlayType);
            Write(screen.ScreenType + "+" + overlay.OverlayType);
        }
    }

    /// <summary>At the end of the run the screen shown then, when no picture of it was written yet.</summary>
    public void Finish()
    {
        var screen = StateManager.Instance is { HasAppState: true } states ? states.AppState.GuiState.CurrentScreen : null;
        if (screen != null && screen.ScreenType != m_lastWritten)
        {
            m_lastWritten = screen.ScreenType;
            Write(screen.ScreenType.ToString());
        }
    }

    private void Write(string zWhat)
    {
        m_count++;
        string path = Path.Combine(zFolder, $"{m_count:00}-{zWhat}.png");
        WidgetRenderer.WriteScreenPng(path);
        zOut.WriteLine($"Wrote {zWhat} to {path}");
    }
}
