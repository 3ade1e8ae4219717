using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>
/// A dynamic font rebuilding its glyph texture mid-frame leaves panels drawn before it with
/// stale glyph places for a frame; such a panel runs its late update again at once, at most
/// once a frame.
/// </summary>
public static class WidgetTextGarbleFix
{
    private static readonly PerAppRun<State> s_state = new(() => new State());

    /// <summary>Puts the repair around every panel's late update.</summary>
    public static void Install()
    {
        UIPanel.LateUpdateBegin = NotifyOfPanelLateUpdateBegin;
        UIPanel.LateUpdateEnd = NotifyOfPanelLateUpdateEnd;
    }

    public static void NotifyOfPanelLateUpdateBegin()
    {
        var state = s_state.Value;
        if (!state.registeredFontRebuildEvent)
        {
            // one handler however many runs registered it
            UIText.FontTextureRebuilt -= HandleFontTextureRebuilt;
            UIText.FontTextureRebuilt += HandleFontTextureRebuilt;
            state.registeredFontRebuildEvent = true;
        }
        state.fontTextureRebuildDetected = false;
    }

    public static void NotifyOfPanelLateUpdateEnd(UIPanel zPanel)
    {
        var state = s_state.Value;
        int frame = GameEngine.Time.FrameCount;
        if (!state.fontTextureRebuildDetected || state.frameCountOfLastFrameExtraLateUpdateTriggered >= frame)
            return;
        state.frameCountOfLastFrameExtraLateUpdateTriggered = frame;
        zPanel.ForceLateUpdate();
    }

    private static void HandleFontTextureRebuilt() => s_state.Value.fontTextureRebuildDetected = true;

    private sealed class State
    {
        public bool fontTextureRebuildDetected;
        public int frameCountOfLastFrameExtraLateUpdateTriggered;
        public bool registeredFontRebuildEvent;
    }
}
