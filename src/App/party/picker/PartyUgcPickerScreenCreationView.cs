/*
 * Shows one creation, or nothing, in a tile that the grid reuses. RefreshView stores the
 * creation's id, switches between drawing and question text, and looks up the current screen state
 * to see whether this creation is the chosen one. A tap only raises an event with the stored id;
 * the highlight follows on a refresh after the choice has reached the state. The new marker is set
 * separately by the grid through RefreshNewDisplay.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>One creation tile, measured by its own widget: its drawing or its question, grown and marked while chosen, flagged while new.</summary>
public class PartyUgcPickerScreenCreationView : WidgetLayoutElement
{
    private readonly WrappedEvent<PartyUgcPickerScreenCreationClickedEventArgs> onCreationClicked = new();

    public GuiSimpleButtonView? button;
    public UITexture? drawingTexture;
    public UILabel? writingLabel;
    public Transform? objectContainer;
    public UIWidget? objectContainerWidget;
    public SceneObject? contentObject;
    public Vector3 objectSelectedScale = new(1.25f, 1.25f, 1.25f);
    public Vector3 objectNormalScale = Vector3.One;
    public SceneObject? selectedVisuals;
    public SceneObject? newVisuals;

    /// <summary>
    /// Holds EMPTY_GUID while the tile has no creation.
    /// </summary>
    private string shownGuid = UgcHelper.EMPTY_GUID;

    public IListenableEvent<PartyUgcPickerScreenCreationClickedEventArgs> OnCreationClicked => onCreationClicked;

    public string ShownGuid => shownGuid;

    protected override void Awake()
    {
        base.Awake();
        // The lambda reads shownGuid at the moment of the tap, so one registration stays right
        // when the tile is refilled with another creation.
        button?.ButtonClickedEvent.RegisterListener(() => onCreationClicked.Trigger(GenerateEventArgs(shownGuid)));
    }

    public PartyUgcPickerScreenCreationClickedEventArgs GenerateEventArgs(string zGuid) => new(zGuid);

    /// <summary>
    /// Null blanks the tile: its content is hidden, its button is set by the check on a null id,
    /// and it cannot be selected.
    /// </summary>
    public void RefreshView(UgcCompleteCreationState? zCreation)
    {
        shownGuid = zCreation?.UGCId ?? UgcHelper.EMPTY_GUID;
        button?.EnsureInteractivitySet(UgcHelper.IsUgcGuidValid(zCreation?.UGCId));
        // a tile beyond the creations stays empty
        contentObject?.EnsureActive(zCreation != null);
        bool drawing = zCreation?.ChallengeType == eUgcChallengeType.DRAWING;
        if (drawingTexture != null)
        {
            drawingTexture.SceneObject.EnsureActive(drawing);
            if (drawing)
            {
                // A creation marked DRAWING that is not a UgcCompleteDrawingCreationState passes a
                // null id here.
                drawingTexture.mainTexture = NameEntryScreenView.PortraitTexture((zCreation as UgcCompleteDrawingCreationState)?.DrawingId);
                drawingTexture.MarkAsChanged();
            }
        }
        if (writingLabel != null)
        {
            // Drawing and label are never both active, and with no creation neither is.
            writingLabel.SceneObject.EnsureActive(zCreation != null && !drawing);
            RTLHelper.EnsureCorrectAlignmentAndWrapping(writingLabel);
            // The text is emptied for anything but a writing creation, so a reused tile keeps no
            // old question.
            RTLHelper.SetLabelText(!drawing && zCreation is UgcCompleteWritingCreationState writing ? writing.QuestionText : "", writingLabel);
        }
        // The choice comes from the global screen state, not from a parameter, so a tile refreshed
        // while another screen is current is shown as unselected.
        bool selected = zCreation != null && StateManager.Instance!.AppState.GuiState.CurrentScreen is PartyUgcPickerScreenState picker
            && picker.ChosenUgcCreationId == zCreation.UGCId;
        RefreshSelectedVisuals(selected);
    }

    public void RefreshSelectedVisuals(bool zSelected)
    {
        selectedVisuals?.EnsureActive(zSelected);
        if (objectContainer != null)
            objectContainer.LocalScale = zSelected ? objectSelectedScale : objectNormalScale;
        // The chosen tile's greater depth goes with its larger scale, which can make it reach over
        // its neighbours.
        if (objectContainerWidget != null)
            objectContainerWidget.depth = zSelected ? 10 : 1;
    }

    public void RefreshNewDisplay(bool zNew) => newVisuals?.EnsureActive(zNew);
}
