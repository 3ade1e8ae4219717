namespace Brindlecut.Gui;

/// <summary>Takes the chosen card out of the card entry screen's table, so the outro can carry it.</summary>
public class CardEntryScreenDetachCardSequenceStep : InstantEventSequenceStep
{
    public CardEntryScreenView? screenView;

    protected override void Trigger()
    {
        if (screenView is not { IsAlive: true })
        {
            MissingReference.Log(this, "Detach card step has no card entry screen");
            return;
        }
        screenView.DetachSelectedCard();
    }

    public override string GenerateInspectorDisplayMessage() => "Detach Card";
}
