namespace Brindlecut.Workshop;

/// <summary>The only writer of the content state.</summary>
public class UGCController
{
    /// <summary>
    /// Installs a fresh content state, replacing any earlier one. The content store is not built, so
    /// nothing is read into it yet; readers of the state still find one rather than failing.
    /// </summary>
    public void LoadUGCState()
    {
        if (StateManager.Instance is { } states)
            states.WritableUGCState = new UGCState();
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
