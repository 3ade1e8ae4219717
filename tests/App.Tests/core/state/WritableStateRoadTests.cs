/*
 * Guards the rule on writable state by scanning the app's source text with regular expressions.
 * The first test walks the C# files below src/App, collects the writable names in each and reports
 * the files that IsAllowed does not exempt. The second checks the list of exceptions from the
 * other side, so that an entry whose file is gone or no longer uses a writable side must be
 * removed. Both locate the sources through RepositoryRoot, so they need the repository around the
 * test binaries.
 */
using System.Text.RegularExpressions;

namespace Brindlecut.Tests.Core;

/// <summary>
/// State is written only by its controller: a writable state side named anywhere else in the app's
/// code fails here, unless the place is one of the few that the app's own design has write it.
/// </summary>
public sealed partial class WritableStateRoadTests
{
    // file (relative to src/App) -> why it may hold a writable side
    private static readonly Dictionary<string, string> s_allowed = new()
    {
        ["core/state/StateManager.cs"] = "the holder of every state object hands out their writable sides",
        ["core/state/AppState.cs"] = "the app state tree hands out its children's writable sides",
        ["core/boot/DebugAppStateSerialiser.cs"] = "the start driver installs a fresh GUI state into a new app state",
        ["core/boot/StateContractResolver.cs"] = "Newtonsoft's JsonProperty.Writable, not an app state",
        ["platform/permissions/PermissionsWorker.cs"] = "the permissions worker records each answer and counts the app popup shown",
        ["platform/permissions/state/AppPermission.cs"] = "a permission records the state it was asked into",
        ["gui/requests/GUIRequestProcessor.cs"] = "the find-game request points the link back at the real console",
        ["shell/debug_server/DebugServerInputHandler.cs"] = "the simulated console's set-up points the link at the simulated console",
        ["shell/popups/DialoguePopupOverlaysHelper.cs"] = "the connection popups drop the connection record",
        ["chat_sound/chat/ChatLogWorker.cs"] = "the chat log worker records portraits and clears the voice message result through its controller's writable side",
        ["debug/cheats/entries/CheatRemoveUgc.cs"] = "the remove-creations cheat takes them out of the content state and saves the store",
        ["workshop/store/DebugUGCStateJSONTool.cs"] = "the content store builds the content state it loads and installs it",
        ["workshop/store/ContentStorePruning.cs"] = "loading the content store prunes what the loaded state may not keep",
        ["workshop/store/ContentStoreContractResolver.cs"] = "Newtonsoft's JsonProperty.Writable, not an app state",
        ["debug/gallery/PartyMoments.cs"] = "the gallery stages the chat moment as a player who already allowed the microphone",
    };

    /// <summary>
    /// Matches three spellings: an interface name such as IWritableGuiState, a member such as
    /// WritableGuiState, and a plain .Writable property. The last one also hits Newtonsoft's
    /// property of that name, which is why the contract resolvers are listed above. The text is
    /// matched raw, so a mention in a comment counts as well.
    /// </summary>
    [GeneratedRegex(@"\bIWritable\w+|\bWritable\w*State\b|\.Writable\b")]
    private static partial Regex WritableUse();

    // a state class (or container) that implements its own writable side
    [GeneratedRegex(@"\b(class|record)\s+\w+[^{;]*:[^{;]*\bIWritable\w+")]
    private static partial Regex ImplementsWritable();

    [Fact]
    public void Writable_state_sides_are_used_only_by_controllers_states_and_the_listed_places()
    {
        string app = Path.Combine(RepositoryRoot(), "src", "App");
        var offenders = new List<string>();
        foreach (var file in Directory.EnumerateFiles(app, "*.cs", SearchOption.AllDirectories))
        {
            // The separators become forward slashes because the keys of the list use them; on
            // Windows no entry would match otherwise.
            string relative = Path.GetRelativePath(app, file).Replace(Path.DirectorySeparatorChar, '/');
            // Build output directly below src/App is skipped, since it holds generated sources
            // that nobody edits.
            if (relative.StartsWith("obj/", StringComparison.Ordinal) || relative.StartsWith("bin/", StringComparison.Ordinal))
                continue;
            string text = File.ReadAllText(file);
            var uses = WritableUse().Matches(text).Select(m => m.Value).Distinct().ToList();
            if (uses.Count == 0 || IsAllowed(relative, text))
                continue;
            // Offenders are gathered and reported together, each with its distinct matches, so one
            // run shows the full extent.
            offenders.Add(relative + ": " + string.Join(", ", uses));
        }
        Assert.True(offenders.Count == 0, "writable state used outside its controllers:\n" + string.Join("\n", offenders));
    }

    [Fact]
    public void Every_listed_place_still_exists_and_still_needs_its_place()
    {
        string app = Path.Combine(RepositoryRoot(), "src", "App");
        foreach (var (relative, _) in s_allowed)
        {
            string file = Path.Combine(app, relative);
            Assert.True(File.Exists(file), relative + " is listed but gone");
            // An entry that no longer matches is stale: left in place, it would silently permit a
            // later use in that file.
            Assert.Matches(WritableUse(), File.ReadAllText(file));
        }
    }

    /// <summary>
    /// A file is exempt as a whole, by its listed path, by its name or by its content. The names
    /// are compared with case, and ControllerContainer needs its own test because it does not end
    /// in Controller. The content rule looks for a class or record header with a writable interface
    /// after the colon, as in "class GuiState : IWritableGuiState"; a use inside the body does not
    /// count, because the pattern stops at the first brace or semicolon.
    /// </summary>
    private static bool IsAllowed(string zRelative, string zText)
    {
        string name = Path.GetFileNameWithoutExtension(zRelative);
        return s_allowed.ContainsKey(zRelative)
            || name.StartsWith("IWritable", StringComparison.Ordinal)
            || name.EndsWith("Controller", StringComparison.Ordinal)
            || name.EndsWith("ControllerContainer", StringComparison.Ordinal)
            || ImplementsWritable().IsMatch(zText);
    }

    /// <summary>
    /// Climbs from the folder of the test binaries until a folder holds the solution file. Parent
    /// is null at the drive root, which ends the loop and leads to the exception.
    /// </summary>
    internal static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Brindlecut.sln")))
                return dir.FullName;
        }
        throw new InvalidOperationException("The repository root was not found above " + AppContext.BaseDirectory);
    }
}
