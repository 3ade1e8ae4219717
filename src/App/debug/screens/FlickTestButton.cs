/*
 * Makes its card the one that takes touches by writing CardId into the screen state, on press as
 * well as on click. At Awake it gives its flick view the same id, which that view compares with
 * the state's before accepting touches.
 */
namespace Brindlecut.Debug;

/// <summary>Picks which card of the flick test screen takes the touches.</summary>
public class FlickTestButton : GuiSimpleButtonView
{
    public int CardId;
    public GuiFlickFlickTestScreenView? flickView;

    protected override void Awake()
    {
        base.Awake();
        flickView?.SetCardId(CardId);
    }

    protected override void HandleButtonPressed()
    {
        base.HandleButtonPressed();
        ChooseCard();
    }

    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        ChooseCard();
    }

    private void ChooseCard()
    {
        if (FlickTestScreenView.ObtainScreenState() is { } screen)
            screen.CurrentCardId = CardId;
    }
}
