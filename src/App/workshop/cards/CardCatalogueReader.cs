using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>
/// Reads the card catalogue as it is written (the known members, each once, ids and paths as strings,
/// no class names) straight from the token stream, into the objects the serialiser would make; anything
/// else gives none, and the serialiser reads that text instead, with its own results and errors.
/// </summary>
public static class CardCatalogueReader
{
    private static readonly string[] s_catalogueMembers = ["cards"];
    private static readonly string[] s_cardMembers = ["cardId", "cardTexturePath"];

    /// <summary>The catalogue, or none when the text is not in the shape it is written in.</summary>
    public static CardData? TryRead(string zText) => TokenJson.ReadWhole(zText, ReadCatalogue);

    private static CardData? ReadCatalogue(JsonTokens zReader) => TokenJson.Members(zReader, new CardData(), s_catalogueMembers, static (reader, data, _) =>
    {
        if (TokenJson.NextObjects(reader, ReadCard) is not { } cards)
            return false;
        data.cards = cards;
        return true;
    });

    private static Card? ReadCard(JsonTokens zReader) => TokenJson.Members(zReader, new Card(), s_cardMembers, static (reader, card, member) =>
    {
        if (TokenJson.NextString(reader) is not { } text)
            return false;
        if (member == 0)
            card.cardId = text;
        else
            card.cardTexturePath = text;
        return true;
    });
}
