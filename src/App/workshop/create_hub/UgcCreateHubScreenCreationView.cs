namespace Brindlecut.Workshop;

/// <summary>One creation tile of the hub's grid; a tap chooses the creation.</summary>
public class UgcCreateHubScreenCreationView : AbstractUgcCreationInGalleryView<UgcCreateHubScreenSetChosenIndividualCreationEventArgs>
{
    public string? UgcId => DisplayedUgcId;

    public override UgcCreateHubScreenSetChosenIndividualCreationEventArgs GenerateEventArgs(string zCreationId) => new(zCreationId);
}
