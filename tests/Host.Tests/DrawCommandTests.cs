/*
 * Feeds stroke scripts and folders to the host's draw command and checks the refusals word for
 * word, then the results of a few good runs. Draw writes the script text to a file in a temporary
 * folder and runs the command on it; Steps wraps bare steps in a complete script. The default
 * output folder is named but not created, so a test can tell from its absence that a script was
 * refused before any output was made. Dispose removes the folder after each case.
 */
using Brindlecut.Host;
using Brindlecut.Tests.Support;

namespace Brindlecut.Tests.Host;

/// <summary>`draw`: its folders and the values a stroke script may hold, refused in plain words before anything is replayed.</summary>
public sealed class DrawCommandTests : IDisposable
{
    private readonly DataFolder m_folder = new();
    private readonly StringWriter m_out = new();
    private readonly StringWriter m_error = new();

    public void Dispose() => m_folder.Dispose();

    /// <summary>
    /// Returns the exit code and leaves the messages in the two writers. Without zOut the pictures
    /// go to "out" inside the temporary folder, the path the refusal tests look for afterwards.
    /// </summary>
    private int Draw(string zScript, string? zOut = null)
    {
        var script = Path.Combine(m_folder.Path, "script.json");
        File.WriteAllText(script, zScript);
        return HostCommandLine.Run(["draw", "--script", script, "--out", zOut ?? Path.Combine(m_folder.Path, "out")], m_out, m_error);
    }

    /// <summary>
    /// The steps are pasted in as raw text, not serialised, so a row can hold what a serialiser
    /// might refuse or alter, such as NaN. The canvas size of 64 is also what the summary test
    /// expects to read back.
    /// </summary>
    private static string Steps(string zSteps) => "{ \"canvasPixels\": 64, \"steps\": [ " + zSteps + " ] }";

    /// <summary>
    /// Steps are counted from 1, and the message names the first one refused: in the MAUVE row step
    /// 1 is good, so step 2 is blamed. In the row with two END steps, FIRST opens a stroke, the
    /// first END closes it and the second finds none open, hence step 3. A text value is quoted in
    /// the message, while a number such as 99 is not.
    /// </summary>
    public static TheoryData<string, string> BadSteps => new()
    {
        { """{ "tool": "HAMMER" }""", "Step 1 has the tool \"HAMMER\", which is not one of BRUSH, ERASER, SPRAY, PAN." },
        { """{ "tool": 99 }""", "Step 1 has the tool 99, which is not one of BRUSH, ERASER, SPRAY, PAN." },
        { """{ "tool": "BRUSH" }, { "colour": "MAUVE" }""", "Step 2 has the colour \"MAUVE\", which is not one of BLACK, RED, YELLOW, BLUE, PINK, BROWN, GREY, DARK_PINK, GREEN, PURPLE, ORANGE, WHITE, KHAKI, TURQUOISE." },
        { """{ "size": "NONE" }""", "Step 1 has the size \"NONE\", which is not one of SMALL, MEDIUM, LARGE." },
        { """{ "draw": "ZIGZAG", "x": 0, "y": 0 }""", "Step 1 has the stroke kind \"ZIGZAG\", which is not one of FIRST, CONTINUED, CONTINUED_OUT_OF_FRAME, END." },
        { """{ "draw": "CONTINUED", "x": 0, "y": 0 }""", "Step 1 continues a stroke, but no stroke was begun (FIRST) before it." },
        { """{ "draw": "FIRST" }, { "draw": "END" }, { "draw": "END" }""", "Step 3 ends a stroke, but no stroke was begun (FIRST) before it." },
        { """{ "draw": "FIRST", "x": NaN, "y": 0 }""", "Step 1 has x NaN, which is not a finite number." },
        { """{ "draw": "FIRST", "x": 0, "y": -Infinity }""", "Step 1 has y -Infinity, which is not a finite number." },
        { """{ "draw": "FIRST", "x": 1e9, "y": 0 }""", "Step 1 has x 1000000000, outside the canvas's reach of -512 to 512." },
        { """{ "draw": "FIRST", "x": "left", "y": 0 }""", "Step 1 has x \"left\", which is not a number." },
    };

    [Theory]
    [MemberData(nameof(BadSteps))]
    public void A_step_with_a_value_a_script_may_not_hold_is_named_in_one_line_before_anything_is_drawn(string zSteps, string zLine)
    {
        Assert.Equal(PlayRun.EXIT_BAD_OPTIONS, Draw(Steps(zSteps)));

        Assert.Equal(zLine, m_error.ToString().TrimEnd('\n'));
        // The folder must still be missing, which shows that the whole script was checked before
        // any output was prepared, even where the bad step comes after good ones.
        Assert.False(Directory.Exists(Path.Combine(m_folder.Path, "out")));
    }

