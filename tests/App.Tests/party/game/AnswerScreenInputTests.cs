/*
 * Checks how input on the choose-answer screen turns into requests. The constructor puts an
 * InterpreterRig into a running game with one joker left; each test then sends an event with Run,
 * which returns the resulting requests as one text, and compares that text or the state of the
 * party game. As xUnit creates the class anew for each case, changed jokers and sent flags do not
 * carry over.
 */
namespace Brindlecut.Tests.Party.Game;

/// <summary>The player's taps, flicks and joker switch on the choose-answer screen, as requests.</summary>
public sealed class AnswerScreenInputTests : IDisposable
{
    private readonly InterpreterRig m_rig = new();

    public AnswerScreenInputTests()
    {
        m_rig.InGame();
        // Gives player 1 one joker, which the JOKER_PLAYABLE case and the closed-question test
        // rely on.
        m_rig.App.Issue(new PartyGameUpdateJokersRemainingRequest(1, 1));
    }

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void Tapping_another_card_selects_it_and_the_highlighted_card_again_costs_nothing()
    {
        // Each card gets its own Run, so the parts between the bars show what each tap caused. The
        // second tap on 3 adds nothing, as 3 is already highlighted.
        string issued = string.Join(" | ", new[] { "2", "3", "3" }.Select(card => m_rig.Run(new ChooseAnswerScreenAnswerButtonClickedEventArgs(card))));

        Assert.Equal("sound ANSWER_SELECT, joker False, highlight 2 | sound ANSWER_SELECT, joker False, highlight 3 | ", issued);
        Assert.Equal(3, m_rig.Party.ChosenAnswerId);
    }

    [Fact]
    public void A_card_that_is_no_number_is_ignored() =>
        Assert.Equal("", m_rig.Run(new ChooseAnswerScreenAnswerButtonClickedEventArgs("two")));

    public enum eQuestion
    {
        JOKER_PLAYABLE,
        JOKERS_DISABLED,
        NO_JOKERS_LEFT,
    }

    [Theory]
    [InlineData(eQuestion.JOKER_PLAYABLE, "CameraShutdownTurnOff, answer screen ENABLING_JOKER, tutorial NONE")]
    [InlineData(eQuestion.JOKERS_DISABLED, "CameraShutdownTurnOff, answer screen NO_JOKER_NO_ANSWERS, intent PARTY_HOLDING, screen GENERAL_HOLDING")]
    [InlineData(eQuestion.NO_JOKERS_LEFT, "CameraShutdownTurnOff, answer screen NO_JOKER_NO_ANSWERS, intent PARTY_HOLDING, screen GENERAL_HOLDING")]
    public void When_the_card_has_gone_the_joker_is_offered_only_while_one_can_be_played(eQuestion question, string expected)
    {
        // JOKER_PLAYABLE matches neither condition and keeps the constructor's setup.
        if (question == eQuestion.JOKERS_DISABLED)
            m_rig.App.Issue(new PartyGameSetJokersEnabledRequest(false));
        // Overrides the constructor's count for the same player, 1 joker down to 0.
        if (question == eQuestion.NO_JOKERS_LEFT)
            m_rig.App.Issue(new PartyGameUpdateJokersRemainingRequest(1, 0));

        Assert.Equal(expected, m_rig.Run(new ChooseAnswerScreenAnswerTransitionCompleteEventArgs()));
    }

    [Fact]
    public void The_transition_start_issues_nothing() => Assert.Equal("", m_rig.Run(new ChooseAnswerScreenTransitionStartEventArgs()));

    [Fact]
    public void A_flick_after_the_console_took_the_answer_sends_nothing_more_but_still_moves_the_cards()
    {
        // Stands for an answer that has already gone out. The flick still issues its three
        // requests, but no SendAnswerDirectCommandEventArgs may be dispatched.
        m_rig.Controller.SetAnswerSent(true);

        string issued = m_rig.Run(new GuiConfirmedUserInputEventArgs("2"));

        Assert.Equal("send ANSWER 2, answer screen ANSWERS_LEAVING, sound CARDS_SWOOSH_DOWN", issued);
        Assert.DoesNotContain(m_rig.App.Dispatched.OfType<SendAnswerDirectCommandEventArgs>(), _ => true);
    }

    [Fact]
    public void The_joker_switch_sets_the_joker()
    {
        Assert.Equal("joker True", m_rig.Run(new GuiUseJokerToggleInputEventArgs(true)));
        Assert.True(m_rig.Party.JokerUsed);
    }

    [ExpectLogged("No answer resources found")]
    [Fact]
    public void A_question_the_console_closed_before_the_card_left_goes_to_holding_though_a_joker_is_left()
    {
        m_rig.OnScreen(eGuiScreenType.CHOOSE_PLAYER_ANSWER);
        // The console's send command closes the question first, so the transition's end leads to
        // holding and not to ENABLING_JOKER.
        m_rig.Run(new SendAnswerDirectCommandEventArgs());

        string issued = m_rig.Run(new ChooseAnswerScreenAnswerTransitionCompleteEventArgs());

        Assert.Equal("CameraShutdownTurnOff, answer screen NO_JOKER_NO_ANSWERS, intent PARTY_HOLDING, screen GENERAL_HOLDING out 121", issued);
    }
}
