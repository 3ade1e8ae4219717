/*
 * Builds and lays out one sender's group in the full chat log. Setup stores the sender and makes
 * the first bubble, CreateSubMessage adds later ones, and both leave placement to routines that
 * run at the end of the frame. The subMessages list runs from oldest to newest, while on screen
 * the newest bubble is at the top. Height adds up the bubbles and the gap, and the full log reads
 * it to stack the groups.
 */
using System.Collections;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Ui;

namespace Brindlecut.ChatSound;

/// <summary>One group of consecutive messages of one sender: the portrait, and a bubble a message, newest on top.</summary>
public class ChatLogOverlayEntryView : SceneComponent
{
    public UIWidget? containerWidget;
    public ChatLogOverlayEntrySubMessageView? subMessageTemplate;
    public UITexture? textureWidget;
    public UIWidget? spacerWidget;
    private readonly List<ChatLogOverlayEntrySubMessageView> subMessages = new();
    private string playerUUID = "";
    private int playerId;
    private int slotId;
    private string playerName = "";
    private string playerNimblName = "";
    private bool visible = true;

    public string PlayerUUID => playerUUID;

    public int PlayerId => playerId;

    public int SlotId => slotId;

    public bool Visible => visible;

    public IReadOnlyList<ChatLogOverlayEntrySubMessageView> SubMessages => subMessages;

    /// <summary>Its bubbles and, while it is on, the gap above the previous group.</summary>
    public int Height => subMessages.Sum(s => s.Height) + (spacerWidget != null && spacerWidget.SceneObject.ActiveSelf ? spacerWidget.height : 0);

    public void Setup(string zName, string zNimblName, string zMessage, Texture2D? zPortrait, string zPlayerUUID, int zPlayerId, float zPreviousTop, int zSlotId)
    {
        UpdatePortrait(zPortrait);
        (playerUUID, playerId, slotId, playerName, playerNimblName) = (zPlayerUUID, zPlayerId, zSlotId, zName, zNimblName);
        // The sender is stored first because CreateSubMessage names the clone from playerName and
        // playerNimblName.
        CreateSubMessage(zMessage);
        foreach (var bubble in subMessages)
            bubble.SetupNameEtc(playerName, playerNimblName);
        // Height is read inside the routine, at the end of the frame, so a SwitchOffSpacer call
        // made straight after Setup still counts.
        StartRoutine(AtEndOfFrame(() => ResizeAndPosition(zPreviousTop)));
    }

    private static IEnumerator AtEndOfFrame(Action zStep)
    {
        yield return new WaitForEndOfFrame();
        zStep();
    }

    public void CreateSubMessage(string zMessage)
    {
        if (subMessageTemplate == null)
            return;
        var clone = subMessageTemplate.SceneObject.InstantiateClone<ChatLogOverlayEntrySubMessageView>(SceneObject)!;
        clone.SceneObject.SetActive(true);
        clone.SetupNameEtc(playerName, playerNimblName);
        clone.SetMessage(zMessage);
        clone.Transform.LocalPosition = Vector3.Zero;
        // The clone is not in the list yet, so the last element is the bubble that was newest
        // until now.
        if (subMessages.Count > 0)
            subMessages[^1].SetMode(ChatLogOverlayEntrySubMessageView.eMode.NO_NAME);
        subMessages.Add(clone);
        StartRoutine(AtEndOfFrame(RepositionSubMessages));
    }

    /// <summary>The newest bubble at the group's top; each older one hangs below the next newer.</summary>
    public void RepositionSubMessages()
    {
        // Runs from newest to oldest because each position builds on the one just set. With
        // heights 40, 30 and 20 from the newest down and the newest at 0, the others land at -40
        // and -70. A single bubble skips the loop.
        for (int i = subMessages.Count - 2; i >= 0; i--)
        {
            var newer = subMessages[i + 1];
            subMessages[i].SetMode(ChatLogOverlayEntrySubMessageView.eMode.NO_NAME);
            subMessages[i].Transform.LocalPosition = new Vector3(0f, newer.Transform.LocalPosition.Y - newer.Height, 0f);
        }
        Resize();
    }

    /// <summary>Names follow the roster: the console's display name until the profile is confirmed, the profile's name after.</summary>
    public void RefreshView()
    {
        var chat = StateManager.Instance!.AppState.PartyGameState.ChatLogState;
        var party = StateManager.Instance.AppState.PartyGameState;
        // The chat log's names are the fallback for a sender who is not in the current player
        // details.
        string name = chat.GetPlayerName(playerUUID), nimbl = chat.GetPlayerNimblName(playerUUID);
        if (party.CurrentPlayerDetailsState.GetPlayerDetailStateFromUUID(playerUUID) is { } player)
        {
            name = party.HaveConfirmedProfile() ? player.Name : player.DisplayName;
            nimbl = player.NimblName;
        }
        if (name != playerName || nimbl != playerNimblName)
        {
            (playerName, playerNimblName) = (name, nimbl);
            foreach (var bubble in subMessages)
                bubble.SetupNameEtc(playerName, playerNimblName);
        }
        bool resized = false;
        // The |= does not short-circuit, so each bubble refreshes even after one has reported a
        // new size.
        foreach (var bubble in subMessages)
            resized |= bubble.RefreshView();
        if (resized)
            RepositionSubMessages();
    }

    public void ToggleVisuals(bool zVisible)
    {
        visible = zVisible;
        foreach (var bubble in subMessages)
            bubble.SceneObject.SetActive(zVisible);
        textureWidget?.SceneObject.SetActive(zVisible);
    }

    public void SetVisible() => ToggleVisuals(true);

    public void SetNonVisible()
    {
        // Lets go of the portrait while hidden; during a party game the full log sets it again
        // through UpdatePortrait once the group is back in view.
        if (textureWidget != null)
            textureWidget.mainTexture = null;
        ToggleVisuals(false);
    }

    public void UpdatePortrait(Texture2D? zPortrait)
    {
        if (textureWidget != null && textureWidget.mainTexture != zPortrait)
            textureWidget.mainTexture = zPortrait;
    }

    public void SwitchOffSpacer() => spacerWidget?.SceneObject.SetActive(false);

    public void Resize()
    {
        // An empty group still gets a container height of 1.
        if (containerWidget != null)
            containerWidget.height = Math.Max(1, Height);
    }

    public void ResizeAndPosition(float zPreviousTop)
    {
        Resize();
        // The local y is the group's top: with a height of 60 over a previous top of 100 it
        // becomes 160, so the group's bottom meets that top.
        Transform.LocalPosition = new Vector3(0f, zPreviousTop + Height, 0f);
    }
}
