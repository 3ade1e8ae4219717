/*
 * Shows the chat log as a scrolling stack of sender groups and feeds new log entries into it. Each
 * refresh first sorts the existing groups by whether they lie in the scroll band, then passes
 * unseen entries through the base class's SetLatestMessage, which calls OnDisplayNewMessage here.
 * That either extends the newest group or clones a new one, and a routine restacks the groups and
 * resets the scroll two frame ends later. The entries list runs from oldest to newest and owns the
 * cloned objects, which OnReset destroys.
 */
using System.Collections;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Ui;

namespace Brindlecut.ChatSound;

/// <summary>
/// The whole log: the session's messages as bubbles grouped by sender, newest at the top, with
/// each sender's portrait and names, the text field, and the return-to-game warning buttons.
/// </summary>
public class ChatLogOverlayFullView : ChatLogOverlayLogBaseView
{
    /// <summary>
    /// Serves here as the starting capacity of the three lists; they still grow past it.
    /// </summary>
    public const int POSSIBLE_MAX_ENTRY_NUM = 1024;

    public SceneObject? entryContainer;
    public ChatLogOverlayEntryView? logEntryTemplate;
    public DebugTextInputField? inputField;
    public List<SceneObject> warningButtons = new();
    public GuiScrollView? scrollView;
    public UIWidget? spacerWidget;
    public UIWidget? spacerContainer;
    public UITexture? profileImage;
    public DebugTextInputField? inputfield;

    private readonly List<ChatLogOverlayEntryView> entries = new(POSSIBLE_MAX_ENTRY_NUM);
    private readonly List<ChatLogOverlayEntryView> visibleEntries = new(POSSIBLE_MAX_ENTRY_NUM);
    private readonly List<ChatLogOverlayEntryView> nonVisibleEntries = new(POSSIBLE_MAX_ENTRY_NUM);

    public ChatLogOverlayState.eViewState CompatibleState => ChatLogOverlayState.eViewState.FULL;

    public DebugTextInputField? InputField => inputfield;

    public IReadOnlyList<ChatLogOverlayEntryView> Entries => entries;

    public IReadOnlyList<ChatLogOverlayEntryView> VisibleEntries => visibleEntries;

    public IReadOnlyList<ChatLogOverlayEntryView> NonVisibleEntries => nonVisibleEntries;

    protected override void OnRefreshView(ChatLogOverlayState zState)
    {
        if (zState.ViewState != CompatibleState)
        {
            // While hidden, the view takes in no log entries and currentMessage stays put, so the
            // next opening adds the entries that came in meanwhile.
            SceneObject.SetActive(false);
            return;
        }
        if (!SceneObject.ActiveSelf)
        {
            SceneObject.SetActive(true);
            // Runs on the change from hidden to shown, not on each refresh, so the text field is
            // selected once per opening.
            OnActivate();
        }
        if (logEntryTemplate != null)
            logEntryTemplate.Transform.LocalPosition = logEntryTemplate.Transform.LocalPosition with { Y = -6000f };
        visibleEntries.Clear();
        nonVisibleEntries.Clear();
        foreach (var entry in entries)
        {
            if (InScrollBand(entry))
            {
                visibleEntries.Add(entry);
                if (!entry.Visible)
                    entry.ToggleVisuals(true);
                entry.RefreshView();
            }
            else
            {
                nonVisibleEntries.Add(entry);
                if (entry.Visible)
                    entry.SetNonVisible();
            }
        }
        foreach (var button in warningButtons)
            button.SetActive(zState.ShowReturnToGameWarning);
        var log = ChatLog.Log;
        if (log.Count > 0 && log[^1].Index != currentMessage)
        {
            // A fixed copy, because SetLatestMessage moves currentMessage during the loop. With
            // currentMessage at 4 and log indices 3 to 7, entries 5, 6 and 7 are added and
            // currentMessage ends at 7.
            int from = currentMessage;
            foreach (var entry in log)
            {
                if (entry.Index > from)
                    SetLatestMessage(entry, zState);
            }
            currentMessage = log[^1].Index;
        }
        if (Party.IsInPartyGame())
        {
            UpdateLocalPortrait();
            // Groups that scrolled back into the band get their portrait again here, after
            // SetNonVisible had cleared it.
            foreach (var entry in visibleEntries)
                entry.UpdatePortrait(GetPlayerPortrait(entry.PlayerUUID, entry.SlotId));
        }
    }

