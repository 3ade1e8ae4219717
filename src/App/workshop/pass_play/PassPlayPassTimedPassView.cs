namespace Brindlecut.Workshop;

/// <summary>The countdown to pass the phone on, with its figure.</summary>
public class PassPlayPassTimedPassView : PassPlayPassTimedBaseView
{
    public LabelTabMo countdownNum = new();
    public string labelReset = "";

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        if (countdownNum.Value is { } label)
            label.text = labelReset;
    }
}
