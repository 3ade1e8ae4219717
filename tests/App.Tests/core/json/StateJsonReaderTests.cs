/*
 * Compares StateJsonReader, which builds states straight from JSON text, with Newtonsoft reading
 * the same text under the same settings. One group of tests inspects Newtonsoft's contracts by
 * reflection, to show that the reader's assumptions about creation, fields and token reads hold
 * for the listed state types. Another group feeds both readers written, randomly filled and
 * altered texts, and compares the results by serialising both again with Newtonsoft. Where the
 * reader returns null the text is left to Newtonsoft, so null is acceptable unless a case is
 * marked READ. The altered texts that Newtonsoft refuses are also run through the loader, to check
 * its log and the file it sets aside.
 */
using System.Reflection;
using System.Text;
using Brindlecut.Engine.Diagnostics;
using Brindlecut.Engine.Storage;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brindlecut.Tests.Core;

/// <summary>
/// The direct state reader must make what Newtonsoft makes of the same text, or give none: every type it
/// makes is made and filled as Newtonsoft's contract would, states filled with odd values read back the
/// same both ways, and altered texts are either read as Newtonsoft reads them or left to Newtonsoft,
/// whose refusals the loader reports and sets aside as it always did.
/// </summary>
public class StateJsonReaderTests
{
    private static readonly JsonSerializerSettings s_settings = DebugAppStateSerialisationHelper.Settings;

    [Fact]
    public void The_state_settings_read_as_the_reader_assumes()
    {
        // JsonConvert merges these global defaults into the settings passed to it, so a value set
        // here would change what Newtonsoft does without showing in s_settings.
        Assert.Null(JsonConvert.DefaultSettings);
        Assert.Equal(TypeNameHandling.All, s_settings.TypeNameHandling);
        Assert.Same(StateTypeBinder.Instance, s_settings.SerializationBinder);
        Assert.Same(StateContractResolver.Instance, s_settings.ContractResolver);
        Assert.Equal(MetadataPropertyHandling.Default, s_settings.MetadataPropertyHandling);
        Assert.Equal(MissingMemberHandling.Ignore, s_settings.MissingMemberHandling);
        Assert.Equal(NullValueHandling.Include, s_settings.NullValueHandling);
        Assert.Equal(DefaultValueHandling.Include, s_settings.DefaultValueHandling);
        Assert.Equal(ObjectCreationHandling.Replace, s_settings.ObjectCreationHandling);
        Assert.Equal(ConstructorHandling.AllowNonPublicDefaultConstructor, s_settings.ConstructorHandling);
        Assert.Equal(PreserveReferencesHandling.None, s_settings.PreserveReferencesHandling);
        Assert.Equal(FloatParseHandling.Double, s_settings.FloatParseHandling);
        Assert.Equal(DateTimeZoneHandling.RoundtripKind, s_settings.DateTimeZoneHandling);
        // Converters, an error handler, a trace writer or a reference resolver would each be a
        // hook that Newtonsoft calls while reading. The comparison in these tests rests on there
        // being none.
        Assert.Empty(s_settings.Converters);
        Assert.Null(s_settings.Error);
        Assert.Null(s_settings.TraceWriter);
        Assert.Null(s_settings.ReferenceResolverProvider);
    }

