using Brindlecut.Activities;
using Brindlecut.Core;
using Brindlecut.Debug;
using Brindlecut.Link;

namespace Brindlecut.Host;

/// <summary>
/// What a person reads of a run: the screens as they come, the console's commands, the player's
/// answers and one progress line. Every dispatched event and request only with verbose.
/// </summary>
public sealed class HostTrace(TextWriter zOut, bool zVerbose, bool zQuiet, bool zTicks = false, bool? zTerminal = null)
{
    // what the app dispatches on every frame would bury the rest of a verbose trace
    private static readonly HashSet<string> s_everyFrame = [nameof(TickUpdateEventArgs), nameof(CameraTickRequest), nameof(UpdateBatteryTimerRequest)];

    private readonly bool m_terminal = zTerminal ?? (ReferenceEquals(zOut, Console.Out) && !Console.IsOutputRedirected);
    private string m_progress = "";
    private string? m_liveText;
    private Gui.eGuiScreenType? m_screen;

    public int Dispatched { get; private set; }

    /// <summary>A line of the trace; on a terminal it goes above the live progress line, which stays at the foot.</summary>
    public void Line(string zText)
    {
        if (zQuiet)
            return;
        if (m_liveText == null)
        {
            zOut.WriteLine(zText);
            return;
        }
        zOut.Write("\r" + zText.PadRight(m_liveText.Length) + "\n" + m_liveText);
    }

    /// <summary>Every event and request the app dispatched: named only with verbose (those of every frame only with ticks); console events always.</summary>
    public void OnDispatched(object zItem, int zFrame)
    {
        Dispatched++;
        if (zVerbose)
        {
            var name = zItem.GetType().Name;
            if (zTicks || !s_everyFrame.Contains(name))
                Line($"  frame {zFrame}: {name}");
        }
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
    /// On a terminal one live line at the foot, rewritten in place; elsewhere the line is written only
    /// when its key (what it counts, not the frame) changes, so a log does not get a line a frame.
    /// </summary>
    public void Progress(string zKey, string zText)
    {
        if (zQuiet)
            return;
        bool changed = zKey != m_progress;
        m_progress = zKey;
        if (m_terminal)
        {
            var text = "progress: " + zText;
            zOut.Write("\r" + text.PadRight(m_liveText?.Length ?? 0));
            m_liveText = text;
        }
        else if (changed)
            zOut.WriteLine("progress: " + zText);
    }

    /// <summary>The live line stays as the last line of the trace.</summary>
    public void EndProgress()
    {
        if (m_liveText == null)
            return;
        m_liveText = null;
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
