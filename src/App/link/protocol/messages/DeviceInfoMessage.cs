/*
 * Describes the phone to the console by size, system and identifying texts.
 */
namespace Brindlecut.Link;

/// <summary>What kind of phone this is.</summary>
public class DeviceInfoMessage : JSONMessage
{
    public eResponseType Response;
    public eDeviceSize DeviceSize;
    public eDeviceOS DeviceOS;
    public string DeviceModel = "";
    public string DeviceType = "";
    public string DeviceUID = "";
    public string DeviceOperatingSystem = "";

    public DeviceInfoMessage()
        : base(nameof(DeviceInfoMessage))
    {
    }

    /// <summary>
    /// Response must be set to DeviceInfo, and size and system must both be known; the descriptive
    /// texts may stay empty.
    /// </summary>
    public override bool GetIsValid() => Response == eResponseType.DeviceInfo && DeviceSize != eDeviceSize.UNKNOWN && DeviceOS != eDeviceOS.UNKNOWN;
}
