/*
 * Runs single outro steps by hand against a live card entry screen, without the sequence that
 * would normally start them. The constructor brings the screen up, marks the first card as chosen
 * and leaves both tests with the same starting point. The detach step has to run first, because
 * the shadow and texture steps work on the view's DetachedCard. Steps that were given no screen
 * are begun too, to show that they log and carry on.
 */
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Party;

/// <summary>The steps a card entry screen's outro uses on its chosen card, on the real screen.</summary>
public sealed class CardEntryStepTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();
    private readonly CardEntryScreenView m_view;

    /// <summary>
    /// The order counts: the app must have reached STARTUP before it can be sent elsewhere, and the
    /// cards must be built before one can be chosen. The last two steps let the view take up the
    /// choice. xUnit builds a new instance for each test, so no test sees a card the other has
    /// detached.
    /// </summary>
    public CardEntryStepTests()
    {
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.STARTUP), "STARTUP fully in");
        m_app.GoTo(eGuiScreenType.CARD_ENTRY);
        m_view = m_app.Engine.WorldInstance.FindAll<CardEntryScreenView>().Single();
        m_app.StepUntil(() => m_view.CardButtons.Count > 0, "the cards");
        ((IWritableCardEntryScreenState)m_app.CurrentScreen!).ChosenCardId = m_view.CardButtons[0].CardId;
        m_app.Step(2);
    }

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// Puts the step on a bare scene object, so its screenView stays unset until a test assigns it.
    /// </summary>
    private T Step<T>() where T : SceneComponent, new() => new SceneObject("Step").AddComponent<T>();

    [Fact]
    public void The_chosen_card_is_taken_out_of_the_table_and_its_shadows_switched_by_the_steps()
    {
        var chosen = m_view.CardButtons[0];
        var detach = Step<CardEntryScreenDetachCardSequenceStep>();
        detach.screenView = m_view;
        detach.Begin();
        Assert.Same(chosen, m_view.DetachedCard);
        Assert.DoesNotContain(chosen, m_view.CardButtons);

        // The flag selects the small shadow: false asks for the large one, true for the small one
        // and switches the large one off.
        var shadow = Step<CardEntryScreenDetachedCardShadowActivationSequenceStep>();
        shadow.screenView = m_view;
        shadow.activate = false;
        shadow.Begin();
        Assert.True(chosen.LargeShadowIntendedState);
        shadow.activate = true;
        shadow.Begin();
        Assert.True(chosen.SmallShadowIntendedState);
        Assert.False(chosen.LargeShadowIntendedState);
    }

    [Fact]
    public void A_card_part_step_keeps_its_tween_when_the_part_is_missing_and_the_steps_without_a_screen_only_log()
    {
        var detach = Step<CardEntryScreenDetachCardSequenceStep>();
        detach.screenView = m_view;
        detach.Begin();
        var card = m_view.DetachedCard!;
        var kept = Step<DebugSlideTransition>();
        var part = Step<CardEntryScreenDetachedCardTextureTransitionSequenceStep>();
        part.screenView = m_view;
        part.part = CardEntryScreenDetachedCardTextureTransitionSequenceStep.eCardPart.SHADOW;
        part.transition = kept;
        // With the widget gone the step finds nothing to replace its transition with and must keep
        // the one it was given.
        card.largeShadowWidget = null;
        part.Begin();
        Assert.Same(kept, part.transition);

        // For the CARD part the step looks on the card's ScalingObject and takes the compound
        // transition found there over its earlier one.
        var compound = card.ScalingObject!.AddComponent<DebugCompoundTransition>();
        part.part = CardEntryScreenDetachedCardTextureTransitionSequenceStep.eCardPart.CARD;
        part.Begin();
        Assert.Same(compound, part.transition);

        // Counts the log entries so far; three steps without a screen follow, so at least three
        // more are expected, and other entries do no harm.
        int warnings = m_app.Engine.LogInstance.Entries.Count;
        var lost = Step<CardEntryScreenDetachCardSequenceStep>();
        lost.Begin();
        var lostShadow = Step<CardEntryScreenDetachedCardShadowActivationSequenceStep>();
        lostShadow.Begin();
        var lostCard = Step<CardEntryScreenDetachedCardTransitionSequenceStep>();
        lostCard.Begin();
        // Finishing at once matters, since a step that never ends would hold up the sequence
        // waiting for it.
        Assert.True(lostCard.HasFinished);
        Assert.True(m_app.Engine.LogInstance.Entries.Count >= warnings + 3);
    }
}
