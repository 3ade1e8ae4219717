/*
 * Builds the effect strip once, in Awake, from the scene's list of effects, so that list and the
 * template must be set beforehand. Clicks from the generated buttons are funnelled into one event,
 * which the panel's input relayer listens to. Later refreshes only change which button is lit, and
 * FindButton lets the scrolling list centre the current one.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>Makes one button per offered effect from a template, side by side, and sizes the strip to fit them.</summary>
public class CameraEffectsPanelOverlayButtonAreaView : GuiInteractiveElementViewContainer
{
    // scene data names
    public CameraEffectButtonView? effectButtonTemplate;
    public List<eCameraEffect> desiredEffectButtons = new();
    public int spaceBeforeFirstButton = 10;
    public int buttonSeparation = 20;
    public UIWidget? widget;

    private readonly WrappedEvent<CameraEffectButtonClickedEventArgs> buttonClickedEvent = new();
    private readonly List<CameraEffectButtonView> effectTypeButtons = new();

    public IListenableEvent<CameraEffectButtonClickedEventArgs> ButtonClickedEvent => buttonClickedEvent;

    public IReadOnlyList<CameraEffectButtonView> Buttons => effectTypeButtons;

    protected override void Awake()
    {
        base.Awake();
        GenerateButtons();
    }

    private void GenerateButtons()
    {
        if (effectButtonTemplate == null)
            return;
        var templateWidget = effectButtonTemplate.widget;
        float w = templateWidget?.width ?? 0f;
        // The pivot's share of the width, 0.5 meaning centred, turns a wanted left edge into a
        // local position.
        float p = templateWidget?.pivotOffset.X ?? 0.5f;
        Vector3 position = default;
        foreach (var effect in desiredEffectButtons)
        {
            var clone = SceneObject.Instantiate(effectButtonTemplate.SceneObject, SceneObject);
            clone.EnsureActive(true);
            var button = clone.GetComponent<CameraEffectButtonView>()!;
            button.CameraEffect = effect;
            // With width 100, pivot 0.5 and the default spacing, buttons sit at 60, 180 and 300,
            // so the first one's left edge is at 10.
            position = effectTypeButtons.Count == 0 ? new Vector3(w * p + spaceBeforeFirstButton, 0f, 0f) : position + new Vector3(w + buttonSeparation, 0f, 0f);
            clone.Transform.LocalPosition = position;
            effectTypeButtons.Add(button);
            button.ButtonClickedEvent.RegisterListener(buttonClickedEvent.Trigger);
        }
        // Hidden only after cloning; the clones were activated one by one, so they stay visible.
        effectButtonTemplate.SceneObject.EnsureActive(false);
        int n = effectTypeButtons.Count;
        if (widget != null)
            widget.width = (int)(w * n + 2 * spaceBeforeFirstButton + Math.Max(n - 1, 0) * buttonSeparation);
    }

    public void RefreshView(eCameraEffect zCurrentEffect)
    {
        foreach (var button in effectTypeButtons)
            button.RefreshView(button.CameraEffect == zCurrentEffect);
    }

    public CameraEffectButtonView? FindButton(eCameraEffect zEffect) => effectTypeButtons.FirstOrDefault(b => b.CameraEffect == zEffect);
}
