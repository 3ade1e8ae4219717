using Brindlecut.Core;
using Brindlecut.Engine.Rendering;
using Brindlecut.Gui;

namespace Brindlecut.Host;

/// <summary>
/// Writes a PNG of each screen the app settles on, numbered in the order they appeared, and one
/// of each intro or outro part-way through, so that a person sees the transition move.
/// </summary>
public sealed class ScreenshotWriter(string zFolder, TextWriter zOut)
{
    /// <summary>Frames into a transition at which its picture is taken: about half of a screen's intro.</summary>
    public const int MID_TRANSITION_FRAME = 14;

    private eGuiScreenType m_lastWritten = eGuiScreenType.NONE;
    private int m_count;
    private (eGuiScreenType Type, eTransitionPhase Phase) m_transition;
    private int m_transitionFrames;

    public int Count => m_count;

    /// <summary>After a frame: a screen that is fully in and not yet written is written.</summary>
    public void AfterFrame()
    {
        var states = StateManager.Instance;
        if (states is not { HasAppState: true })
            return;
        var screen = states.AppState.GuiState.CurrentScreen;
        if (screen == null)
            return;
        if (screen.ScreenType == m_lastWritten)
        {
            if (screen is TransitioningGuiScreenState { IsMidTransition: true } leaving)
                WriteMidTransition(leaving);
            return;
        }
        if (screen is TransitioningGuiScreenState { IsMidTransition: true } moving)
        {
            WriteMidTransition(moving);
            return;
        }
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

    private void WriteMidTransition(TransitioningGuiScreenState zScreen)
    {
        var key = (zScreen.ScreenType, zScreen.TransitionPhase);
        if (key != m_transition)
        {
            m_transition = key;
            m_transitionFrames = 0;
        }
        if (++m_transitionFrames != MID_TRANSITION_FRAME)
            return;
        string part = zScreen.TransitionPhase == eTransitionPhase.TRANSITIONING_IN ? "intro" : "outro";
        WritePng($"{zScreen.ScreenType}-{part}", $"the {zScreen.ScreenType} screen's {part} part-way");
    }

    private void Write(eGuiScreenType zType)
    {
        m_lastWritten = zType;
        WritePng(zType.ToString(), $"the {zType} screen");
    }

    private void WritePng(string zName, string zWhat)
    {
        m_count++;
        string path = Path.Combine(zFolder, $"{m_count:00}-{zName}.png");
        WidgetRenderer.WriteScreenPng(path);
        zOut.WriteLine($"Wrote {zWhat} to {path}");
    }
}