    /// <summary>An entry's top is its local y; it shows while any of it lies within the panel's band.</summary>
    private bool InScrollBand(ChatLogOverlayEntryView zEntry)
    {
        if (scrollView?.panel is not { } panel)
            return true;
        float y = zEntry.Transform.LocalPosition.Y, h = zEntry.Height;
        float c = ClipTop(panel), p = panel.finalClipRegion.W;
        // The first test drops groups wholly above the band, the second those wholly below;
        // touching an edge counts as inside. With c = 0 and p = 600, a group at y = -500 shows,
        // one at y = -650 does not, and one at y = 100 with height 80 has its bottom at 20 and
        // does not.
        return y - h <= c && y >= c - p;
    }

    /// <summary>The top of the panel's clip window, in the entries' own space.</summary>
    private float ClipTop(UIPanel zPanel)
    {
        var clip = zPanel.finalClipRegion;
        // The clip region holds its centre in X and Y and its height in W, so a centre of 20 and a
        // height of 600 put the top at 320.
        var top = zPanel.Transform.TransformPoint(new Vector3(clip.X, clip.Y + clip.W * 0.5f, 0f));
        return entryContainer == null ? top.Y : entryContainer.Transform.InverseTransformPoint(top).Y;
    }

    protected override void OnDisplayNewMessage(ChatLogEntryState zEntry, ChatLogOverlayState zState)
    {
        // SetLatestMessage updates currentMessageUUID after this call, so here it still names the
        // sender of the previous message. A match means the run of that sender continues in the
        // newest group.
        if (zEntry.PlayerUUID == currentMessageUUID && entries.Count > 0)
        {
            entries[^1].CreateSubMessage(zEntry.Message);
        }
        else if (logEntryTemplate != null && entryContainer != null)
        {
            var portrait = GetPlayerPortrait(zEntry.PlayerUUID, zEntry.SlotId);
            float previousTop = entries.Count == 0 ? 0f : entries[^1].Transform.LocalPosition.Y;
            var view = logEntryTemplate.SceneObject.InstantiateClone<ChatLogOverlayEntryView>(entryContainer)!;
            view.SceneObject.SetActive(true);
            view.Setup(zEntry.PlayerName, zEntry.PlayerNIMBLID, zEntry.Message, portrait, zEntry.PlayerUUID, zEntry.PlayerId, previousTop, zEntry.SlotId);
            // The first group has nothing below it to keep a gap from. The check must come before
            // the Add, while the list is still empty.
            if (entries.Count == 0)
                view.SwitchOffSpacer();
            entries.Add(view);
        }
        StartRoutine(RestackAfterTwoFrames());
    }

    // the new group places itself at the end of this frame and its bubbles lay out then too, so the stack waits one more
    private IEnumerator RestackAfterTwoFrames()
    {
        yield return new WaitForEndOfFrame();
        yield return new WaitForEndOfFrame();
        Restack();
        RefreshScroll();
    }

    /// <summary>Each older group hangs directly below the next newer one, so the newest is at the top.</summary>
    public void Restack()
    {
        // Needs the newest group to be in place already, since it is the anchor and is not moved.
        // With its top at 160 and height 60, the next goes to 100; if that one is 40 high, the one
        // after goes to 60.
        for (int i = entries.Count - 2; i >= 0; i--)
        {
            var newer = entries[i + 1];
            entries[i].Transform.LocalPosition = new Vector3(0f, newer.Transform.LocalPosition.Y - newer.Height, 0f);
        }
    }

    /// <summary>The spacer fills what the entries leave of the scroll area, and the log goes back to its newest end.</summary>
    private void RefreshScroll()
    {
        // The newest group's top stands for the height of the stack: in a container of 600, a top
        // at 160 leaves a spacer of 440, a top at 700 gives 0, and an empty log gives 600.
        if (spacerWidget != null && spacerContainer != null)
            spacerWidget.height = Math.Max(0, (int)(spacerContainer.height - (entries.Count == 0 ? 0f : entries[^1].Transform.LocalPosition.Y)));
        scrollView?.SetDragAmount(0f, 0f, true);
    }

    private void UpdateLocalPortrait()
    {
        if (profileImage == null || Party.CurrentPlayerDetailsState.GetLocalPlayer() is not { } local)
            return;
        var portrait = GetPlayerPortrait(local.PlayerUUID, local.SlotId);
        if (profileImage.mainTexture != portrait)
            profileImage.mainTexture = portrait;
    }

    protected override void OnReset()
    {
        foreach (var entry in entries)
            SceneObject.Destroy(entry.SceneObject);
        entries.Clear();
        visibleEntries.Clear();
        nonVisibleEntries.Clear();
        RefreshScroll();
        // UpdateLocalPortrait reads the player details through StateManager.Instance, which must
        // exist for that; a reset without it skips the portrait.
        if (StateManager.Instance != null)
            UpdateLocalPortrait();
    }

    protected override void OnLastRefresh() => inputField?.RemoveFocus();

    protected override void OnActivate()
    {
        if (inputField != null)
            inputField.isSelected = true;
    }
}
