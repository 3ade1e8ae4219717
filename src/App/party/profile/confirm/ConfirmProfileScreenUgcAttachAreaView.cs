/*
 * Decides at each refresh which of two sliding panels should be in, from the loaded creations and
 * the party state's selected id. Without a completed creation both panels are sent out; otherwise
 * one is wanted and the other goes. BeforeFirstRefresh must come first, since it hides both panels
 * by force and reads whether there are new creations. The remove button's label is updated only
 * while something is attached.
 */
namespace Brindlecut.Party;

/// <summary>
/// Below the profile card: attach one of the player's creations, or remove the one attached. One
/// panel slides in only once the other has slid out.
/// </summary>
public class ConfirmProfileScreenUgcAttachAreaView : SceneComponent
{
    public const string REMOVE_DRAWING_LABEL_ID = "RemoveAttachedCreationButtonLabel_Drawing";
    public const string REMOVE_WRITING_LABEL_ID = "RemoveAttachedCreationButtonLabel_Writing";

    public SlidingPanelView? controlsWhenCreationAttached;
    public SlidingPanelView? controlsWhenNothingAttached;
    public SceneObject[] newCreationsVisuals = [];
    public ScreenWidthResponseView? ticketScreenResponseView;
    public DynamicLocalisedLabel? removeAttachmentButtonLabel;

    /// <summary>
    /// Read once in BeforeFirstRefresh, so the new-creation visuals do not change while the screen
    /// is up.
    /// </summary>
    private bool playerHasNewCreations;

    public bool PlayerHasNewCreations => playerHasNewCreations;

    private static PartyGameState Party => StateManager.Instance!.AppState.PartyGameState;

    /// <summary>
    /// Null content is treated as having no creations, so both panels stay out.
    /// </summary>
    private static UGCState? Content => StateManager.Instance!.LoadedUGCState;

    public void BeforeFirstRefresh()
    {
        EnsureNoControlsShowing(true);
        playerHasNewCreations = Content is { } content && UgcHelper.CheckIfPlayerHasAnyNewCreations(content);
    }

    public void RefreshView(ConfirmProfileScreenState zState)
    {
        RefreshControlVisibility(false);
        RefreshNewCreationsVisuals();
        ticketScreenResponseView?.RefreshView();
    }

    public void RefreshControlVisibility(bool zForce)
    {
        if (!CheckIfPlayerHasUgcCreations())
        {
            EnsureNoControlsShowing(zForce);
            return;
        }
        bool attached = CheckIfUgcIsAttached();
        EnsureOneControlShowing(attached, zForce);
        if (attached)
            RefreshRemoveButtonLabel();
    }

    public void EnsureNoControlsShowing(bool zForce)
    {
        controlsWhenCreationAttached?.RefreshView(false, zForce);
        controlsWhenNothingAttached?.RefreshView(false, zForce);
    }

    public void EnsureOneControlShowing(bool zAttached, bool zForce)
    {
        // A forced refresh sets both panels together and does not wait for one to leave.
        if (zForce)
        {
            controlsWhenCreationAttached?.RefreshView(zAttached, true);
            controlsWhenNothingAttached?.RefreshView(!zAttached, true);
            return;
        }
        // When something gets attached, the other panel is still in, so this one is held back
        // while the next line sends that one out. A later refresh finds IsOut true and brings this
        // one in. A panel that is not set counts as out, so it cannot block the other.
        controlsWhenCreationAttached?.RefreshView(zAttached && (controlsWhenNothingAttached?.IsOut ?? true), false);
        controlsWhenNothingAttached?.RefreshView(!zAttached && (controlsWhenCreationAttached?.IsOut ?? true), false);
    }

    public void RefreshNewCreationsVisuals()
    {
        foreach (var visual in newCreationsVisuals)
            visual.EnsureActive(playerHasNewCreations);
    }

    public static bool CheckIfPlayerHasUgcCreations() => Content is { CompleteCreations.Count: > 0 };

    /// <summary>
    /// An id left selected outside a party game does not count as attached.
    /// </summary>
    public static bool CheckIfUgcIsAttached() => Party.IsInPartyGame() && UgcHelper.IsUgcGuidValid(Party.SelectedUGCId);

    public void RefreshRemoveButtonLabel()
    {
        if (!Party.IsInPartyGame() || removeAttachmentButtonLabel == null)
            return;
        var creation = Content?.GetCompleteCreation(Party.SelectedUGCId ?? "");
        // Any type other than DRAWING gets the writing label, and so does an id with no matching
        // completed creation.
        string id = creation?.ChallengeType == eUgcChallengeType.DRAWING ? REMOVE_DRAWING_LABEL_ID : REMOVE_WRITING_LABEL_ID;
        // Runs at each refresh while something is attached, so the text is set only when the id
        // differs.
        if (removeAttachmentButtonLabel.StringId != id)
            removeAttachmentButtonLabel.SetText(id);
    }
}