    public static TheoryData<string, string> UnreadableScripts => new()
    {
        { "[1,2,3]", "is not a stroke script: it must be a JSON object with a list of \"steps\"." },
        { "{ \"steps\": 5 }", "is not a stroke script: it must be a JSON object with a list of \"steps\"." },
        { "\u0000\u0001\u00ff\u001b[2J binary", "is not JSON: it stops reading at line 1, position 1." },
        { "{ \"steps\": [ { \"\u001b[31mtool\": 1 } ] }", "The stroke script does not read at steps[0]['\\u001b[31mtool'] (line 1, position " },
        { "{ \"steps\": [ 1, 2 ] }", "The stroke script does not read at steps[0] (line 1, position " },
        { "{ \"steps\": [], \"canvasPixels\": \"big\" }", "The stroke script does not read at canvasPixels (line 1, position " },
        { "{ \"steps\": [", "is not JSON: it stops reading at line 1, position 12." },
    };

    [Theory]
    [MemberData(nameof(UnreadableScripts))]
    public void A_script_that_is_not_one_is_one_plain_line_naming_no_class_and_quoting_no_byte_of_the_file(string zScript, string zSays)
    {
        Assert.Equal(PlayRun.EXIT_BAD_OPTIONS, Draw(zScript));

        var said = Assert.Single(m_error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(zSays, said, StringComparison.Ordinal);
        // A control character copied from the script could change how a terminal shows the
        // message. The check runs over each character of the line, so a stray carriage return
        // fails it too.
        Assert.DoesNotContain(said, char.IsControl);
        // The namespaces start with this word, so finding it would mean that a type name from an
        // exception had reached the user.
        Assert.DoesNotContain("Brindlecut", said, StringComparison.Ordinal);
        Assert.False(Directory.Exists(Path.Combine(m_folder.Path, "out")));
    }

    [Fact]
    public void A_script_of_more_steps_than_the_bound_is_refused_with_the_bound()
    {
        // One step above the bound, each an empty object, so the count is the only thing to
        // refuse.
        var steps = string.Join(", ", Enumerable.Repeat("{}", StrokeScriptRun.MAX_STEPS + 1));

        Assert.Equal(PlayRun.EXIT_BAD_OPTIONS, Draw(Steps(steps)));

        Assert.Equal($"A stroke script holds at most {StrokeScriptRun.MAX_STEPS} steps; this one has {StrokeScriptRun.MAX_STEPS + 1}.", m_error.ToString().TrimEnd('\n'));
    }

    [Fact]
    public void Bad_folders_and_files_are_one_line_each_never_a_stack_trace()
    {
        var file = Path.Combine(m_folder.Path, "a-file");
        File.WriteAllText(file, "");
        var folder = Path.Combine(m_folder.Path, "a-folder");
        Directory.CreateDirectory(folder);
        var script = Path.Combine(m_folder.Path, "ok.json");
        File.WriteAllText(script, Steps(""));
        // Each case has a single fault: the first pairs a good script with a bad output path, the
        // other two a bad script path with a usable output.
        var cases = new (string Script, string Out, string Says)[]
        {
            (script, file, $"--out \"{file}\" is a file, not a folder."),
            (folder, Path.Combine(m_folder.Path, "o"), $"--script \"{folder}\" is a folder, not a stroke script."),
            (Path.Combine(m_folder.Path, "missing.json"), Path.Combine(m_folder.Path, "o"), $"--script \"{Path.Combine(m_folder.Path, "missing.json")}\" does not exist."),
        };
        foreach (var (scriptPath, outPath, says) in cases)
        {
            // The writer is shared by the whole loop, so it must be emptied or the second case
            // would be compared with two messages.
            m_error.GetStringBuilder().Clear();
            Assert.Equal(PlayRun.EXIT_BAD_OPTIONS, HostCommandLine.Run(["draw", "--script", scriptPath, "--out", outPath], m_out, m_error));
            Assert.Equal(says, m_error.ToString().TrimEnd('\n'));
        }
    }

    [Fact]
    public void An_out_folder_that_is_missing_is_made_with_its_parents()
    {
        // Neither "new" nor "pictures" exists yet, so the command has to create both levels.
        var output = Path.Combine(m_folder.Path, "new", "pictures");

        Assert.Equal(0, Draw(Steps("""{ "tool": "BRUSH", "colour": "RED" }, { "draw": "FIRST", "x": 0, "y": 0 }, { "draw": "END", "x": 0, "y": 0 }"""), output));

        Assert.True(File.Exists(Path.Combine(output, "export.jpg")), m_out.ToString() + m_error);
    }

    [Fact]
    public void The_summary_counts_in_words()
    {
        // FIRST and END together make one stroke and the undo is the third step, which gives 3
        // steps, 1 stroke and 1 undo press, with the singular forms for one.
        Assert.Equal(0, Draw(Steps("""{ "draw": "FIRST", "x": 0, "y": 0 }, { "draw": "END", "x": 0, "y": 0 }, { "undo": true }""")));

        Assert.Contains("Replayed 3 steps (1 stroke, 1 undo press) on a 64² canvas", m_out.ToString(), StringComparison.Ordinal);
    }
}
