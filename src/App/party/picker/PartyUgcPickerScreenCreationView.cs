using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>One creation tile of the picker: the gallery's tile, grown and marked while chosen, flagged while new.</summary>
public class PartyUgcPickerScreenCreationView : AbstractUgcCreationInGalleryView<PartyUgcPickerScreenCreationClickedEventArgs>
{
    public Transform? objectContainer;
    public UIWidget? objectContainerWidget;
    public Vector3 objectSelectedScale = new(1.25f, 1.25f, 1.25f);
    public Vector3 objectNormalScale = Vector3.One;
    public SceneObject? selectedVisuals;
    public SceneObject? newVisuals;

    public override PartyUgcPickerScreenCreationClickedEventArgs GenerateEventArgs(string zCreationId) => new(zCreationId);

    public override void RefreshView(UgcCompleteCreationState? zCreation)
    {
        base.RefreshView(zCreation);
        bool selected = zCreation != null && StateManager.Instance!.AppState.GuiState.CurrentScreen is PartyUgcPickerScreenState picker
            && picker.ChosenUgcCreationId == zCreation.UGCId;
        RefreshSelectedVisuals(selected);
    }

    public void RefreshSelectedVisuals(bool zSelected)
    {
        selectedVisuals?.EnsureActive(zSelected);
        if (objectContainer != null)
            objectContainer.LocalScale = zSelected ? objectSelectedScale : objectNormalScale;
        objectContainerWidget ??= objectContainer?.SceneObject.GetComponent<UIWidget>();
        if (objectContainerWidget != null)
            objectContainerWidget.depth = zSelected ? 10 : 1;
    }

    public void RefreshNewDisplay(bool zNew) => newVisuals?.EnsureActive(zNew);
}
