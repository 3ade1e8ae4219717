/*
 * Plays games in which a question made in the workshop is attached to the player's profile, and
 * follows that question to the console. The first test runs the command line for two games against
 * the simulated console and reads the story from its trace. The second runs one game against a
 * console on the wire and compares the ids in the phone's state with those in the message
 * received. Both need the run to finish before its results mean anything, so the exit code is
 * checked first.
 */
using System.Text.RegularExpressions;
using Brindlecut.Core;
using Brindlecut.Debug;
using Brindlecut.Host;
using Brindlecut.Host.Wire;
using Brindlecut.Tests.Support;
using Brindlecut.Workshop;

namespace Brindlecut.Tests.Host;

/// <summary>`play --attach`: a question written in the workshop is attached on the confirm-profile screen of every game and reaches the console.</summary>
[Trait("Kind", "WholeGame")]
public sealed class AttachRunTests : IDisposable
{
    private readonly DataFolder m_shots = new();
    private readonly StringWriter m_out = new();
    private readonly StringWriter m_error = new();

    public void Dispose() => m_shots.Dispose();

    [Fact]
    public void The_question_made_before_the_games_is_attached_through_the_picker_in_each_game_and_each_console_receives_it()
    {
        int code = HostCommandLine.Run(["play", "--attach", "--games", "2", "--questions", "1", "--seed", "3", "--screenshots", m_shots.Path], m_out, m_error);

        var trace = m_out.ToString();
        Assert.True(code == PlayRun.EXIT_FINISHED, trace[Math.Max(0, trace.Length - 2500)..] + "\n" + m_error);
        // each game asks for the profile again, and the player attaches the question again before it confirms
        var games = trace.Split("console: EditProfileCreation")[1..];
        Assert.Equal(2, games.Length);
        foreach (var game in games)
        {
            int ticket = game.IndexOf("taps the ticket to attach a creation to the profile", StringComparison.Ordinal);
            int picked = game.IndexOf("picks the question in the creation picker", StringComparison.Ordinal);
            int confirmed = game.IndexOf("confirms the creation to attach", StringComparison.Ordinal);
            int flicked = game.IndexOf("flicks the profile card away to confirm it", StringComparison.Ordinal);
            // IndexOf gives -1 for a missing step. Since the first index must be at least 0 and
            // each later one greater, this one line proves that all four steps happened and in
            // this order.
            Assert.True(0 <= ticket && ticket < picked && picked < confirmed && confirmed < flicked, game);
        }
        // The question's text is escaped because it may hold characters that mean something in a
        // pattern, such as a question mark. The group captures the 36 characters of the creation's
        // id.
        var received = Regex.Matches(trace, "The simulated console received the profile with the creation ([0-9a-f-]{36}): question \"" + Regex.Escape(SimulatedPlayer.ATTACHED_QUESTION) + "\"");
        Assert.Equal(2, received.Count);
        // Equal ids show that the second game attached the same creation and not a newly written
        // one.
        Assert.Equal(received[0].Groups[1].Value, received[1].Groups[1].Value);
        Assert.Contains("The last of 2 games finished after 1 question", trace);
        Assert.Contains(Directory.GetFiles(m_shots.Path, "*.png"), p => p.Contains("PARTY_UGC_PICKER", StringComparison.Ordinal));
    }

    [Fact]
    public void Against_a_console_on_the_wire_the_profile_the_console_receives_carries_the_question_and_its_challenge()
    {
        using var console = new WireGameConsole(new ConsolePeer(), () => DebugServerSetupConfigurationConverter.Convert(PlayRun.StandardSetup(1)), WireGameConsole.Brisk);
        var heard = new List<string>();
        // Subscribed before the run starts, so that lines traced while the games are played are
        // not missed.
        console.Traced += heard.Add;
        UgcCompleteWritingCreationState? question = null;
        var run = new PlayRun(m_out)
        {
            PhoneAddress = console.Addresses.PhoneIP,
            AfterFrame = () =>
            {
                console.Pump();
                // Looks after each frame until a finished question exists, then keeps that one,
                // since ??= stops searching once the variable is set. The instance may still be
                // null in early frames, which leaves the variable null for the next try.
                question ??= StateManager.Instance?.UGCState.CompleteCreations.OfType<UgcCompleteWritingCreationState>().FirstOrDefault();
            },
        };

        int code = run.Run(new PlayRun.Settings(60 * 120, null, new HostSession.Settings(null, false, false, false, null, console.Addresses.ConsoleIP, 4), Attach: true));

        var trace = m_out.ToString();
        Assert.True(code == PlayRun.EXIT_FINISHED, trace[Math.Max(0, trace.Length - 2500)..] + "\n" + console.Describe());
        // Without this check, a question that was never made would show up below as a null
        // reference instead of a clear failure.
        Assert.NotNull(question);
        Assert.Equal(SimulatedPlayer.ATTACHED_QUESTION, question.QuestionText);
        var profile = Assert.IsType<Brindlecut.Link.ClientPlayerProfileMessage.UGCInfo>(console.ProfileCreation);
        // Comparing tuples checks the flag and both ids at once. The ids come from the phone's own
        // state, so they show that the message carried this question and its challenge.
        Assert.Equal((true, question.UGCId, question.ChallengeId), (profile.set, profile.creationID, profile.challengeID));
        // The same id is then looked for at three more places: the choice the console's server
        // stored, the console's trace and the run's own output.
        Assert.Equal(question.UGCId, console.Server!.ChosenUGCId);
        Assert.Contains($"the phone's profile carries the creation {question.UGCId} of challenge {question.ChallengeId}", heard);
        Assert.Contains($"The phone sent its profile with the creation {question.UGCId}: question", trace);
    }
}
