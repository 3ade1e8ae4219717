using Brindlecut.Core;
using Brindlecut.Link;

namespace Brindlecut.Host;

/// <summary>
/// What a person reads of a run: the screens as they come, the console's commands, the player's
/// answers and one progress line. Every dispatched event and request only with verbose.
/// </summary>
public sealed class HostTrace(TextWriter zOut, bool zVerbose, bool zQuiet)
{
    private readonly bool m_terminal = ReferenceEquals(zOut, Console.Out) && !Console.IsOutputRedirected;
    private string m_progress = "";
    private bool m_progressShown;
    private Gui.eGuiScreenType? m_screen;

    public int Dispatched { get; private set; }

    public void Line(string zText)
    {
        if (zQuiet)
            return;
        EndProgress();
        zOut.WriteLine(zText);
    }

    /// <summary>Every event and request the app dispatched: named only with verbose; console events always.</summary>
    public void OnDispatched(object zItem, int zFrame)
    {
        Dispatched++;
        if (zVerbose)
            Line($"  frame {zFrame}: {zItem.GetType().Name}");
        else if (zItem is ConsoleConnectivityEventArgs consoleEvent)
            Line("    console: " + ConsoleName(consoleEvent));
    }

    /// <summary>After a frame: a new screen is named once it is the current one.</summary>
    public void AfterFrame()
    {
        var screen = StateManager.Instance is { HasAppState: true } states ? states.AppState.GuiState.CurrentScreen?.ScreenType : null;
        if (screen == null || screen == m_screen)
            return;
        m_screen = screen;
        Line("screen: " + screen);
    }

    public void Player(string zAction) => Line("  player: " + zAction);

    /// <summary>
    /// One line rewritten in place on a terminal; elsewhere the line is written only when its key
    /// (what it counts, not the frame) changes, so a log does not get a line a frame.
    /// </summary>
    public void Progress(string zKey, string zText)
    {
        if (zQuiet)
            return;
        bool changed = zKey != m_progress;
        m_progress = zKey;
        if (m_terminal)
        {
            zOut.Write("\r" + zText.PadRight(78));
            m_progressShown = true;
        }
        else if (changed)
            zOut.WriteLine("progress: " + zText);
    }

    public void EndProgress()
    {
        if (!m_progressShown)
            return;
        m_progressShown = false;
        zOut.WriteLine();
    }

    /// <summary>A console event by its name without the class suffix, with what it carries that a person wants to see.</summary>
    public static string ConsoleName(ConsoleConnectivityEventArgs zEvent)
    {
        var name = zEvent.GetType().Name;
        foreach (var suffix in new[] { "DirectCommandEventArgs", "EventArgs", "Event" })
        {
            if (name.EndsWith(suffix, StringComparison.Ordinal))
            {
                name = name[..^suffix.Length];
                break;
            }
        }
        return zEvent switch
        {
            SetRoundTypeEventArgs round => $"{name} {round.RoundType}",
            SetQuestionIndexEventArgs index => $"{name} {index.QuestionIndex}",
            SetScenarioEventArgs scenario => $"{name} {scenario.Scenario}",
            AnswerQuestionDirectCommandEventArgs question => $"{name} \"{question.questionBarText}\" ({question.ImageGUIDs.Count} pictures)",
            PlayerJokerSyncReceivedEventArgs jokers => $"{name} {jokers.PlayerId} {jokers.JokersNum}",
            PlayerJoinedGameEventArgs joined => $"{name} {joined.PlayerId} {joined.DisplayName}",
            _ => name,
        };
    }
}
