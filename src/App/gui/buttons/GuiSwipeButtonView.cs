using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>
/// A toggle switched by a tap or by a horizontal swipe towards its other side longer than
/// <see cref="minSwipeMagnitude"/> pixels; at most one click counts between two refreshes.
/// </summary>
public class GuiSwipeButtonView : GuiSimpleButtonView
{
    public float minSwipeMagnitude = 50f;
    public ButtonInteractionToggleView? toggleView;

    private Vector2 down;
    private Vector2 up;
    private bool currentlyToggled;
    private bool clickedThisFrame;

    public bool CurrentlyToggled => currentlyToggled;

    protected override void HandleButtonPressed()
    {
        base.HandleButtonPressed();
        down = UICamera.currentTouch?.pos ?? UICamera.lastEventPosition;
        up = down;
    }

    protected override void HandleButtonReleased()
    {
        base.HandleButtonReleased();
        up = UICamera.lastEventPosition;
        float swipe = (up - down).X;
        bool longEnough = MathF.Abs(swipe) > minSwipeMagnitude;
        if (longEnough && (currentlyToggled ? swipe < 0f : swipe > 0f))
            HandleButtonClicked();
    }

    protected override void HandleButtonClicked()
    {
        if (clickedThisFrame)
            return;
        clickedThisFrame = true;
        base.HandleButtonClicked();
    }

    public void BeforeFirstRefresh() => toggleView?.BeforeFirstRefresh();

    public void RefreshView(bool zIsToggled)
    {
        currentlyToggled = zIsToggled;
        toggleView?.RefreshView(zIsToggled);
        clickedThisFrame = false;
    }
}
