using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>The finish button's label: it fades as the button fills, gone at half fill by default.</summary>
public class PassPlayPassScreenButtonLabelView : SceneComponent
{
    public const float FLIP_NUMBER = 1.0f;

    public UIWidget? buttonLabel;
    public float speedOffset = 2f;

    public void RefreshView(float zProportion)
    {
        if (buttonLabel != null)
            buttonLabel.alpha = Math.Clamp(FLIP_NUMBER - speedOffset * zProportion, 0f, 1f);
    }
}
