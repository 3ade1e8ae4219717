/*
 * Boots the app with a small card catalogue in place of the shipped one and checks what
 * CardTextureProvider makes of it. The tests cover the shipped cards, the release of pictures when
 * one card is asked for, and the empty result after a text that does not read. State lives in the
 * provider's single instance, so a test must boot before it touches Cards, and the calls within a
 * test build on one another.
 */
using Brindlecut.Engine.Diagnostics;

namespace Brindlecut.Tests.Workshop;

/// <summary>The profile card catalogue read from its resource: the cards in order and only the card asked for holding its picture.</summary>
public sealed class CardCatalogueTests
{
    private const string FIXTURE = """
        { "cards": [
            { "cardId": "first", "cardTexturePath": "Cards/Images/card_plum" },
            { "$type": "Card, Brindlecut", "cardId": "second", "cardTexturePath": "Cards/Images/card_sky" },
            { "cardId": "gone", "cardTexturePath": "Cards/Images/no_such_card" } ] }
        """;

    private static CardTextureProvider Cards => CardTextureProvider.Instance!;

    /// <summary>
    /// Null keeps the shipped catalogue. Otherwise Setup has to follow the assignment, as it is
    /// what makes the provider take up the new text.
    /// </summary>
    private static AppHarness Boot(string? zText = FIXTURE) => AppHarness.Boot(adjustScene: _ =>
    {
        if (zText != null)
        {
            var provider = GameEngine.World.FindFirstActive<CardTextureProvider>()!;
            provider.cardFile = zText;
            provider.Setup();
        }
    });

    /// <summary>
    /// Looks at the cards as they stand and asks for no picture, so the check does not change what
    /// is held.
    /// </summary>
    private static string[] Holding() => Cards.Cards.Where(c => c.CardTexture != null).Select(c => c.CardId).ToArray();

    [Fact]
    public void The_shipped_catalogue_has_ten_cards_each_with_its_own_picture()
    {
        using var app = Boot(zText: null);
        Assert.Equal(10, Cards.Cards.Count);
        Assert.Equal(10, Cards.Cards.Select(c => c.CardId).Distinct().Count());
        var pictures = Cards.GetAllTextures().Select(c => c.CardTexture!).ToList();
        Assert.All(pictures, p => Assert.Equal((200, 280), (p.Width, p.Height)));
        // The point (100, 140) is the centre of a 200 by 280 picture; ten different colours there
        // show ten different pictures.
        Assert.Equal(10, pictures.Select(p => p.GetPixel(100, 140)).Distinct().Count());
        Assert.Equal("card_tangerine", Cards.GetCardFromIndex(0).CardId);
    }

    [Fact]
    public void Asking_for_one_card_releases_every_other_picture_and_an_unknown_id_gives_the_first_card()
    {
        using var app = Boot();
        Assert.Equal("first", Cards.GetCardFromIndex(0).CardId);
        Assert.Equal(["first", "second"], Cards.GetAllTextures().Where(c => c.CardTexture != null).Select(c => c.CardId));
        Assert.Equal(["first", "second"], Holding());

        var second = Cards.GetTexture("second");
        Assert.Equal("card_sky", second!.Name);
        Assert.Equal(["second"], Holding());
        Assert.Same(second, Cards.GetTexture("second"));

        // An unknown id and a null id both fall back to the first card, which is then the one left
        // holding a picture.
        Assert.Equal("card_plum", Cards.GetTexture("nobody")!.Name);
        Assert.Equal(["first"], Holding());
        Assert.Equal("card_plum", Cards.GetTexture(null)!.Name);

        // a card whose picture is missing shows none
        Assert.Null(Cards.GetTexture("gone"));
        // A known card without a picture does not fall back: the first card's picture is released
        // and nothing takes its place.
        Assert.Empty(Holding());
    }

    [ExpectLogged("The card catalogue could not be read")]
    [Theory]
    [InlineData("[ 1, 2", "could not be read")]
    [InlineData("""{ "cards": [ { "$type": "UGCChallengeData, Brindlecut", "cardId": "x" } ] }""", "is not a card catalogue class")]
    public void A_catalogue_that_does_not_read_is_a_logged_failure_with_no_cards(string zText, string zLogged)
    {
        using var app = Boot(zText);
        Assert.Empty(Cards.Cards);
        Assert.NotEmpty(app.LogLines(zLogged, LogType.Error));
        Assert.Null(Cards.GetTexture("card_sky"));
        // Even with no cards, index 0 yields a card with an empty id instead of throwing.
        Assert.Equal("", Cards.GetCardFromIndex(0).CardId);
    }
}
