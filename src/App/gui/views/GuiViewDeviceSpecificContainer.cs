namespace Brindlecut.Gui;

/// <summary>Marks content that exists only on some device types; the view destroys it on the others when it is prepared.</summary>
public class GuiViewDeviceSpecificContainer : SceneComponent
{
    public List<eDeviceType> supportedDeviceTypes = new();

    public bool IsSupportedBy(eDeviceType zDeviceType) => supportedDeviceTypes.Contains(zDeviceType);
}
