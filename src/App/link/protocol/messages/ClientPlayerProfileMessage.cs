namespace Brindlecut.Link;

/// <summary>The player's profile.</summary>
public class ClientPlayerProfileMessage : JSONMessage
{
    /// <summary>The creation attached to the profile.</summary>
    public class UGCInfo
    {
        public int scenarioInt;

        // The scenario enumeration's integer value, as it travels.
        public int scenario;
        public string? challengeID;
        public string? creationID;
        public bool set;
    }

    public int isGuest = -1;
    public string? playerName;
    public string? uppercasePlayerName;
    public string? deviceCultureName;
    public string? playerCardId;
    public UGCInfo ugcInfo = new();

    public ClientPlayerProfileMessage()
        : base(nameof(ClientPlayerProfileMessage))
    {
    }

    public override bool GetIsValid() => isGuest >= 0;
}
