/*
 * Holds device details in public fields, with one method to copy them from another record and one
 * to reset them.
 */
namespace Brindlecut.Platform;

/// <summary>A plain record of the device; nothing fills or sends it.</summary>
public class ClientDeviceInfo
{
    public eDeviceSize DeviceSize;
    public eDeviceOS DeviceOS;
    public string DeviceModel = "";
    public string DeviceType = "";
    public string DeviceUID = "";
    public string DeviceOperatingSystem = "";

    /// <summary>
    /// Copies field by field, so the two records stay independent afterwards. A new field must be
    /// added here and in Clear; a null argument throws.
    /// </summary>
    public void CopyFrom(ClientDeviceInfo zOther)
    {
        DeviceSize = zOther.DeviceSize;
        DeviceOS = zOther.DeviceOS;
        DeviceModel = zOther.DeviceModel;
        DeviceType = zOther.DeviceType;
        DeviceUID = zOther.DeviceUID;
        DeviceOperatingSystem = zOther.DeviceOperatingSystem;
    }

    /// <summary>
    /// Leaves the same values as a new record: zero enums and empty strings.
    /// </summary>
    public void Clear()
    {
        DeviceSize = 0;
        DeviceOS = 0;
        DeviceModel = "";
        DeviceType = "";
        DeviceUID = "";
        DeviceOperatingSystem = "";
    }
}
