/*
 * Awake picks a height and y pair by device type and applies it to the widget and the transform.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Takes its widget's height and vertical place from the device type, once, when created.</summary>
public class GuiAdjustableHeight : SceneComponent
{
    public float mobileYPosition;
    public float tabletYPosition;
    public int mobileHeight;
    public int tabletHeight;

    protected override void Awake()
    {
        var (height, y) = DeviceInformation.DeviceType switch
        {
            eDeviceType.MOBILE => (mobileHeight, mobileYPosition),
            eDeviceType.TABLET => (tabletHeight, tabletYPosition),
            _ => (-1, 0f),
        };
        // The -1 of an unlisted device type leaves the layout untouched, as does a negative
        // configured height. Zero is applied.
        if (height < 0)
            return;
        var widget = GetComponent<UIWidget>();
        if (widget != null)
            widget.height = height;
        // Moves the object even when it has no widget, keeps x and resets z to 0.
        Transform.LocalPosition = new Vector3(Transform.LocalPosition.X, y, 0f);
    }
}
