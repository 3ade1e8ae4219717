using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Pulses something of the widget on its object; one pulse takes 2π × period seconds.</summary>
public abstract class DebugWidgetPulse : SceneComponent
{
    public float period = 1f;
    private UIWidget? widget;
    private float timer;

    protected override void Awake() => widget = GetComponent<UIWidget>();

    protected override void Update()
    {
        timer += GameEngine.Time.DeltaTime;
        if (widget != null && period != 0f)
            Apply(widget, MoreMathf.NormalisedSin(timer / period));
    }

    protected override void OnDisable() => timer = 0f;

    protected abstract void Apply(UIWidget zWidget, float zFactor);
}
