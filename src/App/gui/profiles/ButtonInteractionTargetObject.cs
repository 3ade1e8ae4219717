using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>One object a button animates, with the profile data attached to it and its progress from normal to changed.</summary>
public class ButtonInteractionTargetObject
{
    public SceneObject? targetsObject;
    public UIWidget? targetWidget;
    public int targetId = -1;
    public string name = "";
    public ButtonInteractionTargetObjectData? data;
    public Color normalColour;
    public int normalScale;
    public Vector3 normalPosition;
    public float transitionTimerProp;

    public ButtonInteractionTargetObject()
    {
    }

    public ButtonInteractionTargetObject(int zId, SceneObject? zObject, string zName)
    {
        targetId = zId;
        targetsObject = zObject;
        name = zName;
        EnsureWidgetFound();
    }

    public void EnsureWidgetFound()
    {
        if (targetWidget == null && targetsObject != null)
            targetWidget = targetsObject.GetComponent<UIWidget>();
    }

    /// <summary>Attaches the profile data and captures the normal values.</summary>
    public void CacheValues(ButtonInteractionProfileTargetData zProfileTarget)
    {
        data = zProfileTarget.data;
        EnsureWidgetFound();
        if (targetWidget != null)
            normalColour = targetWidget.color;
        normalScale = 0;
        if (targetsObject != null)
            normalPosition = targetsObject.Transform.LocalPosition;
    }

    public void SetObject(SceneObject? zObject)
    {
        targetsObject = zObject;
        targetWidget = null;
        EnsureWidgetFound();
    }

    /// <summary>Moves the progress by a time step in the direction and applies the profile's aspects; answers the progress.</summary>
    public float UpdateLerps(float zTimeDelta, bool zTransitionIsInward)
    {
        if (data == null)
            return transitionTimerProp;
        float duration = zTransitionIsInward ? data.inDuration : data.outDuration;
        // a zero duration arrives at once; 0/0 would make the progress NaN on a frame of no time
        float step = duration > 0f ? zTimeDelta / duration : (zTimeDelta >= 0f ? 1f : 0f);
        float next = transitionTimerProp + (zTransitionIsInward ? step : -step);
        transitionTimerProp = float.IsNaN(next) ? transitionTimerProp : Math.Clamp(next, 0f, 1f);
        if (targetsObject != null)
        {
            if (data.colourField.usingField)
                ApplyColour(data.colourField.colour, data.colourField.Factor(transitionTimerProp, zTransitionIsInward));
            if (data.positionField.usingField)
                targetsObject.Transform.LocalPosition = Vector3.Lerp(normalPosition, data.positionField.position, Clamp01(data.positionField.Factor(transitionTimerProp, zTransitionIsInward)));
            if (data.scaleField.usingField)
                ApplyScale(data.scaleField.scale, data.scaleField.Factor(transitionTimerProp, zTransitionIsInward));
        }
        return transitionTimerProp;
    }

    public void ResetTargetToNormalValues()
    {
        transitionTimerProp = 0f;
        EnsureWidgetFound();
        if (targetWidget != null)
            targetWidget.color = normalColour;
        if (targetsObject != null)
        {
            targetsObject.Transform.LocalScale = InsetScale(normalScale);
            targetsObject.Transform.LocalPosition = normalPosition;
        }
    }

    private void ApplyColour(Color zChanged, float zFactor)
    {
        EnsureWidgetFound();
        if (targetWidget != null)
            targetWidget.color = Color.Lerp(normalColour, zChanged, zFactor);
    }

    private void ApplyScale(int zInset, float zFactor)
    {
        EnsureWidgetFound();
        if (targetWidget == null || targetsObject == null)
            return;
        targetsObject.Transform.LocalScale = Vector3.Lerp(InsetScale(normalScale), InsetScale(zInset), Clamp01(zFactor));
    }

    /// <summary>The scale that shrinks the widget by the inset on every side; the third component is 0, as the profiles were authored.</summary>
    public Vector3 InsetScale(int zInset)
    {
        EnsureWidgetFound();
        if (targetWidget == null)
            return Vector3.One;
        float w = targetWidget.width;
        float h = targetWidget.height;
        return new Vector3((w - 2f * zInset) / w, (h - 2f * zInset) / h, 0f);
    }

    private static float Clamp01(float zValue) => float.IsNaN(zValue) ? 0f : Math.Clamp(zValue, 0f, 1f);
}
