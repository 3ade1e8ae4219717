using Brindlecut.Engine.Native;

namespace Brindlecut.Tests.ChatSound.ChatLogOverlay;

/// <summary>The record button on a phone that asks for the microphone at run time.</summary>
public sealed class ChatVoicePermissionTests
{
    [Fact]
    public void A_start_press_while_the_microphone_is_not_allowed_asks_for_the_permission_and_starts_nothing()
    {
        const string PLUGIN = DevicePermissionsPluginAndroid.JAVA_INTERFACE_CLASS;
        // a phone that asks at run time and has not been given the microphone
        using var rig = new ChatOverlayRig(zPhone: phone =>
        {
            phone.Answer(PLUGIN, "AndroidVersionSupportsPermissions", true);
            phone.Answer(PLUGIN, "GetPermission", _ => -1);
            phone.Answer(PLUGIN, "GetPermissionRequestResult", _ => -1);
            phone.Answer(PLUGIN, "GetHavePermanentlyDismissedPermission", _ => false);
        });
        rig.App.States.WritablePermissionsState.SetPermissionState(eAppPermissionType.MIC, eAppPermissionState.NEVER_ASKED);
        rig.App.ClearDispatched();

        rig.Raise(new ChatLogOverlayAudioMessageInputEventArgs(ChatLogOverlayAudioMessageInputEventArgs.eType.START_RECORDING_AUDIO_MESSAGE));

        var asked = rig.App.Requests.Select(r => r.GetType().Name).ToList();
        Assert.Contains(nameof(EnsureDevicePermissionRequest), asked);
        Assert.DoesNotContain(nameof(ChatLogAudioMessageRequest), asked);
        Assert.Equal(ChatLogState.eChatLogAudioMessageResult.NONE, rig.App.AppState.PartyGameState.ChatLogState.LastMessageResult);
    }
}
