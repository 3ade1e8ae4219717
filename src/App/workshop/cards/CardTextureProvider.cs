using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>
/// The profile card catalogue, read from its resource when the scene starts: the cards in display order
/// and their pictures. Only the card last asked for keeps its picture, except after the card-entry screen
/// asked for all of them.
/// </summary>
public class CardTextureProvider : SingletonSceneBehaviour<CardTextureProvider>
{
    public const string RESOURCE = "Cards/CardData";

    internal static readonly JsonSerializerSettings s_settings = CatalogueJson.Settings("a card catalogue class", 8, typeof(CardData), typeof(Card));

    /// <summary>The resource text, a setting of the scene; read from the resources when left empty.</summary>
    public string? cardFile;

    private CardData? data;

    private static readonly Card s_noCard = new();

    protected override void Awake()
    {
        base.Awake();
        Setup();
    }

    /// <summary>Reads the resource again; one that cannot be read is logged and leaves no cards.</summary>
    public void Setup()
    {
        var text = cardFile ?? CatalogueJson.LoadResource(RESOURCE, "card catalogue", "no profile card can be shown");
        var read = (text == null ? null : CatalogueJson.Read(text, CardCatalogueReader.TryRead, s_settings, "card catalogue")) ?? new CardData();
        read.cards ??= new();
        read.cards.RemoveAll(c => c == null);
        data = read;
    }

    public IReadOnlyList<Card> Cards => data?.cards ?? (IReadOnlyList<Card>)Array.Empty<Card>();

    /// <summary>The card at a position of the list; the first card outside it, and a card with no id or picture when there is none.</summary>
    public Card GetCardFromIndex(int zIndex)
    {
        var cards = Cards;
        if (cards.Count == 0)
            return s_noCard;
        return zIndex >= 0 && zIndex < cards.Count ? cards[zIndex] : cards[0];
    }

    /// <summary>The picture of the card with this id, or of the first card; that card becomes the only one holding its picture.</summary>
    public Texture2D? GetTexture(string? zCardId)
    {
        // views ask every frame: loops over the list itself make no enumerator or closure
        var cards = data?.cards;
        if (cards == null || cards.Count == 0)
            return null;
        var chosen = cards[0];
        foreach (var card in cards)
        {
            if (card.cardId == zCardId)
            {
                chosen = card;
                break;
            }
        }
        foreach (var card in cards)
        {
            if (card == chosen)
                card.LoadTexture();
            else
                card.UnloadTexture();
        }
        return chosen.CardTexture;
    }

    /// <summary>Every card with its picture loaded, in display order.</summary>
    public IReadOnlyList<Card> GetAllTextures()
    {
        foreach (var card in Cards)
            card.LoadTexture();
        return Cards;
    }
}
