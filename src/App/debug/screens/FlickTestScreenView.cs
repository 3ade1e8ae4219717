/*
 * Gathers the cards below it and on each refresh finds the dragged one, tells the cards which of
 * them is selected and shows the tilt mode. The selected index is kept between refreshes, so a
 * card stays selected after the finger lifts until another is dragged or reset is clicked. The two
 * buttons act directly on the cards and tilt views.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>
/// Several flick cards side by side: the tester picks the card that takes the touches, sees which
/// one is dragged, puts them all back and cycles the cards' tilt response.
/// </summary>
public class FlickTestScreenView : GuiTransitioningScreenView<FlickTestScreenState>
{
    public const string MODE_LABEL_PREFIX = "CURRENT MODE = ";

    public GuiSimpleButtonView? resetFlickButton;
    public GuiSimpleButtonView? changeModeButton;
    public UILabel? currentModeLabel;
    public List<FlickTestAnswer> answers = new();
    public int? selectedFlickViewIndex;

    public override eGuiScreenType ScreenType => eGuiScreenType.FLICK_TEST;

    public override bool Uses3DCamera => true;

    protected override void Awake()
    {
        base.Awake();
        foreach (var answer in GetComponentsInChildren<FlickTestAnswer>(true))
        {
            // Cards already in the list keep their index; only missing ones are added behind them.
            if (!answers.Contains(answer))
                answers.Add(answer);
        }
        resetFlickButton?.ButtonClickedEvent.RegisterListener(HandleResetButtonClicked);
        changeModeButton?.ButtonClickedEvent.RegisterListener(HandleChangeModeButtonClicked);
    }

    protected override void RefreshView(FlickTestScreenState zScreenState)
    {
        // The selection is settled before any card is refreshed, since it may move to a later
        // card. If two are dragged at once the higher index wins.
        for (int i = 0; i < answers.Count; i++)
        {
            if (answers[i].IsBeingDragged)
                selectedFlickViewIndex = i;
        }
        for (int i = 0; i < answers.Count; i++)
            answers[i].RefreshView(selectedFlickViewIndex == i);
        if (currentModeLabel != null)
            currentModeLabel.text = MODE_LABEL_PREFIX + FindCurrentModeForDisplay();
        base.RefreshView(zScreenState);
    }

    /// <summary>
    /// Reads the first tilt view found; with none the mode is NONE.
    /// </summary>
    public FlickableObjectRotationResponseView.eMode FindCurrentModeForDisplay() =>
        GetComponentInChildren<FlickableObjectRotationResponseView>(true)?.CurrentMode ?? FlickableObjectRotationResponseView.eMode.NONE;

    public void HandleResetButtonClicked()
    {
        foreach (var answer in answers)
        {
            selectedFlickViewIndex = null;
            answer.Reset();
        }
    }

    public void HandleChangeModeButtonClicked()
    {
        FlickableObjectRotationResponseView? first = null;
        foreach (var tilt in GetComponentsInChildren<FlickableObjectRotationResponseView>(true))
        {
            if (first == null)
            {
                first = tilt;
                first.ChangeToNextMode();
            }
            else
            {
                // Only the first view steps on and the rest copy it, so views with different modes
                // agree after one click.
                tilt.ChangeToMode(first.CurrentMode);
            }
        }
    }
}
