/*
 * Shows one completed creation, or a blank, through its drawing, writing and blank child views,
 * and raises an event built from the id on show when its button is clicked. RefreshView reduces
 * the creation to an id and a type, compares them with the pair kept from the last refresh, and
 * only on a difference refreshes the children and marks the layout dirty. A subclass supplies the
 * event's payload through GenerateEventArgs and may override GridVisibility to choose what the
 * drawing fetches.
 */
namespace Brindlecut.Workshop;

/// <summary>One completed creation as a tappable tile, or a blank that cannot be tapped.</summary>
public abstract class AbstractUgcCreationInGalleryView<T> : WidgetLayoutElement
{
    private readonly WrappedEvent<T> creationClickedEvent = new();

    public UgcDrawingCreationVisualsView? drawingView;
    public UgcWritingCreationVisualsView? writingView;
    public UgcBlankCreationVisualsView? noCreationView;
    public GuiSimpleButtonView? button;
    private eUgcChallengeType displayedType = eUgcChallengeType.NONE;
    private string? displayedUgcId;

    public IListenableEvent<T> OnCreationClicked => creationClickedEvent;

    public string? DisplayedUgcId => displayedUgcId;

    public eUgcChallengeType DisplayedType => displayedType;

    protected override void Awake()
    {
        base.Awake();
        // The lambda reads displayedUgcId at click time, so this one registration serves whichever
        // creation the tile shows later.
        button?.ButtonClickedEvent.RegisterListener(() => creationClickedEvent.Trigger(GenerateEventArgs(displayedUgcId ?? UgcHelper.EMPTY_GUID)));
    }

    public virtual void RefreshView(UgcCompleteCreationState? zCreation)
    {
        bool valid = zCreation != null && UgcHelper.IsUgcGuidValid(zCreation.UGCId);
        var type = valid ? zCreation!.ChallengeType : eUgcChallengeType.NONE;
        var id = valid ? zCreation!.UGCId : UgcHelper.EmptyGuid;
        button?.EnsureInteractivitySet(valid);
        if (id == displayedUgcId && type == displayedType)
        {
            // The creation is unchanged, but its texture may have been destroyed since; this
            // fetches only if the widget shows nothing.
            drawingView?.RetrieveAndSetTextureIfMissing(zCreation, GridVisibility);
            return;
        }
        RefreshCreationViews(type, valid ? zCreation : null);
        displayedUgcId = id;
        displayedType = type;
        FlagAsDirtySinceLastLayout();
    }

    public void RefreshCreationViews(eUgcChallengeType zType, UgcCompleteCreationState? zCreation)
    {
        drawingView?.RefreshCreation(zType, zCreation, GridVisibility);
        writingView?.RefreshCreation(zType, zCreation);
        noCreationView?.RefreshCreation(zType);
    }

    /// <summary>What the tile's drawing shows: its thumbnail, unless a subclass knows the tile is off the screen.</summary>
    protected virtual UgcDrawingCreationVisualsView.eVisibilitySetting GridVisibility => UgcDrawingCreationVisualsView.eVisibilitySetting.CREATE_HUB_VISIBLE_THUMBNAIL;

    public abstract T GenerateEventArgs(string zCreationId);
}
