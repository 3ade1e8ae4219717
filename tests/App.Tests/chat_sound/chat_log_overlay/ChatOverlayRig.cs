/*
 * Boots the app and brings it to the point where the chat overlay tests begin, then offers short
 * ways to feed it and to read its views. The constructor runs in a fixed order: phone, boot,
 * players, game state, and last the screen change that brings up the overlay. Say and Raise put
 * messages and input in, and Overlay, View, Bar and Full look things up afresh on each call.
 */
using Brindlecut.Engine.Native;
using Brindlecut.Engine.Rendering;

using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.ChatSound.ChatLogOverlay;

/// <summary>An online game in its question round with three players, the chat overlay open over the answer screen.</summary>
public sealed class ChatOverlayRig : IDisposable
{
    public ChatOverlayRig(string? zLocale = null, Action<SimulatedAndroid>? zPhone = null)
    {
        // the simulated phone reports its locale as Android does
        if (zLocale != null || zPhone != null)
        {
            // This has to come before Boot, as it prepares the run that Boot starts. zPhone is
            // invoked after the locale answer is set, so it can build on it.
            SimulatedAndroid.PrepareNextRun(phone =>
            {
                if (zLocale != null)
                    phone.Answer(DeviceInfoPluginAndroid.JAVA_INTERFACE_CLASS, DeviceInfoPluginAndroid.GET_LANGUAGE_CODE_METHOD_NAME, zLocale);
                zPhone?.Invoke(phone);
            });
        }
        App = AppHarness.Boot();
        App.ReachInitialScreenPastTheSlides();
        var party = App.Events.PartyGameController;
        party.SetLocalPlayerId(4);
        Add(4, true, "Dee", "Dee_NIMBL", "uuid-dee", 0);
        Add(2, false, "Bo", "Bo_NIMBL", "uuid-bo", 1);
        Add(3, false, "Cy", "Cy_NIMBL", "uuid-cy", 2);
        var writable = App.AppState.WritablePartyGameState;
        writable.Online = true;
        writable.GameState = ePartyGameState.QUESTION_ANSWERS;
        App.States.WritablePermissionsState.SetPermissionState(eAppPermissionType.MIC, eAppPermissionState.ALLOWED);
        App.Step(70);
        App.Issue(new GuiChangeScreenRequest(eGuiScreenType.LOOK_AT_TV_HOLDING, eGuiScreenTransitionType.NONE, eGuiScreenTransitionType.NONE, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE));
        App.Step(5);
    }

    /// <summary>
    /// Gives the player the same display name and name, so the two agree until a test changes one.
    /// </summary>
    private void Add(int zId, bool zLocal, string zName, string zNimbl, string zUUID, int zSlot)
    {
        var party = App.Events.PartyGameController;
        party.AddPlayer(zId, zLocal);
        party.SetPlayerDisplayName(zId, zName);
        party.SetPlayerName(zId, zName);
        party.SetPlayerNimblName(zId, zNimbl);
        party.SetPlayerUUID(zId, zUUID);
    }

    public AppHarness App { get; }

    /// <summary>
    /// Null while the overlay is not open, which tests use to wait for it to go or come back.
    /// </summary>
    public ChatLogOverlayState? Overlay => App.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.CHAT_LOG_OVERLAY) as ChatLogOverlayState;

    public ChatLogOverlayView View => App.Engine.WorldInstance.FindFirstActive<ChatLogOverlayView>()!;

    public ChatLogOverlayMinimalView Bar => View.minimalView!;

    public ChatLogOverlayFullView Full => View.fullView!;

    /// <summary>
    /// Plays the part of another device's message, filling in the sender's details from the roster,
    /// so the id must be 2, 3 or 4. No frame is stepped; the caller does that.
    /// </summary>
    public void Say(int zPlayerId, string zText)
    {
        var player = App.AppState.PartyGameState.CurrentPlayerDetailsState.GetPlayerDetailState(zPlayerId)!;
        App.Issue(new ChatLogReceiveTextMessageRequest(zPlayerId, zText, 1, player.NimblName, player.PlayerUUID, player.DisplayName, player.SlotId));
    }

    public void Raise(ChatLogOverlayUserInputEventArgs zEvent) => App.Events.HandleReceivedEvent(zEvent);

    /// <summary>A picture for a person to look at, written only when BRINDLECUT_SHOTS names a folder.</summary>
    public static void Shot(string zName)
    {
        var folder = Environment.GetEnvironmentVariable("BRINDLECUT_SHOTS");
        if (string.IsNullOrEmpty(folder))
            return;
        Directory.CreateDirectory(folder);
        WidgetRenderer.WriteScreenPng(Path.Combine(folder, zName + ".png"));
    }

    public void Dispose() => App.Dispose();
}
