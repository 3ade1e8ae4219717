namespace Brindlecut.Core;

/// <summary>
/// The rejoin record, kept in the settings store in every build: the party session the phone
/// last took part in, the player's id, card, portrait and name in it, and the console it used,
/// so that a phone coming back to the same session rejoins as the same player.
/// </summary>
public class DebugGameDataSaveAndLoad : SingletonSceneBehaviour<DebugGameDataSaveAndLoad>
{
    public const string SESSION_ID = "SESSION_ID";
    public const string OLD_SERVER_IP = "OLD_SERVER_IP";
    public const string OLD_SERVER_NAME = "OLD_SERVER_NAME";
    public const string OLD_PLAYER_ID = "OLD_PLAYER_ID";
    public const string OLD_PORTRAIT_ID = "OLD_PORTRAIT_ID";
    public const string OLD_CARD = "OLD_CARD";
    public const string OLD_NAME = "OLD_NAME";

    public const string DEFAULT_SESSION_ID = "debug_session_id";
    public const string DEFAULT_SERVER_NAME = "vorn";

    /// <summary>No address until the phone has connected to a console: a reconnect then searches instead of reaching a public address.</summary>
    public string defaultServerIP = "";

    public sealed class DebugData
    {
        public string SessionId = "";
        public int PlayerId = -1;
        public string PortraitId = "";
        public string Card = "";
        public string Name = "";
        public string ServerIP = "";
        public string ServerName = "";
    }

    private DebugData debugData = new();

    public string SessionId => SESSION_ID;

    public string OldPlayerId => OLD_PLAYER_ID;

    public string OldPortraitId => OLD_PORTRAIT_ID;

    public string OldCard => OLD_CARD;

    public string OldName => OLD_NAME;

    public string OldIP => OLD_SERVER_IP;

    public string OldServerName => OLD_SERVER_NAME;

    protected override void Start()
    {
        var settings = GameEngine.Settings;
        debugData = new DebugData
        {
            PlayerId = settings.GetInt(OLD_PLAYER_ID, -1),
            Card = settings.GetString(OLD_CARD, ""),
            PortraitId = settings.GetString(OLD_PORTRAIT_ID, ""),
            Name = settings.GetString(OLD_NAME, ""),
            SessionId = settings.GetString(SESSION_ID, DEFAULT_SESSION_ID),
            ServerIP = settings.GetString(OLD_SERVER_IP, defaultServerIP),
            ServerName = settings.GetString(OLD_SERVER_NAME, DEFAULT_SERVER_NAME),
        };
    }

    public string LoadOldSessionId() => GameEngine.Settings.GetString(SESSION_ID, DEFAULT_SESSION_ID);

    public string LoadOldServerIP() => GameEngine.Settings.GetString(OLD_SERVER_IP, defaultServerIP);

    public string LoadOldServerName() => GameEngine.Settings.GetString(OLD_SERVER_NAME, DEFAULT_SERVER_NAME);

    /// <summary>
    /// The console told the phone which session it joined: the same session as last time
    /// restores the old player; a new one forgets the old player and its images.
    /// </summary>
    public void LoadOldSessionData(string zSessionId)
    {
        var settings = GameEngine.Settings;
        debugData.SessionId = zSessionId;
        if (string.Equals(settings.GetString(SESSION_ID, ""), zSessionId, StringComparison.Ordinal))
        {
            debugData.PlayerId = settings.GetInt(OLD_PLAYER_ID, -1);
            debugData.PortraitId = settings.GetString(OLD_PORTRAIT_ID, "");
            debugData.Card = settings.GetString(OLD_CARD, "");
            debugData.Name = settings.GetString(OLD_NAME, "");
        }
        else
        {
            string storedPortrait = settings.GetString(OLD_PORTRAIT_ID, "");
            if (storedPortrait.Length > 0)
                DebugTextureOnDiskProvider.DeleteImage(storedPortrait);
            DebugTextureProvider.Instance?.Clear(null);
            debugData.PlayerId = -1;
            debugData.PortraitId = "";
            debugData.Card = "";
            debugData.Name = "";
        }
        Save();
    }

    public int GetOldPlayerId() => debugData.PlayerId;

    public string GetOldPortraitId() => debugData.PortraitId;

    public string GetOldCardId() => debugData.Card;

    public string GetOldPlayerName() => debugData.Name;

    public void SaveLocalPlayerID()
    {
        debugData.PlayerId = StateManager.Instance?.AppState.PartyGameState.LocalPlayerId ?? -1;
        Save();
    }

    public void SavePortraitID(string? zPortraitId)
    {
        debugData.PortraitId = zPortraitId ?? "";
        Save();
    }

    public void SaveCardId()
    {
        debugData.Card = StateManager.Instance?.AppState.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer()?.CardId ?? "";
        Save();
    }

    public void SaveLocalPlayerName()
    {
        debugData.Name = StateManager.Instance?.AppState.PartyGameState.LocalPlayerName ?? "";
        Save();
    }

    public void SaveServerIP(string zServerIP)
    {
        debugData.ServerIP = zServerIP;
        Save();
    }

    public void SaveServerName(string zServerName)
    {
        debugData.ServerName = zServerName;
        Save();
    }

    // every save writes all seven keys, in this order, then flushes the store
    private void Save()
    {
        var settings = GameEngine.Settings;
        settings.SetInt(OLD_PLAYER_ID, debugData.PlayerId);
        settings.SetString(OLD_CARD, debugData.Card);
        settings.SetString(SESSION_ID, debugData.SessionId);
        settings.SetString(OLD_PORTRAIT_ID, debugData.PortraitId);
        settings.SetString(OLD_NAME, debugData.Name);
        settings.SetString(OLD_SERVER_IP, debugData.ServerIP);
        settings.SetString(OLD_SERVER_NAME, debugData.ServerName);
        settings.Save();
    }
}
