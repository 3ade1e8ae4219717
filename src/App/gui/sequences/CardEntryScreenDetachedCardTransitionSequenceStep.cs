namespace Brindlecut.Gui;

/// <summary>Runs the compound tween of the card the card entry screen has taken out of its table.</summary>
public class CardEntryScreenDetachedCardTransitionSequenceStep : TransitionSequenceStep
{
    public CardEntryScreenView? screenView;

    public override void Begin()
    {
        transition = screenView is { IsAlive: true } view && view.DetachedCard is { IsAlive: true } card ? card.GetComponent<DebugCompoundTransition>() : null;
        base.Begin();
    }
}
