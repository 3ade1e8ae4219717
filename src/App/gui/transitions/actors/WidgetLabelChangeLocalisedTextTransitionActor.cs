namespace Brindlecut.Gui;

/// <summary>Gives a localised label its string id on every update.</summary>
public class WidgetLabelChangeLocalisedTextTransitionActor : TransitionActor
{
    public string stringId = "";
    public DynamicLocalisedLabel? label;

    public override void HandleTransitionProportionChange(float zProp)
    {
        if (!IsTargetNull())
            label!.SetText(stringId);
    }

    public override bool IsTargetNull() => label == null || !label.IsAlive;
}
