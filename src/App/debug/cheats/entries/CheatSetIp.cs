using Brindlecut.Engine.Input;

namespace Brindlecut.Debug;

/// <summary>Types a configured console address into the manual address entry.</summary>
public class CheatSetIp : CheatEntry
{
    // set in the scene
    public string cheatName = "";
    public string ip = "";
    public KeyCode keycode;
    public GuiInputFieldView? ipField;

    protected override void Start() => StaticCheatObject.RegisterForCheat("Network/" + cheatName, SetIp, keycode);

    public void SetIp()
    {
        Issue(new ManualIpEntryScreenSetIpRequest(ip));
        Issue(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, ip));
        if (ipField != null)
            ipField.value = ip;
    }
}
