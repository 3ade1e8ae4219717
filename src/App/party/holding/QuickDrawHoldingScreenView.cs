using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>A quick-draw round waiting for drawings: how many are still to come, the instruction and the drawing to copy.</summary>
public class QuickDrawHoldingScreenView : GuiTransitioningScreenView<QuickDrawHoldingScreenState>
{
    public DynamicLocalisedLabelTabMo remainingLabel = new();
    public UITexture? quickDrawDrawing;
    public QuickDrawHoldingScreenTicketView? ticketView;

    public override eGuiScreenType ScreenType => eGuiScreenType.QUICK_DRAW_HOLDING;

    protected override void Awake()
    {
        base.Awake();
        remainingLabel.Value?.SceneObject.SetActive(false);
    }

    protected override void RefreshView(QuickDrawHoldingScreenState zState)
    {
        base.RefreshView(zState);
        var remaining = remainingLabel.Value;
        if (!zState.ShowToGo)
        {
            remaining?.SceneObject.SetActive(false);
            return;
        }
        var quickDraw = StateManager.Instance!.AppState.PartyGameState.QuickDrawState;
        // a count with no message (none yet, or more than five) shows no line rather than a missing-text marker
        if (!DisplayTextHelper.HasNumDrawingsToGoMessage(quickDraw.RemainingDrawings))
            remaining?.SceneObject.SetActive(false);
        else if (remaining != null)
        {
            remaining.SceneObject.SetActive(true);
            string id = DisplayTextHelper.GetNumDrawingsToGoMessageStringId(quickDraw.RemainingDrawings);
            if (remaining.StringId != id)
                remaining.SetText(id);
        }
        ticketView?.ShowInstruction(quickDraw.Description ?? "");
        if (quickDrawDrawing != null)
        {
            var texture = NameEntryScreenView.PortraitTexture(quickDraw.ImageGUID);
            if (!ReferenceEquals(quickDrawDrawing.mainTexture, texture))
            {
                quickDrawDrawing.mainTexture = texture;
                quickDrawDrawing.MarkAsChanged();
            }
        }
    }
}
