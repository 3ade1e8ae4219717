using Brindlecut.Engine.Diagnostics;
using Brindlecut.Tests.core.boot;
using Newtonsoft.Json.Linq;

namespace Brindlecut.Tests.Workshop;

/// <summary>
/// Every catalogue the app reads from its resources, damaged in every way a text can be: the app still
/// reaches its first screen and plays on, nothing is thrown, and a catalogue it cannot use is logged.
/// </summary>
public sealed class HostileCatalogueTests
{
    private static readonly Dictionary<string, string> s_catalogues = new()
    {
        ["challenge catalogue"] = "Workshop/UGCChallengeData.json",
        ["challenge exclusions"] = "Workshop/UGCExclusions.json",
        ["background catalogue"] = "Backgrounds/AppBackgroundData.json",
        ["card catalogue"] = "Cards/CardData.json",
        ["sound catalogue"] = "Audio/SoundData.txt",
        ["button profile catalogue"] = "ButtonProfiles/ButtonProfiles.json",
    };

    // cases the catalogue cannot be read from at all, and cases it reads with the damaged parts left out
    private static readonly string[] s_unreadable = ["a bare null", "a null class", "a null class inside", "a list of numbers", "cut short", "nested past the limit", "too large"];
    private static readonly string[] s_tolerated = ["empty", "a null list", "a null entry", "a null member"];

    public static TheoryData<string, string> Cases()
    {
        var data = new TheoryData<string, string>();
        foreach (var catalogue in s_catalogues.Keys)
        {
            foreach (var damage in s_unreadable.Concat(s_tolerated))
                data.Add(catalogue, damage);
        }
        return data;
    }

    private static string Damaged(string zShipped, string zDamage)
    {
        var root = (JContainer)JToken.Parse(zShipped);
        // the first list in the text, and the first object in a list
        var list = root.DescendantsAndSelf().OfType<JArray>().First();
        var entry = root.DescendantsAndSelf().OfType<JArray>().SelectMany(a => a.Children<JObject>()).FirstOrDefault();
        if (entry == null)
            list.Add(entry = new JObject(new JProperty("scenario", 1)));
        switch (zDamage)
        {
            case "empty": return "";
            case "a bare null": return "null";
            case "a null class": return "{\"$type\":null}";
            case "a list of numbers": return root is JArray ? "{ \"x\": 1 }" : "[1,2,3]";
            case "cut short": return zShipped[..(zShipped.Length / 2)];
            case "nested past the limit": return new string('[', 10_000) + new string(']', 10_000);
            case "too large": return zShipped + new string(' ', CatalogueJson.MAX_TEXT_LENGTH);
            case "a null class inside":
                entry["$type"] = null;
                break;
            case "a null list":
                if (list.Parent is JProperty owner)
                    owner.Value = JValue.CreateNull();
                else
                    list.Add(JValue.CreateNull());
                break;
            case "a null entry":
                list.Insert(0, JValue.CreateNull());
                break;
            case "a null member":
                foreach (var member in entry.Properties().Where(p => p.Name != "$type").ToList())
                    member.Value = JValue.CreateNull();
                break;
            default:
                throw new ArgumentException(zDamage);
        }
        return root.ToString();
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_catalogue_never_stops_the_app_and_one_it_cannot_read_is_logged(string zCatalogue, string zDamage)
    {
        string file = s_catalogues[zCatalogue];
        // the damaged catalogue's own lines; any other error fails the test
        TestLog.Expect("The " + zCatalogue + " ");
        string folder = Path.Combine(Path.GetTempPath(), "brindlecut-resources-" + Guid.NewGuid().ToString("N"));
        CopyFolder(AppHarness.ResourcesFolder, folder);
        try
        {
            string path = Path.Combine(folder, file);
            File.WriteAllText(path, Damaged(File.ReadAllText(path), zDamage));
            using var app = AppHarness.Boot(configure: o => o.ResourcesPath = folder);
            string what = zCatalogue + " " + zDamage;

            FirstScreen.AssertReached(app, what);
            // every reader has been asked by now: the workshop's lists, a card, a background, a button and a sound
            Assert.NotNull(UGCChallengeDataList.Instance!.AllDrawingChallenges);
            CardTextureProvider.Instance!.GetTexture("card_sky");
            ScenarioDataManager.Instance!.LoadManagedTexture(eGuiScreenType.STARTUP);
            // the button catalogue as a game reads it: ahead, on a worker, and then looked up
            Brindlecut.Gui.ButtonInteractionProfileHelper.ReadAhead();
            Brindlecut.Gui.ButtonInteractionProfileHelper.GetProfile("StandardButton");
            app.Issue(new SoundPlayRequest(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, 0f, 0f));
            app.Step(30);
            Assert.Empty(app.Log.Where(e => e.Type == LogType.Exception).Select(e => e.Message));

            // an empty exclusions text is no exclusions at all; every other catalogue is needed
            bool unusable = s_unreadable.Contains(zDamage) || (zDamage == "empty" && zCatalogue != "challenge exclusions");
            var logged = app.LogLines(zCatalogue, LogType.Error).ToList();
            Assert.True(logged.Count == (unusable ? 1 : 0), what + " logged: " + string.Join("\n", logged.Select(l => l.Message)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void CopyFolder(string zFrom, string zTo)
    {
        foreach (var dir in Directory.EnumerateDirectories(zFrom, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(zTo, Path.GetRelativePath(zFrom, dir)));
        Directory.CreateDirectory(zTo);
        foreach (var file in Directory.EnumerateFiles(zFrom, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(zTo, Path.GetRelativePath(zFrom, file)));
    }
}
