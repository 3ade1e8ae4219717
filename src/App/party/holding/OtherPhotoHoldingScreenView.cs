/*
 * Fills a message with the photographer's name and shows or hides the instruction with its
 * divider. Each refresh works from the screen state and the party game state, and skips scene
 * objects that are not set.
 */
namespace Brindlecut.Party;

/// <summary>Another player is taking the photo; the instruction is hidden during an online game.</summary>
public class OtherPhotoHoldingScreenView : GuiTransitioningScreenView<OtherPhotoHoldingScreenState>
{
    public const string OTHER_PERSON_TAKING_PHOTO_MESSAGE_ID = "OtherPersonTakingPhotoMessage";

    public SlottedDynamicLocalisedLabelTabMo messageLabel = new();
    public SceneObjectTabMo instructionOwner = new();
    public SceneObjectTabMo dividingSprite = new();

    public override eGuiScreenType ScreenType => eGuiScreenType.OTHER_PHOTO_HOLDING;

    protected override void RefreshView(OtherPhotoHoldingScreenState zState)
    {
        if (messageLabel.Value is { } label)
        {
            // The text is set only when the id differs, while the name slot is filled on each
            // refresh.
            if (label.StringId != OTHER_PERSON_TAKING_PHOTO_MESSAGE_ID)
                label.SetText(OTHER_PERSON_TAKING_PHOTO_MESSAGE_ID);
            label.SetSlotContent(0, zState.PlayerName ?? "");
        }
        var party = StateManager.Instance!.AppState.PartyGameState;
        // The divider follows the instruction, so neither shows alone.
        bool showInstruction = !party.IsInOnlinePartyGame();
        instructionOwner.Value?.SetActive(showInstruction);
        dividingSprite.Value?.SetActive(showInstruction);
        base.RefreshView(zState);
    }
}
