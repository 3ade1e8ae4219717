using Brindlecut.Host;
using Brindlecut.Tests.Support;

namespace Brindlecut.Tests.Host;

/// <summary>`play --attach`: a question written in the workshop is attached on the confirm-profile screen and reaches the simulated console.</summary>
public sealed class AttachRunTests : IDisposable
{
    private readonly DataFolder m_shots = new();
    private readonly StringWriter m_out = new();
    private readonly StringWriter m_error = new();

    public void Dispose() => m_shots.Dispose();

    [Fact]
    public void The_question_made_before_the_game_is_attached_through_the_picker_and_the_console_receives_it()
    {
        int code = HostCommandLine.Run(["play", "--attach", "--questions", "1", "--seed", "3", "--screenshots", m_shots.Path], m_out, m_error);

        var trace = m_out.ToString();
        Assert.True(code == PlayRun.EXIT_FINISHED, trace[Math.Max(0, trace.Length - 2500)..] + "\n" + m_error);
        int ticket = trace.IndexOf("taps the ticket to attach a creation to the profile", StringComparison.Ordinal);
        int picked = trace.IndexOf("picks the question in the creation picker", StringComparison.Ordinal);
        int confirmed = trace.IndexOf("confirms the creation to attach", StringComparison.Ordinal);
        int flicked = trace.IndexOf("flicks the profile card away to confirm it", StringComparison.Ordinal);
        Assert.True(0 <= ticket && ticket < picked && picked < confirmed && confirmed < flicked, trace);
        Assert.Matches("The simulated console received the profile with the creation [0-9a-f-]{36}: question \"" + SimulatedPlayer.ATTACHED_QUESTION.Replace("?", "\\?", StringComparison.Ordinal) + "\"", trace);
        Assert.Contains("The game finished after 1 question", trace);
        Assert.Contains(Directory.GetFiles(m_shots.Path, "*.png"), p => p.Contains("PARTY_UGC_PICKER", StringComparison.Ordinal));
    }
}
