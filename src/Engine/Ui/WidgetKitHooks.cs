using Brindlecut.Engine.Input;
using Brindlecut.Engine.Runtime;

namespace Brindlecut.Engine.Ui;

/// <summary>
/// What the app plugs into the widget kit: wrapping, rounded fills, the panels' late-update
/// bracket, the touch source and the font-rebuild notice. One set belongs to each engine, so a new
/// engine (and each test) starts with none installed and nothing has to be put back by hand.
/// </summary>
public sealed class WidgetKitHooks
{
    public Func<UILabel, string, float, List<string>?>? WrapHook;
    public UILabel.RightToLeftWrapper? RightToLeftWrap;
    public UISprite.RoundedFiller? RoundedFill;
    public Action? PanelLateUpdateBegin;
    public Action<UIPanel>? PanelLateUpdateEnd;
    public Func<int>? GetInputTouchCount;
    public Func<int, Touch>? GetInputTouch;

    public event Action? FontTextureRebuilt;

    internal void RaiseFontTextureRebuilt() => FontTextureRebuilt?.Invoke();

    /// <summary>The running engine's hooks, or none without an engine.</summary>
    internal static WidgetKitHooks? Current => GameEngine.Current?.WidgetKitInstance;

    internal static WidgetKitHooks Installing =>
        GameEngine.Current?.WidgetKitInstance ?? throw new InvalidOperationException("Widget kit hooks are installed into a running engine.");
}
