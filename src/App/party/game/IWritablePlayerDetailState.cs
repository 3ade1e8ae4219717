/*
 * Exposes one player's identity, pictures, connection, answer text, jokers and card for writing.
 */
namespace Brindlecut.Party;

/// <summary>The side of one roster entry that the roster controller writes.</summary>
public interface IWritablePlayerDetailState
{
    string? Name { get; set; }

    string NimblName { get; set; }

    int PlayerId { get; set; }

    int SlotId { get; set; }

    string PlayerNetworkGUID { get; set; }

    string PlayerUUID { get; set; }

    string DisplayName { get; set; }

    /// <summary>
    /// May be null, so code that writes a portrait id first creates a PlayerImageState for the
    /// player and then sets its TextureId.
    /// </summary>
    IWritablePlayerImageState? PlayerPortrait { get; set; }

    IWritablePlayerImageState? PlayerDrawing { get; set; }

    PlayerDetailState.ePlayerNetworkState PlayerNetworkState { get; set; }

    string AnswerTextEntry { get; set; }

    int JokersRemaining { get; set; }

    string CardId { get; set; }
}
