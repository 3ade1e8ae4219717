using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>Base of the parts of a tile or page that show a completed creation or a blank.</summary>
public class UgcBaseCreationVisualsView : SceneComponent
{
}

/// <summary>Shown where there is no creation.</summary>
public class UgcBlankCreationVisualsView : UgcBaseCreationVisualsView
{
    public void RefreshCreation(eUgcChallengeType zType) => SceneObject.EnsureActive(zType == eUgcChallengeType.NONE);
}

/// <summary>A completed question.</summary>
public class UgcWritingCreationVisualsView : UgcBaseCreationVisualsView
{
    public UILabel? questionLabel;

    public void RefreshCreation(eUgcChallengeType zType, UgcCompleteCreationState? zCreation)
    {
        SceneObject.EnsureActive(zType == eUgcChallengeType.WRITING);
        if (zType != eUgcChallengeType.WRITING || questionLabel == null)
            return;
        RTLHelper.EnsureCorrectAlignmentAndWrapping(questionLabel);
        string text = (zCreation as UgcCompleteWritingCreationState)?.QuestionText ?? "";
        questionLabel.text = RTLHelper.ConvertText(GuiInputFieldHelper.BreakDownLongWords(text));
    }
}
