using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>A question row's round button: its label names the round.</summary>
public class DebugServerSetupQuestionRoundButton : DebugServerSetupButton
{
    public UILabel? roundLabel;
    public int questionId;

    public void SetRound(RoundTypeEnumUtil.eRoundType zRoundType)
    {
        if (roundLabel != null)
            roundLabel.text = DebugServerSetupLabels.RoundLabel(zRoundType);
    }

    protected override void HandleClicked() => setupView?.OpenRounds(questionId);
}
