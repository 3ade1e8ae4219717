namespace Brindlecut.Workshop;

/// <summary>
/// The profile card catalogue: our own ten cards, their pictures drawn by code on first use and
/// kept for the run.
/// </summary>
public static class CardTextureProvider
{
    public const int CARD_TEXTURE_WIDTH = 200;

    public const int CARD_TEXTURE_HEIGHT = 280;

    /// <summary>The white frame round each card's pattern, in texels.</summary>
    public const int FRAME = 12;

    private static readonly ProfileCard[] s_cards =
    [
        new("card_tangerine", new Color(0.93f, 0.45f, 0.24f), new Color(0.98f, 0.85f, 0.55f), ProfileCard.ePattern.STRIPES),
        new("card_lagoon", new Color(0.18f, 0.55f, 0.58f), new Color(0.75f, 0.93f, 0.9f), ProfileCard.ePattern.DOTS),
        new("card_plum", new Color(0.45f, 0.22f, 0.45f), new Color(0.95f, 0.7f, 0.85f), ProfileCard.ePattern.CHECKS),
        new("card_meadow", new Color(0.36f, 0.6f, 0.28f), new Color(0.9f, 0.95f, 0.6f), ProfileCard.ePattern.WAVES),
        new("card_midnight", new Color(0.13f, 0.16f, 0.35f), new Color(0.95f, 0.85f, 0.35f), ProfileCard.ePattern.DIAMONDS),
        new("card_cherry", new Color(0.75f, 0.15f, 0.22f), new Color(1f, 0.9f, 0.9f), ProfileCard.ePattern.DOTS),
        new("card_sand", new Color(0.85f, 0.72f, 0.5f), new Color(0.5f, 0.33f, 0.2f), ProfileCard.ePattern.STRIPES),
        new("card_sky", new Color(0.4f, 0.65f, 0.92f), new Color(1f, 1f, 1f), ProfileCard.ePattern.WAVES),
        new("card_moss", new Color(0.22f, 0.35f, 0.22f), new Color(0.7f, 0.85f, 0.45f), ProfileCard.ePattern.CHECKS),
        new("card_coral", new Color(0.96f, 0.55f, 0.5f), new Color(0.35f, 0.15f, 0.2f), ProfileCard.ePattern.DIAMONDS),
    ];

    private static readonly PerAppRun<Dictionary<string, Texture2D>> s_textures = new(() => new Dictionary<string, Texture2D>());

    public static IReadOnlyList<ProfileCard> Cards => s_cards;

    public static int CardCount => s_cards.Length;

    /// <summary>The card at the index; the first card for an index outside the catalogue.</summary>
    public static ProfileCard GetCardFromIndex(int zIndex) => zIndex >= 0 && zIndex < s_cards.Length ? s_cards[zIndex] : s_cards[0];

    public static bool HasCard(string? zCardId) => Find(zCardId) != null;

    /// <summary>The picture of the card with this id; the first card's for an unknown id.</summary>
    public static Texture2D GetTexture(string? zCardId) => Texture(Find(zCardId) ?? s_cards[0]);

    // views ask every frame: a loop makes no closure over the id
    private static ProfileCard? Find(string? zCardId)
    {
        foreach (var card in s_cards)
        {
            if (card.CardId == zCardId)
                return card;
        }
        return null;
    }

    /// <summary>Every card with its picture, in catalogue order.</summary>
    public static IReadOnlyList<(ProfileCard Card, Texture2D Texture)> GetAllTextures() => s_cards.Select(c => (c, Texture(c))).ToList();

    private static Texture2D Texture(ProfileCard zCard)
    {
        var textures = s_textures.Value;
        if (!textures.TryGetValue(zCard.CardId, out var texture))
        {
            texture = Draw(zCard);
            textures[zCard.CardId] = texture;
        }
        return texture;
    }

    private static Texture2D Draw(ProfileCard zCard)
    {
        var texture = new Texture2D(CARD_TEXTURE_WIDTH, CARD_TEXTURE_HEIGHT) { Name = zCard.CardId, WrapMode = TextureWrapMode.Clamp };
        var pixels = new Color[CARD_TEXTURE_WIDTH * CARD_TEXTURE_HEIGHT];
        for (int y = 0; y < CARD_TEXTURE_HEIGHT; y++)
        {
            for (int x = 0; x < CARD_TEXTURE_WIDTH; x++)
            {
                bool frame = x < FRAME || y < FRAME || x >= CARD_TEXTURE_WIDTH - FRAME || y >= CARD_TEXTURE_HEIGHT - FRAME;
                pixels[y * CARD_TEXTURE_WIDTH + x] = frame ? Color.White : (IsInk(zCard.Pattern, x, y) ? zCard.Ink : zCard.Back);
            }
        }
        texture.SetPixels(pixels);
        texture.Apply();
        return texture;
    }

    private static bool IsInk(ProfileCard.ePattern zPattern, int zX, int zY) => zPattern switch
    {
        ProfileCard.ePattern.STRIPES => (zX + zY) / 18 % 2 == 0,
        ProfileCard.ePattern.DOTS => Dot(zX, zY, 28, 8),
        ProfileCard.ePattern.CHECKS => zX / 28 % 2 == zY / 28 % 2,
        ProfileCard.ePattern.WAVES => (zY + (int)(10 * Math.Sin(zX / 14.0))) / 16 % 2 == 0,
        ProfileCard.ePattern.DIAMONDS => (Math.Abs(zX % 40 - 20) + Math.Abs(zY % 40 - 20)) < 12,
        _ => false,
    };

    private static bool Dot(int zX, int zY, int zSpacing, int zRadius)
    {
        int dx = zX % zSpacing - zSpacing / 2;
        int dy = zY % zSpacing - zSpacing / 2;
        return dx * dx + dy * dy <= zRadius * zRadius;
    }
}
