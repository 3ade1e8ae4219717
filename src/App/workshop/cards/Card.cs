using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>The card catalogue resource: the profile cards in display order.</summary>
public class CardData
{
    public List<Card> cards = new();
}

/// <summary>One profile card: its id, sent to the console, and its picture's resource.</summary>
public class Card
{
    public string cardId = "";
    public string? cardTexturePath;

    [JsonIgnore]
    public Texture2D? cardTexture;

    public string CardId => cardId;

    public string? CardTexturePath => cardTexturePath;

    public Texture2D? CardTexture => cardTexture;

    public void LoadTexture() => cardTexture ??= CatalogueTextures.Load(cardTexturePath);

    /// <summary>Forgets the picture; the resources free it once no widget shows it any more.</summary>
    public void UnloadTexture() => cardTexture = null;
}
