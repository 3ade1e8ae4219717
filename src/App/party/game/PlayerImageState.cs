/*
 * Adds the owner's player id to an image reference; it stays -1 until a constructor or the
 * writable interface sets it.
 */
using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>An image reference that remembers whose picture it is.</summary>
public class PlayerImageState : ImageState, IWritablePlayerImageState
{
    /// <summary>
    /// Json.NET skips private fields by default, so this attribute makes the owner part of the
    /// JSON.
    /// </summary>
    [JsonProperty]
    private int playerId = -1;

    public PlayerImageState()
    {
    }

    public PlayerImageState(int zPlayerId)
        : base("")
    {
        playerId = zPlayerId;
    }

    public PlayerImageState(int zPlayerId, string? zTextureId)
        : base(zTextureId)
    {
        playerId = zPlayerId;
    }

    public int PlayerId => playerId;

    int IWritablePlayerImageState.PlayerId
    {
        get => playerId;
        set => playerId = value;
    }
}
