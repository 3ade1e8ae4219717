namespace Brindlecut.Workshop;

/// <summary>The pass screen's hold-to-finish button, whose label gives way as it fills.</summary>
public class PassPlayPassSpriteFillButtonView : SpriteFillButtonView
{
    public PassPlayPassScreenButtonLabelView? labelView;

    public override void RefreshView()
    {
        base.RefreshView();
        labelView?.RefreshView(Proportion);
    }
}
