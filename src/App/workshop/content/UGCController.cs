namespace Brindlecut.Workshop;

/// <summary>The only writer of the content state.</summary>
public class UGCController
{
    public void LoadUGCState()
    {
    }

    public void PreSerialisation()
    {
    }

    private static UGCState? State => StateManager.Instance?.WritableUGCState;

    public void RecordUgcPickerOpened(DateTime zTime)
    {
        if (State is { } state)
            state.TimePickerLastOpened = new UGCDateTime(zTime);
    }

    public void RecordCreationUsedInPartyGame(string zCreationId)
    {
        if (State?.GetCompleteCreation(zCreationId) is { } creation)
            creation.NumTimesUsedInPartyGame++;
    }
}
