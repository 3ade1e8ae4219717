namespace Brindlecut.Debug;

/// <summary>An answer drag: option n of the script serves questions with n + 1 answers.</summary>
public class ChooseAnswerDragSpoof : DragMultipleTouchOptionsSpoof
{
    public override void StartTouch()
    {
        SelectOption(Math.Max(0, AnswerCount() - 1));
        base.StartTouch();
    }

    private static int AnswerCount()
    {
        if (StateManager.Instance is not { } states)
            return 0;
        var resources = states.QuestionResourcesState;
        return states.AppState.PartyGameState.CurrentRoundType == RoundTypeEnumUtil.eRoundType.TEXT_ENTRY
            ? resources.AnswerTextEntries.Count
            : resources.AnswerImages.Count;
    }
}
