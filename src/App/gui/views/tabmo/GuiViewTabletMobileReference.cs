namespace Brindlecut.Gui;

/// <summary>A scene reference with a phone and a tablet value; <see cref="Value"/> answers the one of this device.</summary>
public class GuiViewTabletMobileReference<T> : BaseGuiViewTabletMobileReference
{
    public T? mobile;
    public T? tablet;

    public T? Value
    {
        get
        {
            var type = DeviceInformation.DeviceType;
            switch (type)
            {
                case eDeviceType.MOBILE:
                    return mobile;
                case eDeviceType.TABLET:
                    return tablet;
                default:
                    type.LogUnhandledError();
                    return default;
            }
        }
    }
}