    [Fact]
    public void Every_type_the_reader_makes_is_made_and_filled_as_Newtonsoft_does()
    {
        // Faults are gathered and asserted together at the end, so one run names each type that
        // fails and not just the first.
        var faults = new List<string>();
        var declared = new HashSet<Type>();
        foreach (var type in StateJsonWriterTests.StateTypes())
        {
            var contract = StateContractResolver.Instance.ResolveContract(type);
            // The declared types of members, items and dictionary values are collected across the
            // state types first. The second loop then checks each distinct one once, including
            // types such as string and int that are declared by a state but need not be listed by
            // the binder.
            declared.UnionWith(DeclaredTypesOf(contract));
            // The reader's own answer picks the check. A type it says it can create must be one
            // Newtonsoft makes and fills plainly, and a type it declines must be one Newtonsoft
            // could not make plainly, so a wrong answer in either direction is a fault.
            string? fault = StateJsonReader.IsCreatable(type) ? MadeFault(type, contract) : UnmadeFault(type, contract);
            if (fault != null)
                faults.Add(StateTypeBinder.NameOf(type) + ": " + fault);
        }
        foreach (var type in declared)
        {
            if (ReadCallFault(type) is { } fault)
                faults.Add(StateTypeBinder.NameOf(type) + ": " + fault);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Dictionary keys are left out because they arrive as property names and not as values.
    /// DictionaryTexts covers them instead.
    /// </summary>
    private static IEnumerable<Type> DeclaredTypesOf(JsonContract zContract) => zContract switch
    {
        JsonObjectContract o => o.Properties.Select(p => p.PropertyType!),
        JsonArrayContract a => [a.CollectionItemType!],
        JsonDictionaryContract d => [d.DictionaryValueType!],
        _ => [],
    };

    /// <summary>
    /// Returns the first difference found, or null when Newtonsoft would create the type with a
    /// parameterless creator and set plain fields. Callbacks come first because they would run code
    /// during a read whatever the kind of contract.
    /// </summary>
    private static string? MadeFault(Type zType, JsonContract zContract)
    {
        if (zContract.OnDeserializingCallbacks.Count > 0 || zContract.OnDeserializedCallbacks.Count > 0 || zContract.OnErrorCallbacks.Count > 0)
            return "has deserialisation callbacks";
        if (zContract is not JsonContainerContract container || StateJsonWriterTests.ContainerFault(container) is { } containerFault)
            return "is not a plain container";
        switch (zContract)
        {
            case JsonObjectContract o:
                if (o.ExtensionDataSetter != null || o.MissingMemberHandling != null || o.ItemRequired != null || o.MemberSerialization == MemberSerialization.Fields)
                    return "has extension data or member settings";
                // An override creator takes precedence over the default one, so it is judged by
                // its parameter count. Without an override, a default creator has to exist.
                if (o.OverrideCreator != null ? o.CreatorParameters.Count > 0 : o.DefaultCreator == null)
                    return "Newtonsoft makes it from constructor arguments";
                // Properties and fields are paired by index, so this checks order as well as
                // identity: property 0 must be field 0, and so on. Declaring type is compared too,
                // because a base and a derived class may each have a field of the same name.
                var fields = StateContractResolver.PersistedFields(zType);
                for (int i = 0; i < o.Properties.Count; i++)
                {
                    var p = o.Properties[i];
                    if (p.UnderlyingName != fields[i].Name || p.DeclaringType != fields[i].DeclaringType || p.PropertyType != fields[i].FieldType)
                        return p.PropertyName + " is not the field the plan sets";
                    // A null in these settings means that the serializer's own value applies,
                    // which The_state_settings_read_as_the_reader_assumes pins down. A value on
                    // any one member would make Newtonsoft treat that member differently from the
                    // rest.
                    if (p.Ignored || !p.Writable || p.ShouldDeserialize != null || p.SetIsSpecified != null || p.ObjectCreationHandling != null
                        || p.NullValueHandling != null || p.DefaultValueHandling != null || p.Required != Required.Default || p.Converter != null
                        || p.TypeNameHandling != null || p.ItemTypeNameHandling != null || p.ItemConverter != null)
                        return p.PropertyName + " has a setting that changes how Newtonsoft reads it";
                }
                return null;
            case JsonArrayContract a:
                // CreatedType differs from the declared type when Newtonsoft substitutes a class,
                // as it does for an interface such as IList<T>. The two must be equal for the
                // type's own constructor to give the same object.
                return a.DefaultCreator == null || a.IsMultidimensionalArray || a.CreatedType != zType ? "is not a list made by its constructor" : null;
            case JsonDictionaryContract d:
                return d.DefaultCreator == null || d.CreatedType != zType ? "is not a dictionary made by its constructor" : null;
            default:
                return "is read by Newtonsoft as " + zContract.GetType().Name;
        }
    }

    // A type the reader leaves to Newtonsoft must be one Newtonsoft cannot make, or makes from arguments.
    private static string? UnmadeFault(Type zType, JsonContract zContract)
    {
        if (zType.IsAbstract || zContract is JsonPrimitiveContract)
            return null;
        // Newtonsoft keeps this creator in a non-public property, hence the reflection. If a
        // library update renames it, GetProperty returns null and the GetValue call below fails,
        // so the name must be checked when the package changes.
        var parameterised = typeof(JsonObjectContract).GetProperty("ParameterizedCreator", BindingFlags.Instance | BindingFlags.NonPublic)!;
        // With no override creator, the type counts as made from arguments if a parameterised
        // creator is present. With one, the count of its parameters decides, so an override that
        // takes none is reported as a type the reader should have handled.
        return zContract is JsonObjectContract o && (o.OverrideCreator == null ? parameterised.GetValue(o) != null : o.CreatorParameters.Count > 0)
            ? null
            : "the reader leaves it to Newtonsoft, which makes it plainly";
    }

    // The reader must make the tokeniser call Newtonsoft makes for the declared type, or leave it alone.
    private static string? ReadCallFault(Type zType)
    {
        var kind = StateJsonReader.ValueKindOf(zType);
        var contract = StateContractResolver.Instance.ResolveContract(zType);
        // InternalReadType is a non-public field recording which JsonReader method Newtonsoft
        // calls for a value of this type. It matters because the methods accept different tokens:
        // ReadAsInt32 turns the string "7" into 7, while Read just reports a string token.
        string readType = typeof(JsonContract).GetField("InternalReadType", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(contract)!.ToString()!;
        // Float expects the double call because JsonReader has no single-precision one.
        // Enumerations expect the plain Read although their contract is primitive, which is why
        // they share an arm with references and structs here but are parted from them below.
        string? expected = kind switch
        {
            StateJsonReader.eValue.STRING => "ReadAsString",
            StateJsonReader.eValue.BOOL => "ReadAsBoolean",
            StateJsonReader.eValue.INT => "ReadAsInt32",
            StateJsonReader.eValue.LONG => "ReadAsInt64",
            StateJsonReader.eValue.FLOAT => "ReadAsDouble",
            StateJsonReader.eValue.DATE => "ReadAsDateTime",
            StateJsonReader.eValue.ENUM or StateJsonReader.eValue.REFERENCE or StateJsonReader.eValue.STRUCT => "Read",
            _ => null,
        };
        if (expected == null)
            return "a declared type the reader cannot read";
        if (readType != expected)
            return "read with " + expected + " but Newtonsoft uses " + readType;
        bool primitive = kind is not (StateJsonReader.eValue.REFERENCE or StateJsonReader.eValue.STRUCT);
        // The type test binds tighter than the equality, so this compares two flags: whether the
        // reader sees a primitive and whether Newtonsoft does. For example, ENUM with a primitive
        // contract passes, and REFERENCE with a primitive contract is a fault. STRUCT must also be
        // a value type.
        return primitive == contract is JsonPrimitiveContract && (kind != StateJsonReader.eValue.STRUCT || zType.IsValueType) ? null : "read as " + kind + " but its contract is " + contract.GetType().Name;
    }

    public static TheoryData<int> Seeds => new(1, 2, 3, 4, 5, 6, 7, 8);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Every_state_type_filled_with_odd_values_reads_back_as_Newtonsoft_reads_it(int zSeed)
    {
        // some states' constructors ask the engine for the time
        using var app = AppHarness.Boot(runFirstFrame: false);
        var filler = new StateJsonWriterTests.Filler(zSeed);
        // Counts the states that the direct reader did read. Without the final check on it, a
        // reader that returned null throughout could pass by way of the skips.
        int read = 0;
        foreach (var type in StateJsonWriterTests.StateTypes().Where(t => !t.IsAbstract && typeof(SaveableState).IsAssignableFrom(t)))
        {
            // the filler leaves some objects out, its first one too
            if (filler.Make(type, 0) is not { } state)
                continue;
            var text = StateJsonWriter.TryWrite(state)!;
            // The declared type is the base class, so the $type in the text has to select the
            // concrete class. The check that direct has the original type relies on that.
            var newtonsoft = JsonConvert.DeserializeObject<SaveableState>(text, s_settings)!;
            var direct = StateJsonReader.TryRead<SaveableState>(text);
            if (direct == null)
            {
                // only a type Newtonsoft makes from constructor arguments is left to it
                Assert.True(s_madeFromArguments.Value.Any(name => text.Contains("\"" + name + "\"", StringComparison.Ordinal)), text);
                continue;
            }
            Assert.Equal(type, direct.GetType());
            // Both results are written by Newtonsoft and compared as text, which covers nested
            // lists and dictionaries and lets two NaN values count as equal. The plan-based writer
            // is kept out of it, so a mistake there could not hide one in the reader.
            Assert.Equal(DebugAppStateSerialisationHelper.SerialiseWithNewtonsoft(newtonsoft), DebugAppStateSerialisationHelper.SerialiseWithNewtonsoft(direct));
            read++;
        }
        Assert.True(read > 0);
    }

    // The telemetry stats made from constructor arguments are read through a parameterless constructor
    // that passes those nothing, as Newtonsoft passed them nothing: the file's members, and only those.
    [Theory]
    [InlineData("AppTelemetryChatMessageStats", "\"sentReceived\": \"Send\", \"messageType\": \"Audio\"", "Send|Audio")]
    [InlineData("AppTelemetryChatMessageStats", "", "|")]
    [InlineData("AppTelemetryPhotoTakenStats", "\"context\": \"PARTY_PORTRAIT\", \"effectUsed\": 3", "PARTY_PORTRAIT|3")]
    [InlineData("AppTelemetryPhotoTakenStats", "\"effectUsed\": 2", "|2")]
    [InlineData("AppTelemetryPhotoTakenStats", "", "|0")]
    [InlineData("AppTelemetryUgcUsedStats", "\"challengeId\": \"T5\"", "T5")]
    [InlineData("AppTelemetryUgcUsedStats", "", "")]
    [InlineData("AppTelemetryPassAndPlayStats", "\"challengeId\": \"T5\", \"numPlayersInvolved\": 4", "T5|4")]
    [InlineData("AppTelemetryPassAndPlayStats", "\"numPlayersInvolved\": 4", "|4")]
    [InlineData("AppTelemetryPassAndPlayStats", "\"challengeId\": \"T5\"", "T5|0")]
    public void The_telemetry_stats_hold_the_members_their_text_gives_read_either_way(string zClass, string zMembers, string zExpected)
    {
        // Builds a one-object text by hand with $type first. With no members the comma is left out
        // too, so the object holds its type name and nothing else.
        var text = "{\"$type\": \"Brindlecut.Platform." + zClass + ", Brindlecut\"" + (zMembers.Length > 0 ? ", " + zMembers : "") + "}";
        var direct = StateJsonReader.TryRead<object>(text);
        Assert.NotNull(direct);
        var newtonsoft = JsonConvert.DeserializeObject<object>(text, s_settings)!;
        foreach (var read in new[] { direct, newtonsoft })
        {
            // Field values are joined in persisted order, with enumerations shown by number and
            // null as empty text. So "|2" means that the first field stayed null and the second is
            // 2, and "T5|0" means that the number was absent and kept its default.
            var values = StateContractResolver.PersistedFields(read.GetType()).Select(f => Convert.ToString(f.GetValue(read) is Enum e ? Convert.ToInt32(e) : f.GetValue(read)));
            Assert.Equal(zExpected, string.Join("|", values));
        }
    }

    /// <summary>
    /// With abstract types removed and the contract known to be an object, UnmadeFault returns null
    /// just for types made from constructor arguments. Their names are kept as the writer spells
    /// them in $type, so the seed test can search the text for them. Being lazy, the contracts are
    /// examined once for the eight seeds.
    /// </summary>
    private static readonly Lazy<string[]> s_madeFromArguments = new(() =>
    [
        .. StateJsonWriterTests.StateTypes()
            .Where(t => StateContractResolver.Instance.ResolveContract(t) is JsonObjectContract o && UnmadeFault(t, o) == null && !t.IsAbstract)
            .Select(t => StateJsonWriter.PlanOf(t).TypeName),
    ]);

    [Fact]
    public void The_three_states_of_a_booted_app_are_read_as_Newtonsoft_reads_them()
    {
        using var app = AppHarness.Boot();
        app.States.WritableAppTelemetryState.TutorialActivated(eTutorialType.DRAWING);
        foreach (SaveableState state in new SaveableState[] { app.AppState, app.States.AppTelemetryState, app.States.PermissionsState })
        {
            var text = DebugAppStateSerialisationHelper.Serialise(state);
            var direct = StateJsonReader.TryRead<SaveableState>(text);
            Assert.NotNull(direct);
            // This is a full round trip: the object read from the text must serialise back to that
            // same text. CompareStates then checks it against the live state it came from.
            Assert.Equal(text, DebugAppStateSerialisationHelper.SerialiseWithNewtonsoft(direct));
            Assert.True(DebugJSONHelper.CompareStates(state, direct, null));
        }
    }

    private const string TELEMETRY = "Brindlecut.Platform.AppTelemetryState, Brindlecut";
    private const string TUTORIAL = "Brindlecut.Platform.AppTelemetryTutorialStats, Brindlecut";
    /// <summary>
    /// A generic type's name holds its argument's full name in double brackets, so TUTORIAL occurs
    /// inside the list's name as well as on the item. Replacing bare TUTORIAL changes both places,
    /// while replacing it with its surrounding quotes changes the item alone.
    /// </summary>
    private const string TUTORIALS = "System.Collections.Generic.List`1[[" + TUTORIAL + "]], Brindlecut";

    /// <summary>
    /// Kept apart from the main text so that one replacement can remove the whole content and leave
    /// a valid empty array. The null after the object makes the list test a missing item as well.
    /// </summary>
    private const string ITEMS =
        "      {\n        \"$type\": \"" + TUTORIAL + "\",\n        \"tutorialType\": 2,\n        \"lastTimeTutorialActivated\": \"2026-03-04T05:06:07.123\",\n" +
        "        \"forceShow\": true,\n        \"tutorialVersion\": 4\n      },\n" +
        "      null\n";

    // A telemetry state with a list, an enumeration, a date, flags and a number, laid out as the writer lays it out.
    private const string TELEMETRY_TEXT =
        "{\n  \"$type\": \"" + TELEMETRY + "\",\n" +
        "  \"tutorialStats\": {\n    \"$type\": \"" + TUTORIALS + "\",\n    \"$values\": [\n" + ITEMS + "    ]\n  },\n" +
        "  \"passplayStats\": null,\n" +
        "  \"haveSeenIntro\": true,\n" +
        "  \"isAudioMuted\": false,\n" +
        "  \"failedEventsSinceLastSuccess\": 3\n}";

    /// <summary>
    /// READ means that Newtonsoft accepts the text and the reader must too. EITHER means that
    /// Newtonsoft accepts it and the reader may return null. REFUSED means that Newtonsoft throws
    /// and the reader has to return null.
    /// </summary>
    public enum eExpect
    {
        READ,
        EITHER,
        REFUSED,
    }

    /// <summary>
    /// Each case edits TELEMETRY_TEXT by exact match, and Replace returns its input unchanged when
    /// nothing matches, so a change in that text's spacing or order must be carried into the
    /// patterns here. Reordering also drops the comma after isAudioMuted, which becomes the last
    /// member. The depth case nests 70 arrays in an unknown member, so even skipped content counts.
    /// "cut short" drops 40 characters: 37 for the last member's line and the closing brace, then a
    /// line break, a comma and an "e", so the text ends in "fals".
    /// </summary>
    private static string Altered(string zCase) => zCase switch
    {
        "as written" => TELEMETRY_TEXT,
        "members reordered" => TELEMETRY_TEXT.Replace("  \"failedEventsSinceLastSuccess\": 3\n", "").Replace("\"isAudioMuted\": false,", "\"isAudioMuted\": false").Replace("\"passplayStats\": null,", "\"failedEventsSinceLastSuccess\": 3, \"passplayStats\": null,"),
        "a member's case changed" => TELEMETRY_TEXT.Replace("\"haveSeenIntro\"", "\"HaveSeenIntro\""),
        "an unknown member, holding a type the binder refuses" => TELEMETRY_TEXT.Replace("\"passplayStats\"", "\"extra\": { \"$type\": \"System.IO.FileInfo, System.IO\", \"x\": [1, { \"y\": null }] }, \"passplayStats\""),
        "a missing member" => TELEMETRY_TEXT.Replace("  \"isAudioMuted\": false,\n", ""),
        "an empty list" => TELEMETRY_TEXT.Replace(ITEMS, ""),
        "a string for a number" => TELEMETRY_TEXT.Replace("\"failedEventsSinceLastSuccess\": 3", "\"failedEventsSinceLastSuccess\": \"7\""),
        "a string for an enumeration" => TELEMETRY_TEXT.Replace("\"tutorialType\": 2", "\"tutorialType\": \"DRAWING\""),
        "a number for a date" => TELEMETRY_TEXT.Replace("\"2026-03-04T05:06:07.123\"", "5"),
        "a comment after the state" => TELEMETRY_TEXT + " // kept",
        "a comment inside" => TELEMETRY_TEXT.Replace("\"haveSeenIntro\": true,", "\"haveSeenIntro\": /* seen */ true,"),
        "a member twice" => TELEMETRY_TEXT.Replace("\"isAudioMuted\": false,", "\"isAudioMuted\": false, \"haveSeenIntro\": false,"),
        "a member twice, in another case" => TELEMETRY_TEXT.Replace("\"isAudioMuted\": false,", "\"isAudioMuted\": false, \"HAVESEENINTRO\": false,"),
        "$type after a member" => TELEMETRY_TEXT.Replace("  \"$type\": \"" + TELEMETRY + "\",\n  \"tutorialStats\"", "  \"tutorialStats\"").Replace("\"passplayStats\": null,", "\"passplayStats\": null, \"$type\": \"" + TELEMETRY + "\","),
        "$type missing on an item" => TELEMETRY_TEXT.Replace("\"$type\": \"" + TUTORIAL + "\",", ""),
        "$type missing on the list" => TELEMETRY_TEXT.Replace("\"$type\": \"" + TUTORIALS + "\",", ""),
        "$values in an object" => TELEMETRY_TEXT.Replace("\"" + TELEMETRY + "\",", "\"" + TELEMETRY + "\", \"$values\": [],"),
        "$ref after $type" => TELEMETRY_TEXT.Replace("\"" + TUTORIAL + "\",", "\"" + TUTORIAL + "\", \"$ref\": \"1\","),
        "$id after $type" => TELEMETRY_TEXT.Replace("\"" + TELEMETRY + "\",", "\"" + TELEMETRY + "\", \"$id\": \"1\","),
        "an empty object" => "{}",
        "a type the binder refuses" => TELEMETRY_TEXT.Replace(TUTORIAL, "System.Diagnostics.Process, System"),
        "a type the binder does not know" => TELEMETRY_TEXT.Replace(TELEMETRY, "Brindlecut.Tests.Core.StateJsonReaderTests+Tripwire, Brindlecut"),
        "another module's type" => TELEMETRY_TEXT.Replace(TELEMETRY, "Brindlecut.Platform.AppTelemetryState, Other"),
        "a type name spelt with spaces" => TELEMETRY_TEXT.Replace(TELEMETRY, "Brindlecut.Platform.AppTelemetryState ,  Brindlecut"),
        "a $type that is no text" => TELEMETRY_TEXT.Replace("\"" + TELEMETRY + "\"", "5"),
        "a $type of null" => TELEMETRY_TEXT.Replace("\"" + TUTORIAL + "\"", "null"),
        "a $type that is an object" => TELEMETRY_TEXT.Replace("\"" + TELEMETRY + "\"", "{}"),
        "a state type not assignable to the list's items" => TELEMETRY_TEXT.Replace(TUTORIAL, "Brindlecut.Platform.AppPermissionState, Brindlecut"),
        "another state type" => TELEMETRY_TEXT.Replace(TELEMETRY, "Brindlecut.Platform.PermissionsState, Brindlecut"),
        "an abstract type" => TELEMETRY_TEXT.Replace(TELEMETRY, "Brindlecut.Core.SaveableState, Brindlecut"),
        "a float into an int" => TELEMETRY_TEXT.Replace("\"failedEventsSinceLastSuccess\": 3", "\"failedEventsSinceLastSuccess\": 1.5"),
        "null into an int" => TELEMETRY_TEXT.Replace("\"failedEventsSinceLastSuccess\": 3", "\"failedEventsSinceLastSuccess\": null"),
        "a number too large for an int" => TELEMETRY_TEXT.Replace("\"failedEventsSinceLastSuccess\": 3", "\"failedEventsSinceLastSuccess\": 3000000000"),
        "a float into an enumeration" => TELEMETRY_TEXT.Replace("\"tutorialType\": 2", "\"tutorialType\": 2.5"),
        "an object into a flag" => TELEMETRY_TEXT.Replace("\"haveSeenIntro\": true", "\"haveSeenIntro\": { \"x\": 1 }"),
        "a text that is no date" => TELEMETRY_TEXT.Replace("2026-03-04T05:06:07.123", "yesterday"),
        "a list's items in an object" => TELEMETRY_TEXT.Replace("\"$values\": [", "\"$values\": { \"a\": [").Replace("    ]\n  },", "    ]}\n  },"),
        "depth over 64" => TELEMETRY_TEXT.Replace("\"passplayStats\"", "\"extra\": " + new string('[', 70) + new string(']', 70) + ", \"passplayStats\""),
        "trailing text" => TELEMETRY_TEXT + " x",
        "a second object after" => TELEMETRY_TEXT + "{}",
        "cut short" => TELEMETRY_TEXT[..^40],
        _ => throw new ArgumentException(zCase),
    };

    /// <summary>
    /// Each name must have an arm in Altered, which throws on a name it does not know. Two tests
    /// share this table: one compares the readers, and the other passes the REFUSED rows to the
    /// loader.
    /// </summary>
    public static TheoryData<string, eExpect> AlteredTexts => new()
    {
        { "as written", eExpect.READ },
        { "members reordered", eExpect.READ },
        { "a member's case changed", eExpect.READ },
        { "an unknown member, holding a type the binder refuses", eExpect.READ },
        { "a missing member", eExpect.READ },
        { "an empty list", eExpect.READ },
        { "a string for a number", eExpect.EITHER },
        { "a string for an enumeration", eExpect.EITHER },
        { "a number for a date", eExpect.REFUSED },
        { "a comment after the state", eExpect.EITHER },
        { "a comment inside", eExpect.EITHER },
        { "a member twice", eExpect.READ },
        { "a member twice, in another case", eExpect.READ },
        { "$type after a member", eExpect.EITHER },
        { "$type missing on an item", eExpect.EITHER },
        { "$type missing on the list", eExpect.EITHER },
        { "$values in an object", eExpect.REFUSED },
        { "$ref after $type", eExpect.REFUSED },
        { "$id after $type", eExpect.EITHER },
        { "an empty object", eExpect.EITHER },
        { "a type the binder refuses", eExpect.REFUSED },
        { "a type the binder does not know", eExpect.REFUSED },
        { "another module's type", eExpect.REFUSED },
        { "a type name spelt with spaces", eExpect.EITHER },
        { "a $type that is no text", eExpect.REFUSED },
        { "a $type of null", eExpect.REFUSED },
        { "a $type that is an object", eExpect.REFUSED },
        { "a state type not assignable to the list's items", eExpect.REFUSED },
        { "another state type", eExpect.REFUSED },
        { "an abstract type", eExpect.REFUSED },
        { "a float into an int", eExpect.REFUSED },
        { "null into an int", eExpect.REFUSED },
        { "a number too large for an int", eExpect.REFUSED },
        { "a float into an enumeration", eExpect.REFUSED },
        { "an object into a flag", eExpect.REFUSED },
        { "a text that is no date", eExpect.REFUSED },
        { "a list's items in an object", eExpect.REFUSED },
        { "depth over 64", eExpect.REFUSED },
        { "trailing text", eExpect.REFUSED },
        { "a second object after", eExpect.REFUSED },
        { "cut short", eExpect.REFUSED },
    };

    [Theory]
    [MemberData(nameof(AlteredTexts))]
    public void An_altered_text_is_read_as_Newtonsoft_reads_it_or_left_to_it(string zCase, eExpect zExpect)
    {
        AssertReadAsNewtonsoftReads<AppTelemetryState>(Altered(zCase), zExpect);
        // One altered text names Tripwire as its $type. Tripwire derives from the state type asked
        // for, so assignability would let it through and the binder is what has to stop it. The
        // count shows that no instance was made even briefly, which a null result alone would not
        // show.
        Assert.Equal(0, Tripwire.Made);
    }

    // The reader gives none or what Newtonsoft makes of the text, and must read what is marked to be read.
    private static void AssertReadAsNewtonsoftReads<T>(string zText, eExpect zExpect) where T : SaveableState
    {
        var newtonsoft = ReadWithNewtonsoft<T>(zText, out var refusal);
        // Checks the table itself against Newtonsoft before the reader is judged, so a row marked
        // wrongly fails here. READ and EITHER both require that Newtonsoft did not throw.
        Assert.Equal(zExpect == eExpect.REFUSED, refusal != null);
        var direct = StateJsonReader.TryRead<T>(zText);
        if (zExpect == eExpect.READ)
            Assert.NotNull(direct);
        // For a REFUSED text newtonsoft is null, so a direct result would be set against null and
        // the test would fail. For EITHER, a null from the reader skips the comparison.
        if (direct != null)
            Assert.Equal(DebugAppStateSerialisationHelper.SerialiseWithNewtonsoft(newtonsoft!), DebugAppStateSerialisationHelper.SerialiseWithNewtonsoft(direct));
    }

    // What Newtonsoft makes of the text, or its refusal, of the kinds the loader catches.
    private static T? ReadWithNewtonsoft<T>(string zText, out Exception? zRefusal) where T : class
    {
        // A null return is ambiguous, since a text may itself mean null, so callers look at
        // zRefusal to tell whether Newtonsoft threw. An exception outside the listed kinds is not
        // caught and fails the test.
        zRefusal = null;
        try
        {
            return JsonConvert.DeserializeObject<T>(zText, s_settings);
        }
        catch (Exception ex) when (ex is JsonException or ArgumentException or InvalidCastException or FormatException or OverflowException or NullReferenceException)
        {
            zRefusal = ex;
            return null;
        }
    }

    [ExpectLogged("Exception loading state")]
    [Theory]
    [MemberData(nameof(AlteredTexts))]
    public void A_refused_text_is_reported_and_set_aside_by_the_loader_as_Newtonsoft_refuses_it(string zCase, eExpect zExpect)
    {
        // The table is shared, so rows that Newtonsoft accepts end here without checking anything.
        if (zExpect != eExpect.REFUSED)
            return;
        var text = Altered(zCase);
        ReadWithNewtonsoft<AppTelemetryState>(text, out var refusal);
        // Disposal runs in reverse order of declaration, so the app is shut down before the folder
        // it uses is disposed. Keep the data folder declared first.
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data, runFirstFrame: false);
        var path = data.File("/Altered.json");
        var bytes = Encoding.UTF8.GetBytes(text);
        File.WriteAllBytes(path, bytes);
        // Booting may write log lines of its own, so only those added after this count are
        // examined.
        int logged = app.Log.Count;

        Assert.Null(DebugAppStateSerialisationHelper.LoadState<AppTelemetryState>(path));

        var lines = app.Log.Skip(logged).ToList();
        // Exactly two lines are expected, in this order: the error carrying the message of
        // Newtonsoft's own exception, then the note of where the file is kept. A message from the
        // direct reader, or a second report of the same failure, would break this.
        Assert.Equal(2, lines.Count);
        Assert.Equal((LogType.Error, DebugAppStateSerialisationHelper.LOAD_FAILURE_PREFIX + refusal!.Message), (lines[0].Type, lines[0].Message));
        Assert.Equal("The unreadable state file is kept as " + path + StoredFile.UnreadableSuffix, lines[1].Message);
        Assert.False(File.Exists(path));
        // The file must be gone from its path and present under the suffix with the same bytes, so
        // the content is preserved exactly as found and not written out again.
        Assert.Equal(bytes, File.ReadAllBytes(path + StoredFile.UnreadableSuffix));
    }

    /// <summary>A state class the binder does not know; the reader must never make one.</summary>
    public sealed class Tripwire : AppTelemetryState
    {
        /// <summary>
        /// Static and never reset, so it counts across all the cases in the run. A test that
        /// constructed a Tripwire itself would break the check for zero.
        /// </summary>
        public static int Made;

        public Tripwire() => Made++;
    }

    [Fact]
    public void A_class_the_binder_does_not_list_is_never_read_even_where_any_class_would_fit()
    {
        // a plain class of the app, made by a parameterless constructor, but kept out of state files
        const string TEXT = "{ \"$type\": \"Brindlecut.Platform.AppTelemetryDrawingStats, Brindlecut\", \"undoCount\": 2 }";
        // Asking for object rules out a refusal on assignability, so the binder is the reason
        // here. Newtonsoft's refusal is asserted first, to show that null is the matching answer.
        Assert.Throws<JsonSerializationException>(() => JsonConvert.DeserializeObject<object>(TEXT, s_settings));
        Assert.Null(StateJsonReader.TryRead<object>(TEXT));
    }

    /// <summary>
    /// The reader must handle names in their exact case, names given by number and repeated keys.
    /// It may leave other case and padding to Newtonsoft, which accepts both.
    /// </summary>
    public static TheoryData<string, eExpect> DictionaryTexts => new()
    {
        { "as written", eExpect.READ },
        { "keys in lower case", eExpect.EITHER },
        { "a key by its number", eExpect.READ },
        { "a key twice", eExpect.READ },
        { "a key that names no member", eExpect.REFUSED },
        { "a key with spaces", eExpect.EITHER },
        { "a key beginning with a dollar", eExpect.REFUSED },
    };

    [Theory]
    [MemberData(nameof(DictionaryTexts))]
    public void A_dictionary_with_enumeration_keys_reads_as_Newtonsoft_reads_it_or_is_left_to_it(string zCase, eExpect zExpect)
    {
        var written = StateJsonWriter.TryWrite(new DrawingActivityToolState())!;
        // The cases below replace this exact fragment. If the default state stopped writing it,
        // they would test the unaltered text, so its presence is checked first.
        Assert.Contains("\"ERASER\": {", written, StringComparison.Ordinal);
        // In the doubled key the first entry is null and the second is the real object, so a
        // reader that kept the first would give a different state from one that lets the later
        // entry win. The dollar case sets a key that looks like metadata but is none of the names
        // Newtonsoft knows.
        var text = zCase switch
        {
            "as written" => written,
            "keys in lower case" => written.Replace("\"ERASER\": {", "\"eraser\": {", StringComparison.Ordinal),
            "a key by its number" => written.Replace("\"ERASER\": {", "\"2\": {", StringComparison.Ordinal),
            "a key twice" => written.Replace("\"ERASER\": {", "\"ERASER\": null, \"ERASER\": {", StringComparison.Ordinal),
            "a key that names no member" => written.Replace("\"ERASER\": {", "\"RUBBER\": {", StringComparison.Ordinal),
            "a key with spaces" => written.Replace("\"ERASER\": {", "\" ERASER\": {", StringComparison.Ordinal),
            "a key beginning with a dollar" => written.Replace("\"ERASER\": {", "\"$2\": {", StringComparison.Ordinal),
            _ => throw new ArgumentException(zCase),
        };
        AssertReadAsNewtonsoftReads<DrawingActivityToolState>(text, zExpect);
    }
}
