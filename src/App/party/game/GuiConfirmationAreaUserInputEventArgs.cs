namespace Brindlecut.Party;

/// <summary>Base of the events of the choose-answer screen's confirmation areas; they carry their area.</summary>
public abstract class GuiConfirmationAreaUserInputEventArgs : PartyGameInputEventArgs
{
    public enum eConfirmationArea
    {
        JOKER = 0,
        CONFIRMATION = 1,
    }

    protected GuiConfirmationAreaUserInputEventArgs(eConfirmationArea zArea)
    {
        Area = zArea;
    }

    public eConfirmationArea Area { get; }
}
