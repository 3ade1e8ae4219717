/*
 * Tests how messages turn into dictionaries and back. Most tests build a message, pass a
 * dictionary to Deserialise and compare the message's JSON text before and after, which covers all
 * serialised fields at once. Theory data supplies the wire classes, the dictionaries that fit, and
 * those that must raise a given exception and leave the message unchanged. An engine is booted for
 * each test case, and its log is read where a missing key must be reported.
 */
using Newtonsoft.Json.Linq;

namespace Brindlecut.Tests.Link;

/// <summary>Messages as dictionaries both ways, the console's object-form readers, and reset to the constructor defaults.</summary>
public class MessageDictionaryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case has its own engine
    /// and log, and Dispose ends it before the instance is dropped.
    /// </summary>
    private readonly GameEngine m_engine = GameEngine.Boot(new EngineOptions());

    public void Dispose() => m_engine.Dispose();

    /// <summary>
    /// Hands over names instead of messages; each test case then creates its own instances through
    /// Fresh, and a class added to the table is tested without a change here.
    /// </summary>
    public static TheoryData<string> WireClasses => new(WireMessageTable.Classes.Keys);

    private static JSONMessage Fresh(string name) => WireMessageTable.Create(WireMessageTable.Classes[name]);

    /// <summary>
    /// The JSON text stands in for the message in comparisons, so two messages count as equal when
    /// all their serialised fields are.
    /// </summary>
    private static string Wire(JSONMessage message) => JsonUtility.ToJson(message);

    // Every field away from its default; 2 names a member of every enumeration the messages carry.
    private static JSONMessage Scrambled(string name)
    {
        var message = Fresh(name);
        // The default message's own JSON serves as the list of fields to change. TypeString is
        // taken out because it names the class and must stay as it is.
        var members = JObject.Parse(Wire(message));
        members.Remove(nameof(JSONMessage.TypeString));
        // The JSON of an empty list doesn't tell what its elements are, so requirement objects are
        // tried first and plain texts when those don't fit. The second try covers the same
        // members, so it writes over whatever the first one set.
        try
        {
            JsonUtility.FromJsonOverwrite(Scramble(members, requirementLists: true).ToString(), message);
        }
        catch (Newtonsoft.Json.JsonSerializationException)
        {
            // a list of texts, as the answer command's image ids
            JsonUtility.FromJsonOverwrite(Scramble(members, requirementLists: false).ToString(), message);
        }
        return message;
    }

    /// <summary>
    /// Replaces each value by another of the same kind and goes down into nested objects. For
    /// example {"a":0,"b":false,"c":null} becomes {"a":2,"b":true,"c":"scrambled"}. The guarded
    /// array case must stand before the plain one, which would otherwise take every array. Lists
    /// get one element whatever they held, so an empty default list changes too.
    /// </summary>
    private static JToken Scramble(JToken token, bool requirementLists) => token switch
    {
        JObject members => new JObject(members.Properties().Select(p => new JProperty(p.Name, Scramble(p.Value, requirementLists)))),
        JArray when requirementLists => new JArray(new JObject { ["GUID"] = "scrambled", ["Rqrmnt"] = 2 }),
        JArray => new JArray("scrambled"),
        { Type: JTokenType.Integer } => 2,
        { Type: JTokenType.Boolean } => !(bool)token,
        _ => "scrambled",
    };

    [Theory]
    [MemberData(nameof(WireClasses))]
    public void Every_wire_class_reads_back_what_it_serialises_and_resets_to_its_constructor_defaults(string name)
    {
        var scrambled = Scrambled(name);
        string defaults = Wire(Fresh(name));
        // A class whose JSON holds just TypeString has nothing to scramble, so it would equal its
        // defaults. For the others this makes sure the round trip below isn't comparing defaults
        // with defaults.
        if (JObject.Parse(defaults).Count > 1)
            Assert.NotEqual(defaults, Wire(scrambled));

        // The copy starts from the defaults, so a field missed in either direction would keep its
        // default and differ from the scrambled message.
        var copy = Fresh(name);
        copy.Deserialise(scrambled.Serialise());
        Assert.Equal(Wire(scrambled), Wire(copy));

        // Reset is called on the scrambled message, where any field it forgets still shows.
        scrambled.Reset();
        Assert.Equal(defaults, Wire(scrambled));
    }

    [Fact]
    public void The_dictionary_holds_parsed_json_values_and_reads_back_only_what_it_names()
    {
        var profile = new ClientPlayerProfileMessage { isGuest = 1, playerName = "Ann" };
        profile.ugcInfo.challengeID = "c";
        var members = profile.Serialise();
        // The field was set from an int, but the dictionary holds what the JSON parser makes:
        // whole numbers are long and nested objects are dictionaries.
        Assert.Equal(1L, members["isGuest"]);
        Assert.Equal("c", Assert.IsType<Dictionary<string, object?>>(members["ugcInfo"])["challengeID"]);

        var message = new PlayerJoinedMessage { CurrentPlayerID = 4, SlotID = 2 };
        message.Deserialise(new() { ["OldPlayerID"] = 9L, ["TypeString"] = "PlayerLeftMessage", ["Unknown"] = "x" });
        // OldPlayerID is the one member taken over. The ids 4 and 2 weren't named and stay, the
        // foreign TypeString doesn't change the message's own, and the unknown key is passed over.
        Assert.Equal((4, 9, 2, "PlayerJoinedMessage"), (message.CurrentPlayerID, message.OldPlayerID, message.SlotID, message.TypeString));
    }

    /// <summary>
    /// A list that is its own element has no end to its nesting, so a reader must stop at a depth
    /// limit instead of following it.
    /// </summary>
    private static List<object?> SelfContaining()
    {
        var list = new List<object?>();
        list.Add(list);
        return list;
    }

    /// <summary>
    /// Builds a chain of dictionaries and returns the outermost, with an empty one at the bottom. A
    /// depth of 3 gives four dictionaries: the root and three below it.
    /// </summary>
    private static Dictionary<string, object?> Nested(int depth)
    {
        var root = new Dictionary<string, object?>();
        var at = root;
        for (int i = 0; i < depth; i++)
        {
            var inner = new Dictionary<string, object?>();
            at["scenarioInt"] = inner;
            at = inner;
        }
        return root;
    }

    /// <summary>
    /// The first three rows hold values a parser can make that don't fit the field; 1L &lt;&lt; 40,
    /// for one, is 1,099,511,627,776, while an int ends at 2,147,483,647. The next two hold values
    /// that parsed JSON can't contain: an int where the parser gives long, and NaN. Then come
    /// nesting without end or too deep, and no dictionary at all.
    /// </summary>
    public static TheoryData<string, Dictionary<string, object?>?, Type> UnfitDictionaries => new()
    {
        { "text into a number", new() { ["CurrentPlayerID"] = "four" }, typeof(Newtonsoft.Json.JsonSerializationException) },
        { "beyond a 32-bit field", new() { ["CurrentPlayerID"] = 1L << 40 }, typeof(Newtonsoft.Json.JsonSerializationException) },
        { "a fraction into an integer", new() { ["CurrentPlayerID"] = 1.5 }, typeof(Newtonsoft.Json.JsonSerializationException) },
        { "a value no parser makes", new() { ["CurrentPlayerID"] = 4 }, typeof(InvalidCastException) },
        { "a number JSON cannot hold", new() { ["SlotID"] = double.NaN }, typeof(InvalidCastException) },
        { "a list holding itself", new() { ["SlotID"] = SelfContaining() }, typeof(FormatException) },
        { "nesting past the limit", new() { ["ugcInfo"] = Nested(100) }, typeof(FormatException) },
        { "no dictionary", null, typeof(ArgumentNullException) },
    };

    [Theory]
    [MemberData(nameof(UnfitDictionaries))]
    public void A_dictionary_that_does_not_fit_raises_and_leaves_the_message_as_it_was(string what, Dictionary<string, object?>? members, Type expected)
    {
        // The label of the row picks the message, because ugcInfo is a member of the profile
        // message and the other rows name members of PlayerJoinedMessage. isGuest starts at 0 so
        // that the fitting value 1 would show.
        JSONMessage message = what == "nesting past the limit" ? new ClientPlayerProfileMessage { isGuest = 0 } : new PlayerJoinedMessage { CurrentPlayerID = 4, SlotID = 2 };
        // The fitting member comes first, so a message filled in place would show it.
        var fitting = new Dictionary<string, object?> { ["OldPlayerID"] = 7L, ["isGuest"] = 1L };
        // Adds the unfit members after the fitting ones; a null row skips this and null itself is
        // passed below.
        if (members != null)
        {
            foreach (var (key, value) in members)
                fitting[key] = value;
        }
        string before = Wire(message);
        // IsType wants exactly the named type, so a derived exception would fail the test as well.
        Assert.IsType(expected, Record.Exception(() => message.Deserialise(members == null ? null! : fitting)));
        Assert.Equal(before, Wire(message));
    }

    [Fact]
    public void Reading_a_hostile_text_costs_in_proportion_to_its_length()
    {
        // A long member name over a long array: element paths built up front would copy the name once per element.
        string name = new('n', 100_000);
        // The text is about 200,000 characters long, half of it the name and half the array.
        string text = "{\"TypeString\":\"PlayerJoinedMessage\",\"" + name + "\":[" + string.Join(",", Enumerable.Repeat("0", 50_000)) + "],\"SlotID\":3}";
        var members = (Dictionary<string, object?>)JSONConvertor.DeserialiseString(text)!;
        var message = new PlayerJoinedMessage();

        // Taken after parsing and on this thread alone, so the difference is the cost of this one
        // Deserialise call.
        long before = GC.GetAllocatedBytesForCurrentThread();
        message.Deserialise(members);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(3, message.SlotID);
        // The bound is 200 bytes a character, about 40 million in all. Copying the name for each
        // element would take 100,000 characters of 2 bytes 50,000 times, which is 10 billion
        // bytes.
        Assert.InRange(allocated, 0, 200L * text.Length);
        // The path is still reported when a value is refused: the second element of a, then its
        // member b, which holds an int.
        var error = Assert.Throws<InvalidCastException>(() => message.Deserialise(new() { ["a"] = new List<object?> { 1L, new Dictionary<string, object?> { ["b"] = 2 } } }));
        Assert.Equal("'a[1].b' holds Int32, not a parsed JSON value.", error.Message);
    }

    /// <summary>
    /// Each row gives a message, the dictionary it reads and the JSON expected afterwards.
    /// Enumerations come as names and end as numbers, so MimicThis gives 64. Keys the message
    /// doesn't know, such as Extra, are passed over. Requirements are taken in the dictionary's
    /// order and not by their index: Requirements1 stands first, so b comes before a.
    /// </summary>
    public static TheoryData<JSONMessage, Dictionary<string, object?>, string> ObjectForms => new()
    {
        { new AnswerTextQuizStateMessage(), new() { ["AnswerText"] = "yes", ["PlayerID"] = 3L }, """{"AnswerText":"yes","PlayerID":3}""" },
        { new WouldYouRatherAnswerTextQuizMessage(), new() { ["AnswerText"] = "cats", ["AnswerId"] = 1L }, """{"AnswerText":"cats","AnswerId":1}""" },
        { new SyncJokersQuizStateMessage(), new() { ["NumJokers"] = 2L, ["Extra"] = true }, """{"NumJokers":2}""" },
        { new PlayerNameQuizStateMessage(), new() { ["PlayerName"] = null, ["PlayerID"] = 0L }, """{"PlayerName":null,"PlayerID":0}""" },
        { new QuestionDataMessage(), new() { ["RoundType"] = "MimicThis", ["QuestionText"] = "q" }, """{"RoundType":64,"QuestionText":"q"}""" },
        {
            new ImageResourceContentTransferMessage(), new() { ["TransferID"] = 12L, ["ImageGUID"] = "g", ["Acknowledge"] = false },
            """{"TransferID":12,"ImageGUID":"g","Acknowledge":false}"""
        },
        { new PortraitThumbnailContentTransferMessage(), new() { ["TransferID"] = 5L, ["ClientUID"] = "u" }, """{"TransferID":5,"ClientUID":"u"}""" },
        {
            new ResourceRequirementsMessage(),
            new()
            {
                ["Requirements1"] = new Dictionary<string, object?> { ["GUID"] = "b", ["Rqrmnt"] = "SafeToUnload" },
                ["Other"] = 1L,
                ["Requirements0"] = new Dictionary<string, object?> { ["GUID"] = "a", ["Rqrmnt"] = "Required", ["Extra"] = 1L },
            },
            """{"Requirements":[{"GUID":"b","Rqrmnt":2},{"GUID":"a","Rqrmnt":1}]}"""
        },
        // The wire's array is not the object form: nothing stands under an indexed key.
        {
            new AllResourcesReceivedMessage(), new() { ["Requirements"] = new List<object?> { new Dictionary<string, object?> { ["GUID"] = "a", ["Rqrmnt"] = "Required" } } },
            """{"Requirements":[]}"""
        },
    };

    [Theory]
    [MemberData(nameof(ObjectForms))]
    public void The_console_object_form_readers_fill_every_field(JSONMessage message, Dictionary<string, object?> members, string expected)
    {
        message.Deserialise(members);
        var fields = JObject.Parse(Wire(message));
        // TypeString is left out so that the expected text lists just the fields under test. The
        // comparison is of text, so the order of the fields counts too.
        fields.Remove(nameof(JSONMessage.TypeString));
        Assert.Equal(expected, fields.ToString(Newtonsoft.Json.Formatting.None));
    }

    [Fact]
    public void The_requirement_messages_write_the_object_form_they_read()
    {
        var sent = new AllResourcesReceivedMessage();
        sent.Requirements.Add(new ResourceRequirement { GUID = "a", Rqrmnt = ResourceRequirements.Requirement.Required });
        var members = sent.Serialise();
        // Each list element gets its own key, the list's name followed by its index, in place of
        // one array.
        Assert.Equal(["TypeString", "Requirements0"], members.Keys);
        Assert.Equal(new Dictionary<string, object?> { ["GUID"] = "a", ["Rqrmnt"] = "Required" }, members["Requirements0"]);
        // The round type is written as its name, which is the form the reader accepts.
        Assert.Equal("MimicThis", new QuestionDataMessage { RoundType = NetworkLibrary.RoundType.MimicThis }.Serialise()["RoundType"]);
    }

    /// <summary>
    /// Builds the object form with a single requirement; the parameters are plain objects so that
    /// rows can pass values of the wrong type.
    /// </summary>
    private static Dictionary<string, object?> Requirement(object? guid, object? rqrmnt) =>
        new() { ["Requirements0"] = new Dictionary<string, object?> { ["GUID"] = guid, ["Rqrmnt"] = rqrmnt } };

    /// <summary>
    /// The exception tells what was wrong. A missing key gives KeyNotFoundException and a value of
    /// the wrong type InvalidCastException. An enumeration wants exactly one member name: a number
    /// as text, another letter case or a list with commas gives ArgumentException, and so does a
    /// null round type, while a number that isn't text is a wrong type. A null dictionary gives
    /// ArgumentNullException.
    /// </summary>
    public static TheoryData<JSONMessage, Dictionary<string, object?>?, Type> HostileObjectForms => new()
    {
        { new AnswerTextQuizStateMessage(), new() { ["PlayerID"] = 3L }, typeof(KeyNotFoundException) },
        { new AnswerTextQuizStateMessage(), new() { ["AnswerText"] = 5L, ["PlayerID"] = 3L }, typeof(InvalidCastException) },
        { new WouldYouRatherAnswerTextQuizMessage(), new() { ["AnswerText"] = "a", ["AnswerId"] = "1" }, typeof(InvalidCastException) },
        { new SyncJokersQuizStateMessage(), new() { ["NumJokers"] = 2.5 }, typeof(InvalidCastException) },
        { new SyncJokersQuizStateMessage(), new() { ["NumJokers"] = null }, typeof(InvalidCastException) },
        { new PlayerNameQuizStateMessage(), new() { ["PlayerName"] = new List<object?>(), ["PlayerID"] = 1L }, typeof(InvalidCastException) },
        { new QuestionDataMessage(), new() { ["RoundType"] = 64L, ["QuestionText"] = "q" }, typeof(InvalidCastException) },
        { new QuestionDataMessage(), new() { ["RoundType"] = "64", ["QuestionText"] = "q" }, typeof(ArgumentException) },
        { new QuestionDataMessage(), new() { ["RoundType"] = "mimicthis", ["QuestionText"] = "q" }, typeof(ArgumentException) },
        { new QuestionDataMessage(), new() { ["RoundType"] = "TopDrawer, Wendrop", ["QuestionText"] = "q" }, typeof(ArgumentException) },
        { new QuestionDataMessage(), new() { ["RoundType"] = null, ["QuestionText"] = "q" }, typeof(ArgumentException) },
        { new QuestionDataMessage(), new() { ["RoundType"] = "MimicThis" }, typeof(KeyNotFoundException) },
        { new ImageResourceContentTransferMessage(), new() { ["TransferID"] = 12L, ["ImageGUID"] = "g", ["Acknowledge"] = null }, typeof(InvalidCastException) },
        { new ImageResourceContentTransferMessage(), new() { ["TransferID"] = 12L, ["ImageGUID"] = "g" }, typeof(KeyNotFoundException) },
        { new PortraitThumbnailContentTransferMessage(), new() { ["TransferID"] = true, ["ClientUID"] = "u" }, typeof(InvalidCastException) },
        { new ResourceRequirementsMessage(), new() { ["Requirements0"] = "a" }, typeof(InvalidCastException) },
        { new ResourceRequirementsMessage(), new() { ["Requirements0"] = null }, typeof(InvalidCastException) },
        { new ResourceRequirementsMessage(), Requirement("a", 1L), typeof(InvalidCastException) },
        { new AllResourcesReceivedMessage(), Requirement("a", "1"), typeof(ArgumentException) },
        { new AllResourcesReceivedMessage(), Requirement("a", "Required, SafeToUnload"), typeof(ArgumentException) },
        { new AllResourcesReceivedMessage(), new() { ["Requirements0"] = new Dictionary<string, object?> { ["Rqrmnt"] = "Required" } }, typeof(KeyNotFoundException) },
        { new AllResourcesReceivedMessage(), Requirement(3L, "Required"), typeof(InvalidCastException) },
        { new PortraitThumbnailContentTransferMessage(), null, typeof(ArgumentNullException) },
        { new ResourceRequirementsMessage(), null, typeof(ArgumentNullException) },
    };

    [ExpectLogged("HAsh key not found")]
    [Theory]
    [MemberData(nameof(HostileObjectForms))]
    public void Hostile_object_forms_fail_only_as_the_getters_do_and_change_nothing(JSONMessage message, Dictionary<string, object?>? members, Type expected)
    {
        // Puts an entry into the list first, so a reader that emptied or filled it before failing
        // would be caught by the comparison below.
        if (message is ResourceRequirementsMessage requirements)
            requirements.Requirements.Add(new ResourceRequirement { GUID = "kept" });
        string before = Wire(message);
        // The type must match exactly, so ArgumentNullException doesn't pass where
        // ArgumentException is expected, although it derives from it.
        Assert.IsType(expected, Record.Exception(() => message.Deserialise(members!)));
        Assert.Equal(before, Wire(message));
        // A missing key must also leave an error in this test's engine log, beside the exception.
        if (expected == typeof(KeyNotFoundException))
            Assert.Contains(m_engine.LogInstance.Entries, e => e.Type == LogType.Error && e.Message.StartsWith("HAsh key not found: "));
    }
}
