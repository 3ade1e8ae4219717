using Brindlecut.Core;
using Brindlecut.Engine.Scenes;
using Brindlecut.Gui;
using Brindlecut.Host.Players;
using Brindlecut.Link;
using Brindlecut.Party;
using Brindlecut.Workshop;

namespace Brindlecut.Host;

// Attaching a creation to the profile: before the game the player writes a question in the workshop, then on the
// confirm-profile screen it taps the attach ticket, picks the question in the picker and confirms it, and only
// then flicks the card away; so in every game of a run. The simulated console is watched for the creation its
// profile carried; a console on the wire is in another process, so there the profile the phone sent is what is seen.
public sealed partial class SimulatedPlayer
{
    public const string ATTACHED_QUESTION = "Who hums while they cook?";

    /// <summary>Whether the player attaches a creation of its own to the profile.</summary>
    public bool Attach { get; init; }

    /// <summary>The creation id the simulated console received with the profile, once it has in this game.</summary>
    public string? ConsoleReceivedCreation => m_game < m_receivedCreations.Count ? m_receivedCreations[m_game] : null;

    /// <summary>By game, the creation id the simulated console received with the profile (none where it received none).</summary>
    public IReadOnlyList<string?> ConsoleReceivedCreations => m_receivedCreations;

    /// <summary>The creation ids the phone's profile carried when it was sent to the console, one a sending.</summary>
    public IReadOnlyList<string?> SentCreations => m_sentCreations;

    private readonly List<string?> m_receivedCreations = new();
    private readonly List<string?> m_sentCreations = new();
    private object? m_reportingServer;
    private int m_game;
    private bool m_attachTicketTapped;
    private System.Numerics.Vector2? m_confirmSeenAt;
    private System.Numerics.Vector2? m_suggestionSeenAt;

    /// <summary>Watches the phone send its profile, noting the creation the profile carries then.</summary>
    public void WatchProfileSends(HostSession zWatched) => zWatched.Loaded += events => events.OnRequestRegistered.RegisterListener(request =>
    {
        if (request is not PartyGameProfileSendToServerRequest)
            return;
        string? sent = StateManager.Instance?.AppState.PartyGameState?.SelectedUGCId;
        sent = UgcHelper.IsUgcGuidValid(sent) ? sent : null;
        m_sentCreations.Add(sent);
        zSession.Trace.Line(sent == null ? "The phone sent its profile without a creation." : "The phone sent its profile with the creation " + sent + ": " + DescribeCreation(sent));
    });

    /// <summary>
    /// What went wrong with the attached creation: a game whose simulated console received none, or, with a console at
    /// an address, a profile the phone sent without it; none when every game's profile carried it.
    /// </summary>
    public static string? AttachFailure(SimulatedPlayer zPlayer, string? zConsoleAddress, int zGames)
    {
        if (zConsoleAddress != null)
            return zPlayer.SentCreations.Any(c => c != null) ? null : $"The phone sent its profile to the console at {zConsoleAddress} without the attached creation.";
        int missing = Enumerable.Range(0, zGames).Count(g => g >= zPlayer.ConsoleReceivedCreations.Count || zPlayer.ConsoleReceivedCreations[g] == null);
        return missing == 0 ? null
            : zGames == 1 ? "The simulated console received the profile without the attached creation."
            : $"In {Plural.Of(missing, "game")} of {zGames} the simulated console received the profile without the attached creation.";
    }

    // the next game asks for the profile again, and the player attaches the creation again
    private void AttachInTheNextGame()
    {
        m_attachTicketTapped = false;
        m_confirmSeenAt = null;
        m_game++;
    }

    /// <summary>Makes the question to attach, through the workshop's screens; the reason when it could not.</summary>
    public static string? MakeCreationToAttach(HostSession zSession)
    {
        var workshop = new WorkshopPlayer(zSession);
        bool made = workshop.ReachMainMenu() && workshop.OpenHub(eUgcChallengeType.WRITING) && workshop.TapSpotlight("taps the suggested question challenge")
                    && workshop.WriteQuestion(ATTACHED_QUESTION) && workshop.ConfirmChallenge() && workshop.Tap("ConfirmButton", "taps Done")
                    && workshop.ReachScreen(eGuiScreenType.UGC_CREATE_HUB) && workshop.Tap("BackButton", "taps back to the main menu")
                    && workshop.ReachScreen(eGuiScreenType.INITIAL);
        if (made && WorkshopPlayer.Content.GetNumCompleteCreationsOfType(eUgcChallengeType.WRITING) == 0)
            return "the workshop stored no question to attach";
        return made ? null : workshop.StuckReason ?? "the workshop did not finish the question";
    }

    /// <summary>On the confirm-profile screen: taps the attach ticket once a game; true while that is what it did.</summary>
    private bool AttachOnConfirm()
    {
        if (!Attach || m_attachTicketTapped)
            return false;
        m_attachTicketTapped = TapOnce("AttachCreationTicket", "taps the ticket to attach a creation to the profile");
        return m_attachTicketTapped;
    }

    /// <summary>The suggestion to attach a new creation, over the confirm-profile screen: declined, so an attaching player goes the ticket's way; true while it is up.</summary>
    private bool AnswerAttachSuggestion()
    {
        if (StateManager.Instance?.AppState.GuiState.OverlayStateContainer.GetOverlayState(eGuiOverlayType.BINARY_POPUP)
            is not Shell.BinaryPopupOverlayState { TransitionPhase: eTransitionPhase.IN } popup || !popup.IsAttachIntent)
            return false;
        TapOnceStill("CancelButton", ref m_suggestionSeenAt, "declines the suggestion to attach a creation");
        return true;
    }

    /// <summary>In the picker: the first creation's tile, then the confirm button.</summary>
    private void PickCreation()
    {
        var tile = SceneWorld.Current.FindAll<SceneComponent>().Select(c => c.SceneObject)
            .FirstOrDefault(o => o.Name.StartsWith("CreationTile", StringComparison.Ordinal) && o.ActiveInHierarchy && o.GetComponent<Engine.Graphics.BoxCollider>() != null);
        if (tile != null && TapOnce(tile, "picks the question in the creation picker"))
            return;
        // the confirm area slides up once a creation is chosen
        TapOnceStill("ConfirmCreationButton", ref m_confirmSeenAt, "confirms the creation to attach");
    }

    /// <summary>Notes the creation the simulated console took with the profile, the first time this game's console holds one.</summary>
    private void WatchConsoleForCreation()
    {
        if (!Attach || ConsoleReceivedCreation != null)
            return;
        // each game has a console of its own; the last game's still holds its creation until the next one is made
        var server = SceneWorld.Current.FindFirstActive<DebugConsoleConnectivityWorker>()?.Server;
        string? received = server?.ChosenUGCId;
        if (server == m_reportingServer || !UgcHelper.IsUgcGuidValid(received))
            return;
        m_reportingServer = server;
        while (m_receivedCreations.Count <= m_game)
            m_receivedCreations.Add(null);
        m_receivedCreations[m_game] = received;
        zSession.Trace.Line("The simulated console received the profile with the creation " + received + ": " + DescribeCreation(received));
    }

    public static string DescribeCreation(string? zId) => StateManager.Instance?.UGCState.GetCompleteCreation(zId!) switch
    {
        UgcCompleteWritingCreationState writing => "question \"" + writing.QuestionText + "\" of challenge " + writing.ChallengeId,
        UgcCompleteCreationState other => "drawing of challenge " + other.ChallengeId,
        _ => "no creation of this phone",
    };
}
