using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>A button with a lit state, shown by its face each frame.</summary>
public class DebugServerSetupToggleButton : DebugServerSetupButton
{
    public static readonly Color LIT = ViewKit.ACCENT;
    public static readonly Color UNLIT = ViewKit.UNLIT;

    public UISprite? interactionView;
    public bool toggled;

    protected override void Awake()
    {
        base.Awake();
        interactionView ??= SceneObject.GetComponent<UISprite>();
    }

    // shown just before drawing, so a state set by the screen's refresh shows in the same frame
    protected override void OnBeforeRender()
    {
        base.OnBeforeRender();
        if (interactionView != null)
            interactionView.color = toggled ? LIT : UNLIT;
    }

    protected override void HandleClicked() => HandleToggle();

    public virtual void HandleToggle() => toggled = !toggled;
}
