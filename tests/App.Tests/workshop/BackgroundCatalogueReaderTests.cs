/*
 * Checks that BackgroundCatalogueReader.TryRead either builds the same objects as AppJson with
 * ScenarioDataManager.s_settings or returns null. Both results are written back to JSON by
 * Described and compared as text, so a difference in a value or in an entry's class fails the
 * test. One test does this with the shipped resource; the other runs the table in Texts, whose
 * rows also state whether the direct reader must accept the text. The small text constants and
 * Catalogue build those rows.
 */
using Newtonsoft.Json;

namespace Brindlecut.Tests.Workshop;

/// <summary>The background catalogue's direct reader gives what the serialiser gives, or leaves the text to it.</summary>
public sealed class BackgroundCatalogueReaderTests
{
    private static string Shipped => File.ReadAllText(Path.Combine(AppHarness.ResourcesFolder, "Backgrounds", "AppBackgroundData.json"));

    /// <summary>
    /// A JsonException becomes null, and Described passes null through. If the direct reader
    /// accepts a text the serialiser refuses, the comparison is therefore text against null and
    /// fails. Other kinds of exception are not caught and end the test.
    /// </summary>
    private static AppBackgroundData? BySerialiser(string zText)
    {
        try
        {
            return AppJson.Deserialise<AppBackgroundData>(zText, ScenarioDataManager.s_settings);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // every member the serialiser keeps, with each entry's class, floats to the last digit
    private static string? Described(AppBackgroundData? zData) =>
        zData == null ? null : AppJson.Serialise(zData, typeof(AppBackgroundData), new JsonSerializerSettings
        {
            TypeNameHandling = TypeNameHandling.Objects,
            SerializationBinder = ScenarioDataManager.s_settings.SerializationBinder,
        });

    [Fact]
    public void The_shipped_catalogue_is_read_directly_into_the_objects_the_serialiser_makes()
    {
        var direct = BackgroundCatalogueReader.TryRead(Shipped);
        Assert.NotNull(direct);
        Assert.Equal(Described(BySerialiser(Shipped)), Described(direct));
        // Equality alone would also hold for a catalogue with nothing of interest in it. These two
        // checks make sure the shipped text really exercises the derived background class and the
        // scenario list.
        Assert.Contains(direct.backgrounds, b => b is UgcAppBackground);
        Assert.NotEmpty(direct.scenarios);
    }

    /// <summary>
    /// Bare members without braces, so a row can wrap them or join them with others. The value
    /// 0.125 is exact in binary while 0.7 is not, so rounding is compared as well.
    /// </summary>
    private const string SCENARIO = "\"scenarioId\": 3, \"scenarioName\": \"Travel\", \"scenarioType\": 3, \"backgroundTexturePath\": \"B/T\", \"backgroundTextureWidth\": 1536, " +
                                    "\"uvRectX\": 0.125, \"uvRectY\": 0, \"uvRectWidth\": 1, \"uvRectHeight\": 0.7, \"backgroundType\": 1, \"iconTexturePath\": \"I/T\", \"cardTexturePath\": \"C/T\"";
    private const string SCREEN = "\"screenType\": 60, \"backgroundTexturePath\": \"B/S\", \"backgroundTextureWidth\": 768, \"uvRectX\": 0, \"backgroundType\": 0";
    /// <summary>
    /// The ugcChallengeType member goes with the class named by $type: the same member on an entry
    /// without that name is one of the refused rows.
    /// </summary>
    private const string UGC = "\"$type\": \"UgcAppBackground, Brindlecut\", \"ugcChallengeType\": 2";

    /// <summary>
    /// The arguments are pasted between the brackets unchecked, so a row can put null or a comment
    /// where an entry belongs. Catalogue("{ }") gives one empty scenario and an empty background
    /// list.
    /// </summary>
    private static string Catalogue(string zScenarios, string zBackgrounds = "") => "{ \"scenarios\": [" + zScenarios + "], \"backgrounds\": [" + zBackgrounds + "] }";

    /// <summary>
    /// A row holds a case name, the text, and whether TryRead must return an object. False says
    /// nothing about whether the serialiser accepts the text. The number 1e39 lies past the largest
    /// float and -16777217 is one beyond the whole numbers a float holds without gaps, so overflow
    /// and rounding must match. The cut at 60 characters falls just after the comma following
    /// "Travel", inside an unfinished entry.
    /// </summary>
    public static TheoryData<string, string, bool> Texts => new()
    {
        // the written shape, in any order of members: read directly
        { "written", Catalogue("{ " + SCENARIO + " }", "{ " + SCREEN + " }, { " + UGC + ", " + SCREEN + " }"), true },
        { "type name last, root typed", "{ \"$type\": \"AppBackgroundData, Brindlecut\", \"backgrounds\": [{ " + SCREEN + ", " + UGC + " }] }", true },
        { "an entry's own class named", Catalogue("{ \"$type\": \"Scenario, Brindlecut\", \"scenarioId\": 1 }", "{ \"$type\": \"AppBackground, Brindlecut\", \"screenType\": 5 }"), true },
        { "members left out keep their defaults", Catalogue("{ }", "{ }"), true },
        { "numbers no enumeration names", Catalogue("{ \"scenarioType\": 99, \"backgroundType\": 7 }", "{ \"screenType\": -3 }"), true },
        { "extreme numbers", Catalogue("{ \"uvRectX\": 1e39, \"uvRectY\": -16777217, \"backgroundTextureWidth\": 2147483647 }"), true },
        { "empty and missing lists", "{ \"backgrounds\": [] }", true },
        // anything else goes to the serialiser, which keeps its own answer or its own refusal
        { "an enumeration by name", Catalogue("{ \"scenarioType\": \"TRAVEL\" }"), false },
        { "a member twice", Catalogue("{ \"scenarioId\": 1, \"scenarioId\": 2 }"), false },
        { "a list twice", "{ \"scenarios\": [{ \"scenarioId\": 1 }], \"scenarios\": [] }", false },
        { "an unknown member", Catalogue("{ \"colour\": 3 }"), false },
        { "a member the serialiser leaves out", Catalogue("{ \"scenarioIcon\": \"I/X\" }"), false },
        { "a challenge type on a plain background", Catalogue("", "{ \"ugcChallengeType\": 1 }"), false },
        { "a scenario among the backgrounds", Catalogue("", "{ \"$type\": \"Scenario, Brindlecut\" }"), false },
        { "a background among the scenarios", Catalogue("{ " + UGC + " }"), false },
        { "a foreign class", Catalogue("{ \"$type\": \"System.IO.FileInfo, System.IO.FileSystem\" }"), false },
        { "a class of another module", Catalogue("", "{ \"$type\": \"AppBackground, Other\" }"), false },
        { "a null path", Catalogue("{ \"backgroundTexturePath\": null }"), false },
        { "a null name", Catalogue("{ \"scenarioName\": null }"), false },
        { "a number for a path", Catalogue("{ \"iconTexturePath\": 3 }"), false },
        { "a path that looks like a date", Catalogue("{ \"cardTexturePath\": \"2020-01-01T00:00:00\" }"), false },
        { "a fractional width", Catalogue("{ \"backgroundTextureWidth\": 2.5 }"), false },
        { "a width past int", Catalogue("{ \"backgroundTextureWidth\": 2147483648 }"), false },
        { "a number as text", Catalogue("{ \"uvRectX\": \"0.5\" }"), false },
        { "a null list", "{ \"scenarios\": null }", false },
        { "a null entry", Catalogue("null"), false },
        { "a nested object", Catalogue("{ \"scenarioId\": { } }"), false },
        { "a comment", Catalogue("/* hi */ { }"), false },
        { "text after the end", Catalogue("") + " {}", false },
        { "cut short", Catalogue("{ " + SCENARIO + " }")[..60], false },
        { "not an object", "[]", false },
        { "empty", "", false },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_text_reads_as_the_serialiser_reads_it_directly_only_when_it_is_in_the_written_shape(string zCase, string zText, bool zDirect)
    {
        var direct = BackgroundCatalogueReader.TryRead(zText);
        // The case name is the failure message, since the texts themselves are hard to tell apart.
        Assert.True(zDirect == (direct != null), zCase);
        if (direct != null)
            Assert.Equal(Described(BySerialiser(zText)), Described(direct));
    }
}
