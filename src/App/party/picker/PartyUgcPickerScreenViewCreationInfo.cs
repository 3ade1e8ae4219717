namespace Brindlecut.Party;

/// <summary>A creation as the picker lists it, and whether it shows as new.</summary>
public readonly record struct PartyUgcPickerScreenViewCreationInfo(UgcCompleteCreationState state, bool isNew)
{
    public static int OrderNewestFirst(PartyUgcPickerScreenViewCreationInfo zA, PartyUgcPickerScreenViewCreationInfo zB) =>
        UgcCompleteCreationState.OrderNewestFirst(zA.state, zB.state);
}
