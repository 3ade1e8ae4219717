namespace Brindlecut.Activities;

/// <summary>The gallery button; its click carries where it sits on screen, for the picker's popover.</summary>
public class TakePhotoScreenCameraRollButtonView : GuiGenericButtonView<TakePhotoScreenCameraRollButtonClickedEventArgs>
{
    // scene data names
    public Engine.Ui.UIWidget? widgetToSourceRectFrom;

    protected override TakePhotoScreenCameraRollButtonClickedEventArgs BuildEventArgs()
    {
        var widget = widgetToSourceRectFrom ?? GetComponent<Engine.Ui.UIWidget>();
        return new TakePhotoScreenCameraRollButtonClickedEventArgs(widget == null ? new Rect(0f, 0f, 0f, 0f) : WidgetKitHelper.MeasureScreenRect(widget));
    }
}
