using Brindlecut.Core;
using Brindlecut.Engine.Rendering;
using Brindlecut.Engine.Runtime;
using Brindlecut.Gui;

namespace Brindlecut.Host;

/// <summary>
/// Writes a PNG of the splash, of each screen the app settles on, one of each screen or overlay
/// intro or outro part-way through (so that a person sees the transition move), and of each overlay
/// once it has come in (drawn over the screen under it), numbered in the order they appeared.
/// </summary>
public sealed class ScreenshotWriter(string zFolder, TextWriter zOut)
{
    /// <summary>Frames into a transition at which its picture is taken: about half of a screen's intro.</summary>
    public const int MID_TRANSITION_FRAME = 14;

    /// <summary>Frames a screen is left after it has come in before its picture is taken.</summary>
    public const int SETTLE_FRAMES = 3;

    private eGuiScreenType m_lastWritten = eGuiScreenType.NONE;
    private int m_framesIn;
    private readonly HashSet<eGuiOverlayType> m_overlaysShown = new();
    private bool m_splashWritten;
    private int m_count;
    private string m_transition = "";
    private int m_transitionFrames;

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
                WritePng("SPLASH", "the splash");
            }
            return;
        }
        var screen = states.AppState.GuiState.CurrentScreen;
        if (screen == null)
            return;
        if (screen is TransitioningGuiScreenState { IsMidTransition: true } moving)
        {
            m_framesIn = 0;
            WriteMidTransition(moving.ScreenType.ToString(), moving.TransitionPhase, $"the {moving.ScreenType} screen");
            return;
        }
        if (screen is TransitioningGuiScreenState { TransitionPhase: not eTransitionPhase.IN })
        {
            m_framesIn = 0;
            return;
        }
        // a screen's controls take their first state with the frames after it has come in
        if (screen.ScreenType != m_lastWritten && ++m_framesIn > SETTLE_FRAMES)
            Write(screen.ScreenType);
        var open = states.AppState.GuiState.OverlayStateContainer.Overlays;
        m_overlaysShown.RemoveWhere(t => !open.Any(o => o.OverlayType == t));
        foreach (var overlay in open)
        {
            if (s_everywhere.Contains(overlay.OverlayType) || m_overlaysShown.Contains(overlay.OverlayType))
                continue;
            if (overlay is TransitioningGuiOverlayState { IsMidTransition: true } coming)
            {
                if (PlaysTransition(coming))
                    WriteMidTransition(screen.ScreenType + "+" + overlay.OverlayType, coming.TransitionPhase, $"the {overlay.OverlayType} overlay over the {screen.ScreenType} screen");
                continue;
            }
            if (overlay is TransitioningGuiOverlayState { TransitionPhase: not eTransitionPhase.IN })
                continue;
            m_overlaysShown.Add(overlay.OverlayType);
            WritePng(screen.ScreenType + "+" + overlay.OverlayType, $"the {overlay.OverlayType} overlay over the {screen.ScreenType} screen");
        }
    }

    /// <summary>At the end of the run the screen shown then, when no picture of it was written yet.</summary>
    public void Finish()
    {
        var screen = StateManager.Instance is { HasAppState: true } states ? states.AppState.GuiState.CurrentScreen : null;
        if (screen != null && screen.ScreenType != m_lastWritten)
            Write(screen.ScreenType);
    }

    private void WriteMidTransition(string zName, eTransitionPhase zPhase, string zWhat)
    {
        string key = zName + " " + zPhase;
        if (key != m_transition)
        {
            m_transition = key;
            m_transitionFrames = 0;
        }
        if (++m_transitionFrames != MID_TRANSITION_FRAME)
            return;
        string part = zPhase == eTransitionPhase.TRANSITIONING_IN ? "intro" : "outro";
        WritePng($"{zName}-{part}", $"{zWhat}'s {part} part-way");
    }

    // an overlay whose view has no transition for the phase is only waiting, not moving
    private static bool PlaysTransition(TransitioningGuiOverlayState zOverlay)
    {
        var type = TransitionPhaseEnum.GetTransitionType(zOverlay.TransitionPhase);
        var wanted = type == eTransitionType.OUT ? zOverlay.OutOverlayTransitionType : zOverlay.InOverlayTransitionType;
        return GameEngine.World.FindAll<GuiOverlayTransition>(includeInactive: true).Any(t =>
            t.TransitionType == type && t.OverlayTransitionType == wanted && t.SceneObject.GetComponentInParent<GuiOverlayView>() is { } view && view.OverlayType == zOverlay.OverlayType);
    }

    private void Write(eGuiScreenType zType)
    {
        m_lastWritten = zType;
        WritePng(zType.ToString(), $"the {zType} screen");
    }

    /// <summary>A picture of the screen as it is now, at the player's asking (a photo taken, an effect picked).</summary>
    public void WriteNamed(string zName, string zWhat) => WritePng(zName, zWhat);

    /// <summary>A picture that is not a screen: a photo as the console received it.</summary>
    public void WriteTexture(string zName, Engine.Graphics.Texture2D zTexture, string zWhat)
    {
        m_count++;
        string path = Path.Combine(zFolder, $"{m_count:00}-{zName}.png");
        File.WriteAllBytes(path, zTexture.EncodeToPNG());
        zOut.WriteLine($"Wrote {zWhat} to {path}");
    }

    private void WritePng(string zName, string zWhat)
    {
        m_count++;
        string path = Path.Combine(zFolder, $"{m_count:00}-{zName}.png");
        WidgetRenderer.WriteScreenPng(path);
        zOut.WriteLine($"Wrote {zWhat} to {path}");
    }
}
