using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>
/// Reads the card catalogue as it is written (the known members, each once, ids and paths as strings,
/// no class names) straight from the token stream, into the objects the serialiser would make; anything
/// else gives none, and the serialiser reads the text as before, with its own results and errors.
/// </summary>
public static class CardCatalogueReader
{
    /// <summary>The catalogue, or none when the text is not in the shape it is written in.</summary>
    public static CardData? TryRead(string zText) => TokenJson.ReadWhole(zText, ReadCatalogue);

    private static CardData? ReadCatalogue(JsonTextReader zReader)
    {
        var data = new CardData();
        bool seen = false;
        while (TokenJson.NextMember(zReader) is { } name)
        {
            if (name != "cards" || seen || TokenJson.NextObjects(zReader, ReadCard) is not { } cards)
                return null;
            seen = true;
            data.cards = cards;
        }
        return zReader.TokenType == JsonToken.EndObject ? data : null;
    }

    private static Card? ReadCard(JsonTextReader zReader)
    {
        var card = new Card();
        int seen = 0;
        while (TokenJson.NextMember(zReader) is { } name)
        {
            switch (name)
            {
                case "cardId" when TokenJson.Once(ref seen, 1):
                    if (TokenJson.NextString(zReader) is not { } id)
                        return null;
                    card.cardId = id;
                    break;
                case "cardTexturePath" when TokenJson.Once(ref seen, 2):
                    if (TokenJson.NextString(zReader) is not { } path)
                        return null;
                    card.cardTexturePath = path;
                    break;
                default:
                    return null;
            }
        }
        return zReader.TokenType == JsonToken.EndObject ? card : null;
    }
}
