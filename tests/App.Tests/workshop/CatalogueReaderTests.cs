/*
 * Holds ChallengeCatalogueReader and CardCatalogueReader to the answers of the serialiser for
 * challenges, exclusions and cards. The three theories share AssertReadAlike, which runs the
 * direct reader, checks whether it accepted the text, and compares an accepted result with the
 * serialiser's by way of Described. Null from a direct reader means the text is left to the
 * serialiser. A separate test does the comparison on the shipped resources, where the direct path
 * has to be taken for the challenges and the cards.
 */
using Newtonsoft.Json;

namespace Brindlecut.Tests.Workshop;

/// <summary>The challenge and card catalogues' direct readers give what the serialiser gives, or leave the text to it.</summary>
public sealed class CatalogueReaderTests
{
    /// <summary>
    /// Takes the path in parts below the resources folder, so Shipped("Cards", "CardData.json")
    /// works with the separator of the platform.
    /// </summary>
    private static string Shipped(params string[] zPath) => File.ReadAllText(Path.Combine([AppHarness.ResourcesFolder, .. zPath]));

    /// <summary>
    /// The settings come from the caller because cards and challenges are read with different ones.
    /// A JsonException gives default, which is null for the classes used here, and Described turns
    /// that into null text that cannot equal an accepted result.
    /// </summary>
    private static T? BySerialiser<T>(string zText, JsonSerializerSettings zSettings)
    {
        try
        {
            return AppJson.Deserialise<T>(zText, zSettings);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    // every member the serialiser keeps, with each object's class
    private static string? Described<T>(T? zData) where T : class =>
        zData == null ? null : AppJson.Serialise(zData, typeof(T), new JsonSerializerSettings { TypeNameHandling = TypeNameHandling.Objects });

    /// <summary>
    /// The acceptance check comes first and carries the case name as its message. When the direct
    /// reader returns null, as a refused row expects, nothing is compared, so such a row does not
    /// pin down what the serialiser does with the text.
    /// </summary>
    private static void AssertReadAlike<T>(string zCase, string zText, bool zDirect, Func<string, T?> zReadDirectly, JsonSerializerSettings zSettings) where T : class
    {
        var direct = zReadDirectly(zText);
        Assert.True(zDirect == (direct != null), zCase);
        if (direct != null)
            Assert.Equal(Described(BySerialiser<T>(zText, zSettings)), Described(direct));
    }

    [Fact]
    public void The_shipped_catalogues_are_read_directly_into_the_objects_the_serialiser_makes()
    {
        var challenges = Shipped("Workshop", "UGCChallengeData.json");
        var exclusions = Shipped("Workshop", "UGCExclusions.json");
        var cards = Shipped("Cards", "CardData.json");
        // The challenges and the exclusions are both read with these settings; the cards have
        // their own.
        var settings = UGCChallengeDataList.s_settings;

        var catalogue = ChallengeCatalogueReader.TryReadCatalogue(challenges);
        Assert.NotNull(catalogue);
        // Two empty catalogues would compare equal too, so the lists are first shown to have
        // entries.
        Assert.NotEmpty(catalogue.drawingChallenges);
        Assert.NotEmpty(catalogue.writingChallenges);
        Assert.Equal(Described(BySerialiser<UGCData>(challenges, settings)), Described(catalogue));
        Assert.Equal(Described(BySerialiser<UGCExclusionsData>(exclusions, settings)), Described(ChallengeCatalogueReader.TryReadExclusions(exclusions)));
        var deck = CardCatalogueReader.TryRead(cards);
        Assert.NotNull(deck);
        Assert.NotEmpty(deck.cards);
        Assert.Equal(Described(BySerialiser<CardData>(cards, CardTextureProvider.s_settings)), Described(deck));
    }

    /// <summary>
    /// A complete entry that fits either list. The "written" row puts it in both, so the same id
    /// among drawings and writings is no reason to refuse a text.
    /// </summary>
    private const string CHALLENGE = "{ \"appChallengeId\": \"T1\", \"scenario\": 1 }";

    /// <summary>
    /// A row is a case name, the text, and whether the direct reader must take it. Whole numbers
    /// are taken across the int range: 2147483647 passes and 2147483648 does not. The form counts
    /// as well as the value, so 2.0 is left to the serialiser, and so is 010, which Json.NET reads
    /// as octal 8. Escapes in an id must be decoded: the id row stands for an accented letter and a
    /// quote. Unlike the background reader, this one refuses $type even when it names the
    /// catalogue's own class.
    /// </summary>
    public static TheoryData<string, string, bool> ChallengeTexts => new()
    {
        // the written shape, in any order of members: read directly
        { "written", "{ \"versionNumber\": 3, \"drawingCreationsLimit\": 20, \"questionCreationsLimit\": 5, \"drawingChallenges\": [" + CHALLENGE + "], \"writingChallenges\": [" + CHALLENGE + ", { \"appChallengeId\": \"U1\", \"scenario\": 2 }] }", true },
        { "members in another order", "{ \"writingChallenges\": [{ \"scenario\": 7, \"appChallengeId\": \"U\" }], \"versionNumber\": 1 }", true },
        { "members left out keep their defaults", "{ \"drawingChallenges\": [{ }] }", true },
        { "empty lists and an empty catalogue", "{ \"drawingChallenges\": [], \"writingChallenges\": [] }", true },
        { "extreme and odd numbers", "{ \"versionNumber\": -2147483648, \"drawingCreationsLimit\": 2147483647, \"questionCreationsLimit\": 10, \"drawingChallenges\": [{ \"scenario\": -0 }] }", true },
        { "any text for an id", "{ \"drawingChallenges\": [{ \"appChallengeId\": \"\\u00e9\\\"\" }] }", true },
        // anything else goes to the serialiser, which keeps its own answer or its own refusal
        { "a member twice", "{ \"versionNumber\": 1, \"versionNumber\": 2 }", false },
        { "a list twice", "{ \"drawingChallenges\": [" + CHALLENGE + "], \"drawingChallenges\": [] }", false },
        { "a challenge member twice", "{ \"drawingChallenges\": [{ \"scenario\": 1, \"scenario\": 2 }] }", false },
        { "a name in other case", "{ \"VersionNumber\": 3 }", false },
        { "an unknown member", "{ \"colour\": 3 }", false },
        { "a member the serialiser leaves out", "{ \"drawingChallenges\": [{ \"orderIndex\": 4 }] }", false },
        { "a class name", "{ \"$type\": \"UGCData, Brindlecut\", \"versionNumber\": 3 }", false },
        { "a foreign class", "{ \"drawingChallenges\": [{ \"$type\": \"System.IO.FileInfo, System.IO.FileSystem\" }] }", false },
        { "a null id", "{ \"drawingChallenges\": [{ \"appChallengeId\": null }] }", false },
        { "a number for an id", "{ \"drawingChallenges\": [{ \"appChallengeId\": 3 }] }", false },
        { "an id that looks like a date", "{ \"drawingChallenges\": [{ \"appChallengeId\": \"2020-01-01T00:00:00\" }] }", false },
        { "a fractional number", "{ \"versionNumber\": 2.5 }", false },
        { "a whole number written as a fraction", "{ \"versionNumber\": 2.0 }", false },
        { "a number past int", "{ \"drawingCreationsLimit\": 2147483648 }", false },
        { "a number with a leading zero", "{ \"questionCreationsLimit\": 010 }", false },
        { "a number as text", "{ \"versionNumber\": \"3\" }", false },
        { "a null number", "{ \"versionNumber\": null }", false },
        { "a null list", "{ \"drawingChallenges\": null }", false },
        { "a null entry", "{ \"drawingChallenges\": [null] }", false },
        { "a nested object", "{ \"drawingChallenges\": [{ \"scenario\": { } }] }", false },
        { "a list of numbers", "{ \"writingChallenges\": [1] }", false },
        { "a comment", "{ /* hi */ \"versionNumber\": 3 }", false },
        { "text after the end", "{ } {}", false },
        { "cut short", "{ \"drawingChallenges\": [" + CHALLENGE, false },
        { "not an object", "[]", false },
        { "empty", "", false },
    };

    /// <summary>
    /// The type to compare is inferred from the return type of the reader passed in, so the
    /// serialiser is asked for the same class without naming it here.
    /// </summary>
    [Theory]
    [MemberData(nameof(ChallengeTexts))]
    public void A_challenge_catalogue_reads_as_the_serialiser_reads_it_directly_only_in_the_written_shape(string zCase, string zText, bool zDirect) =>
        AssertReadAlike(zCase, zText, zDirect, ChallengeCatalogueReader.TryReadCatalogue, UGCChallengeDataList.s_settings);

    /// <summary>
    /// The two lists have entries of different shape: scenarioExclusions takes a scenario number
    /// and challengeExclusions an appChallengeId. Rows that swap them must be refused, which shows
    /// that the member names are checked per list. Repeats are refused at both levels, a list given
    /// twice as well as a member given twice within an entry, even if both lists are empty.
    /// </summary>
    public static TheoryData<string, string, bool> ExclusionTexts => new()
    {
        { "written", "{ \"versionNumber\": 3, \"scenarioExclusions\": [{ \"scenario\": 2 }], \"challengeExclusions\": [{ \"appChallengeId\": \"T4\" }] }", true },
        { "empty lists", "{ \"versionNumber\": 3, \"scenarioExclusions\": [], \"challengeExclusions\": [] }", true },
        { "members left out keep their defaults", "{ \"scenarioExclusions\": [{ }], \"challengeExclusions\": [{ }] }", true },
        { "a scenario twice", "{ \"scenarioExclusions\": [{ \"scenario\": 2, \"scenario\": 3 }] }", false },
        { "an id twice", "{ \"challengeExclusions\": [{ \"appChallengeId\": \"A\", \"appChallengeId\": \"B\" }] }", false },
        { "a list twice", "{ \"scenarioExclusions\": [], \"scenarioExclusions\": [] }", false },
        { "an id among the scenarios", "{ \"scenarioExclusions\": [{ \"appChallengeId\": \"T4\" }] }", false },
        { "a scenario among the challenges", "{ \"challengeExclusions\": [{ \"scenario\": 2 }] }", false },
        { "a scenario as text", "{ \"scenarioExclusions\": [{ \"scenario\": \"2\" }] }", false },
        { "a null id", "{ \"challengeExclusions\": [{ \"appChallengeId\": null }] }", false },
        { "a null list", "{ \"challengeExclusions\": null }", false },
        { "a null entry", "{ \"scenarioExclusions\": [null] }", false },
        { "an unknown member", "{ \"reason\": \"x\" }", false },
    };

    /// <summary>
    /// Runs through the same helper as the catalogue and with the same settings; only the reader
    /// differs.
    /// </summary>
    [Theory]
    [MemberData(nameof(ExclusionTexts))]
    public void Challenge_exclusions_read_as_the_serialiser_reads_them_directly_only_in_the_written_shape(string zCase, string zText, bool zDirect) =>
        AssertReadAlike(zCase, zText, zDirect, ChallengeCatalogueReader.TryReadExclusions, UGCChallengeDataList.s_settings);

    /// <summary>
    /// An absent list is fine, so "{ }" is taken directly, but a null list is not. Even the right
    /// class name sends an entry to the serialiser; CardCatalogueTests loads a catalogue with such
    /// an entry, so the refusal does not make the text invalid. The comment row needs its line
    /// break, because a // comment runs to the end of the line and would otherwise swallow the
    /// closing brace, turning the row into another cut text.
    /// </summary>
    public static TheoryData<string, string, bool> CardTexts => new()
    {
        { "written", "{ \"cards\": [{ \"cardId\": \"card_a\", \"cardTexturePath\": \"Cards/Images/a\" }, { \"cardTexturePath\": \"Cards/Images/b\", \"cardId\": \"card_b\" }] }", true },
        { "members left out keep their defaults", "{ \"cards\": [{ }] }", true },
        { "no cards", "{ \"cards\": [] }", true },
        { "nothing at all", "{ }", true },
        { "a list twice", "{ \"cards\": [], \"cards\": [] }", false },
        { "a member twice", "{ \"cards\": [{ \"cardId\": \"a\", \"cardId\": \"b\" }] }", false },
        { "a member the serialiser leaves out", "{ \"cards\": [{ \"cardTexture\": \"x\" }] }", false },
        { "a null path", "{ \"cards\": [{ \"cardTexturePath\": null }] }", false },
        { "a number for an id", "{ \"cards\": [{ \"cardId\": 3 }] }", false },
        { "a path that looks like a date", "{ \"cards\": [{ \"cardTexturePath\": \"2020-01-01T00:00:00\" }] }", false },
        { "a class name", "{ \"cards\": [{ \"$type\": \"Card, Brindlecut\" }] }", false },
        { "a null list", "{ \"cards\": null }", false },
        { "a null entry", "{ \"cards\": [null] }", false },
        { "a comment", "{ \"cards\": [] // end\n }", false },
        { "text after the end", "{ \"cards\": [] } 1", false },
        { "cut short", "{ \"cards\": [{ \"cardId\": \"a\"", false },
    };

    /// <summary>
    /// Uses the card provider's own settings, so the comparison is with the serialiser as that
    /// provider configures it.
    /// </summary>
    [Theory]
    [MemberData(nameof(CardTexts))]
    public void A_card_catalogue_reads_as_the_serialiser_reads_it_directly_only_in_the_written_shape(string zCase, string zText, bool zDirect) =>
        AssertReadAlike(zCase, zText, zDirect, CardCatalogueReader.TryRead, CardTextureProvider.s_settings);
}
