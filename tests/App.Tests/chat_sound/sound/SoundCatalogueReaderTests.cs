using Newtonsoft.Json;

namespace Brindlecut.Tests.ChatSound.Sound;

/// <summary>The catalogue's direct reader gives what the serialiser gives, or leaves the text to it.</summary>
public sealed class SoundCatalogueReaderTests
{
    private static string Shipped => File.ReadAllText(Path.Combine(AppHarness.ResourcesFolder, "Audio", "SoundData.txt"));

    private static SoundDataContainer? BySerialiser(string zText, NullValueHandling zNulls = NullValueHandling.Include)
    {
        try
        {
            var settings = new JsonSerializerSettings
            {
                TypeNameHandling = SoundCatalogueJson.Settings.TypeNameHandling,
                SerializationBinder = SoundCatalogueJson.Settings.SerializationBinder,
                Converters = SoundCatalogueJson.Settings.Converters,
                MetadataPropertyHandling = SoundCatalogueJson.Settings.MetadataPropertyHandling,
                NullValueHandling = zNulls,
            };
            return AppJson.Deserialise<SoundDataContainer>(zText, settings);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // the written text names every entry's class and member values, floats to the last bit
    private static string? Described(SoundDataContainer? zContainer) =>
        zContainer == null
            ? null
            : SoundCatalogueJson.Write(zContainer) + string.Join(",", (zContainer.sounds ?? []).Select(s => s.GetType().Name)) +
              string.Join(",", (zContainer.pitchSounds ?? []).Select(p => BitConverter.SingleToInt32Bits(p.minPitch) + "/" + BitConverter.SingleToInt32Bits(p.maxPitch)));

    [Fact]
    public void The_shipped_catalogue_is_read_directly_into_the_objects_the_serialiser_makes()
    {
        var direct = SoundCatalogueReader.TryRead(Shipped);
        Assert.NotNull(direct);
        Assert.Equal(Described(BySerialiser(Shipped)), Described(direct));
        Assert.NotEmpty(direct.GetPitchSounds());
    }

    private const string PLAIN = "\"soundEvent\": \"TRASH_UGC\", \"type\": \"LOOPING\", \"loopTimeInMs\": 250, \"soundPath\": \"Game/Trash\"";
    private const string PITCH = "\"minPitch\": 0.7, \"maxPitch\": 1.3";
    private const string T_PLAIN = "\"$type\": \"SoundData, Brindlecut\"";
    private const string T_PITCH = "\"$type\": \"PitchSoundData, Brindlecut\"";

    private static string Catalogue(string zSounds, string zPitchSounds = "", string zRoot = "\"$type\": \"SoundDataContainer, Brindlecut\",") =>
        "{ " + zRoot + " \"sounds\": [" + zSounds + "], \"pitchSounds\": [" + zPitchSounds + "] }";

    public static TheoryData<string, string, bool> Texts => new()
    {
        // what the catalogue's own writer gives, in any order of members: read directly
        { "written order", Catalogue("{ " + T_PLAIN + ", " + PLAIN + " }", "{ " + T_PITCH + ", " + PLAIN + ", " + PITCH + " }"), true },
        { "type name last", Catalogue("{ " + PLAIN + ", " + T_PITCH + ", " + PITCH + " }"), true },
        { "no type names", Catalogue("{ " + PLAIN + " }", "{ " + PITCH + " }", zRoot: ""), true },
        { "members left out keep their defaults", Catalogue("{ " + T_PLAIN + " }", "{ " + T_PITCH + ", \"maxPitch\": 2 }"), true },
        { "whole and extreme numbers", Catalogue("", "{ \"minPitch\": -1e39, \"maxPitch\": 16777217, \"loopTimeInMs\": -2147483648 }"), true },
        { "empty and missing lists", "{ \"sounds\": [] }", true },
        // anything else goes to the serialiser, which keeps its own answer or its own refusal
        { "events by number", Catalogue("{ \"soundEvent\": 42, \"type\": 1 }"), false },
        { "an event in other case", Catalogue("{ \"soundEvent\": \"trash_ugc\" }"), false },
        { "an unknown event name", Catalogue("{ \"soundEvent\": \"NOT_AN_EVENT\" }"), false },
        { "a member twice", Catalogue("{ \"soundPath\": \"a\", \"soundPath\": \"b\" }"), false },
        { "a list twice", "{ \"sounds\": [{ \"soundPath\": \"a\" }], \"sounds\": [{ \"soundPath\": \"b\" }] }", false },
        { "an unknown member", Catalogue("{ \"volume\": 3, \"soundPath\": \"a\" }"), false },
        { "pitch members on a plain entry", Catalogue("{ " + T_PLAIN + ", " + PITCH + " }"), false },
        { "a plain entry among the pitch ones", Catalogue("", "{ " + T_PLAIN + " }"), false },
        { "a foreign class", Catalogue("{ \"$type\": \"System.IO.FileInfo, System.IO.FileSystem\" }"), false },
        { "a class of another module", Catalogue("{ \"$type\": \"SoundData, Other\" }"), false },
        { "a spaced type name", Catalogue("{ \"$type\": \"SoundData,Brindlecut\" }"), false },
        { "a null path", Catalogue("{ \"soundPath\": null }"), false },
        { "a path that looks like a date", Catalogue("{ \"soundPath\": \"2020-01-01T00:00:00\" }"), false },
        { "a fractional loop time", Catalogue("{ \"loopTimeInMs\": 2.5 }"), false },
        { "a loop time past int", Catalogue("{ \"loopTimeInMs\": 2147483648 }"), false },
        { "a loop time as text", Catalogue("{ \"loopTimeInMs\": \"7\" }"), false },
        { "a pitch as text", Catalogue("", "{ \"minPitch\": \"0.5\" }"), false },
        { "a null list", "{ \"sounds\": null }", false },
        { "an entry that is not an object", Catalogue("3"), false },
        { "a reference", Catalogue("{ \"$id\": \"1\" }"), false },
        { "a comment", Catalogue("/* hi */ { " + PLAIN + " }"), false },
        { "text after the end", Catalogue("") + " {}", false },
        { "cut short", Catalogue("{ " + PLAIN + " }")[..40], false },
        { "not an object", "[]", false },
        { "empty", "", false },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_text_reads_as_the_serialiser_reads_it_directly_only_when_it_is_in_the_written_shape(string zCase, string zText, bool zDirect)
    {
        var direct = SoundCatalogueReader.TryRead(zText);
        Assert.True(zDirect == (direct != null), zCase);
        var expected = Described(BySerialiser(zText));
        if (direct != null)
            Assert.Equal(expected, Described(direct));
        // the catalogue's own read keeps a member written as null at its class's value and drops null entries
        var kept = BySerialiser(zText, NullValueHandling.Ignore);
        kept?.sounds.RemoveAll(e => e == null);
        kept?.pitchSounds.RemoveAll(e => e == null);
        Assert.Equal(Described(kept), Described(SoundCatalogueJson.Read(zText)));
    }
}
