/*
 * Checks that the store's text gives the same creations whether or not its type names come first.
 * Each layout is a function applied to the same golden text; the test asks TypeNamesLead which way
 * it would be read, parses it, and compares the serialised result with that of the unchanged text.
 * Serialising both sides evens out member order, leaving only differences in content.
 */
using Newtonsoft.Json.Linq;

namespace Brindlecut.Tests.Workshop;

/// <summary>A store text read the quick way, when its type names lead every object, holds what the reading that looks ahead finds.</summary>
public class ContentStoreReadingTests
{
    private static string Stored() => ContentStoreFormat.Decode(ContentStoreRig.Golden("full.txt"));

    // every object's members turned round, so each type name comes last, as a hand-edited file may have them
    private static string TypeNamesLast(string zText)
    {
        static void Turn(JToken zToken)
        {
            // Children are turned before their parent, and the list is copied because the turning
            // changes the tree being walked.
            foreach (var child in zToken.Children().ToList())
                Turn(child);
            if (zToken is JObject o)
            {
                // The reversed members must be copied before RemoveAll, which would otherwise
                // empty the sequence they are read from.
                var members = o.Properties().Reverse().ToList();
                o.RemoveAll();
                foreach (var member in members)
                    o.Add(member);
            }
        }
        var root = JToken.Parse(zText);
        Turn(root);
        return root.ToString();
    }

    /// <summary>
    /// The last value is the answer expected from TypeNamesLead. An escape or the word "$type"
    /// inside a text is enough to make it false, even with the type names still in front.
    /// </summary>
    public static TheoryData<string, Func<string, string>, bool> Texts => new()
    {
        { "as the store writes it", t => t, true },
        { "type names last", TypeNamesLast, false },
        { "an escaped character in a text", t => t.Replace("meant it?", "meant it\\u0021"), false },
        { "the word in a question", t => t.Replace("meant it?", "meant $type?"), false },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Every_layout_of_a_store_reads_as_the_same_creations(string zCase, Func<string, string> zLayout, bool zQuick)
    {
        using var engine = Brindlecut.Engine.Runtime.GameEngine.Boot(new Brindlecut.Engine.Runtime.EngineOptions { Clock = new Brindlecut.Engine.Runtime.VirtualClock() });
        string text = zLayout(Stored());
        // The case name sits on both sides only so that a failure message shows it.
        Assert.Equal((zCase, zQuick), (zCase, ContentStoreFormat.TypeNamesLead(text)));

        var state = ContentStoreFormat.Parse(text);
        state.RebuildCache();

        string expected = ContentStoreFormat.Serialise(ContentStoreFormat.Parse(Stored()));
        if (zCase.StartsWith("an escaped", StringComparison.Ordinal))
            expected = expected.Replace("meant it?", "meant it!");
        else if (zCase.StartsWith("the word", StringComparison.Ordinal))
            expected = expected.Replace("meant it?", "meant $type?");
        Assert.Equal(expected, ContentStoreFormat.Serialise(state));
        // Guards against both sides being equal only because both came out empty.
        Assert.Equal(2, state.CompleteCreations.Count);
    }
}
