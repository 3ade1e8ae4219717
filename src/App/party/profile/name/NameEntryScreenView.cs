/*
 * Runs the name step from its refreshes. BeforeFirstRefresh fills the field, card and portrait and
 * clears what an earlier visit left in the submit timer and the show sequence; the field is then
 * selected. From there RefreshView copies the state's name into the field, TriggerSubmit compares
 * the keyboard with the previous refresh, and RefreshConfirmControl plays the confirm control in
 * or out. The timer and both sequences add DeltaTime per call, so RefreshView has to run once a
 * frame. LastRefresh closes the keyboard and gives up focus.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>
/// The name step: the player's card and portrait with one text field. The keyboard opens with the
/// screen; a keyboard dismissed without done or cancel is submitted a second later; the confirm
/// control comes in once the keyboard is closed and a valid name is stored.
/// </summary>
public class NameEntryScreenView : GuiTransitioningScreenView<NameEntryScreenState>
{
    public const int MIN_NAME_LENGTH = 1;

    /// <summary>Long enough for a first name and a nickname, short enough to fit the card.</summary>
    public const int MAX_NAME_LENGTH = 16;

    public GuiInputFieldView? nameInputField;
    public UITexture? cardTexture;
    public UITexture? photoTexture;
    public SequenceTabMo confirmationSequence = new();
    public SequenceTabMo removeConfirmationSequence = new();
    /// <summary>
    /// Seconds of summed DeltaTime between the keyboard closing and the submit. With 1 and
    /// refreshes 0.4 s apart, the sums are 0.4, 0.8 and 1.2, so the third refresh submits.
    /// </summary>
    public float submitWaitDuration = 1f;
    public NameEntryScreenDisconnectDialogView? disconnectDialog;

    /// <summary>
    /// The keyboard as the previous refresh saw it; only a change from open to closed starts the
    /// timer, so a keyboard that has not opened yet submits nothing.
    /// </summary>
    private bool isKeyboardCurrentlyOpen;
    private float timer;
    private bool runSubmitTimer;
    // whether each sequence was begun since its last reset: a sequence without steps reads as
    // finished before it began
    private bool confirmationBegun;
    private bool removeBegun;

    public override eGuiScreenType ScreenType => eGuiScreenType.NAME_ENTRY;

    public Sequence? ConfirmationSequence => confirmationSequence.Value;

    public Sequence? RemoveConfirmationSequence => removeConfirmationSequence.Value;

    public bool RunSubmitTimer => runSubmitTimer;

    /// <summary>
    /// Null counts as length 0 and fails, while a single space passes. The upper limit is not
    /// checked here.
    /// </summary>
    public static bool IsValidName(string? zName) => (zName?.Length ?? 0) >= MIN_NAME_LENGTH;

    private static PartyGameState Party => StateManager.Instance!.AppState.PartyGameState;

    public override void PrepareForDeviceType(eDeviceType zDeviceType)
    {
        base.PrepareForDeviceType(zDeviceType);
        // A field that is already assigned is kept; the children are searched only when there is
        // none.
        nameInputField ??= SceneObject.GetComponentInChildren<GuiInputFieldView>(true);
    }

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        if (nameInputField != null)
            nameInputField.value = Party.LocalPlayerName ?? "";
        var local = Party.CurrentPlayerDetailsState.GetLocalPlayer();
        if (cardTexture != null)
        {
            cardTexture.mainTexture = CardTextureProvider.Instance?.GetTexture(local?.CardId);
            cardTexture.MarkAsChanged();
        }
        if (photoTexture != null)
        {
            photoTexture.mainTexture = PortraitTexture(local?.PortraitTextureId);
            photoTexture.MarkAsChanged();
        }
        ConfirmationSequence?.Reset();
        confirmationBegun = false;
        runSubmitTimer = false;
        timer = 0f;
        isKeyboardCurrentlyOpen = false;
    }

    /// <summary>The portrait from the image store, or its placeholder when the image is missing.</summary>
    public static Texture2D? PortraitTexture(string? zImageId)
    {
        var store = DebugTextureProvider.Instance;
        if (store == null)
            return null;
        // The ?? binds tighter than the ?:, so the last placeholder covers an id whose texture is
        // missing, and the first covers a null or empty id.
        return string.IsNullOrEmpty(zImageId) ? store.PlaceholderImage : store.GetTexture(zImageId)?.Texture ?? store.PlaceholderImage;
    }

    public override void AfterFirstRefresh()
    {
        base.AfterFirstRefresh();
        SelectField();
    }

    protected override void OnTransitionSequenceEnded(NameEntryScreenState zState)
    {
        base.OnTransitionSequenceEnded(zState);
        // Takes the selection back if it was lost during the transition; SelectField does nothing
        // when the field is still selected.
        SelectField();
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        if (nameInputField == null)
            return;
        nameInputField.EnsureKeyboardClosed();
        nameInputField.RemoveFocus();
        nameInputField.UpdateLabel();
    }

    protected override void RefreshView(NameEntryScreenState zState)
    {
        // The state wins over the field: typed text that has not reached the state is overwritten
        // at the next refresh. Comparing first avoids setting an unchanged value.
        if (nameInputField != null && nameInputField.value != (zState.Name ?? ""))
            nameInputField.value = zState.Name ?? "";
        TriggerSubmit();
        base.RefreshView(zState);
        RefreshConfirmControl(zState);
        disconnectDialog?.RefreshView(zState.ShowDisconnectDialog);
    }

    private void RefreshConfirmControl(NameEntryScreenState zState)
    {
        var show = ConfirmationSequence;
        var remove = RemoveConfirmationSequence;
        bool selected = nameInputField?.isSelected == true;
        // Ended means begun and no longer running. Without the begun flag, a freshly reset
        // sequence would look the same as a finished one.
        bool showEnded = confirmationBegun && show is { IsRunning: false };
        bool removeEnded = removeBegun && remove is { IsRunning: false };
        // Selecting the field while the control is still coming in waits until that has finished.
        // Without a remove sequence the control stays in.
        if (selected && remove != null && !remove.IsRunning && !removeEnded && showEnded)
        {
            show!.Reset();
            confirmationBegun = false;
            remove.Begin();
            removeBegun = true;
        }
        // This tests the party's stored name, not the text in the field. Resetting the remove
        // sequence below lets it play again the next time the field is selected.
        if (!selected && show != null && !show.IsRunning && !showEnded
            && zState.TransitionPhase is not (eTransitionPhase.TRANSITIONING_IN or eTransitionPhase.TRANSITIONING_OUT) && IsValidName(Party.LocalPlayerName))
        {
            show.Begin();
            // IsConfirmShown reads this flag, so it turns true as the control starts to come in,
            // not when it has arrived.
            confirmationBegun = true;
            remove?.Reset();
            removeBegun = false;
        }
        float dt = GameEngine.Time.DeltaTime;
        if (show is { IsRunning: true })
            show.Advance(dt);
        if (remove is { IsRunning: true })
            remove.Advance(dt);
    }

    /// <summary>Whether the confirm control has come in and stays.</summary>
    public bool IsConfirmShown => confirmationBegun;

    private void TriggerSubmit()
    {
        if (nameInputField == null)
            return;
        bool open = nameInputField.KeyboardIsOpen();
        if (open)
        {
            runSubmitTimer = false;
            timer = 0f;
        }
        else if (isKeyboardCurrentlyOpen)
        {
            runSubmitTimer = true;
        }
        if (runSubmitTimer)
        {
            // Asked on each refresh while the timer runs, so a close event seen before the time is
            // up still cancels the submit.
            if (nameInputField.DidEventCloseKeyboard())
            {
                runSubmitTimer = false;
                timer = 0f;
            }
            else
            {
                timer += GameEngine.Time.DeltaTime;
                if (timer >= submitWaitDuration)
                {
                    runSubmitTimer = false;
                    timer = 0f;
                    nameInputField.Submit();
                }
            }
        }
        // Has to come last, since the test above needs the value from the previous refresh.
        isKeyboardCurrentlyOpen = open;
    }

    private void SelectField()
    {
        if (nameInputField != null && !nameInputField.isSelected)
            nameInputField.isSelected = true;
    }
}
