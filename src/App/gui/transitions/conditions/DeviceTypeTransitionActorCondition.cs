namespace Brindlecut.Gui;

/// <summary>Plays only on one device type.</summary>
public class DeviceTypeTransitionActorCondition : TransitionActorCondition
{
    public eDeviceType deviceType;

    public override bool CanPlay() => DeviceInformation.DeviceType == deviceType;
}
