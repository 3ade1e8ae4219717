/*
 * Calls Activate or Deactivate, as the flag says, on the detached card when the step begins.
 */
namespace Brindlecut.Gui;

/// <summary>Switches the detached chosen card between its small and its large shadow.</summary>
public class CardEntryScreenDetachedCardShadowActivationSequenceStep : InstantEventSequenceStep
{
    public CardEntryScreenView? screenView;
    public bool activate;

    protected override void Trigger()
    {
        // The card must have been detached before this step begins; otherwise it only logs, and
        // the sequence goes on since instant steps count as finished.
        if (screenView is not { IsAlive: true } view || view.DetachedCard is not { IsAlive: true } card)
        {
            MissingReference.Log(this, "Shadow step has no card entry screen or no detached card");
            return;
        }
        if (activate)
            card.Activate();
        else
            card.Deactivate();
    }

    public override string GenerateInspectorDisplayMessage() => "Activate screen shadow -> " + (activate ? "True" : "False");
}
