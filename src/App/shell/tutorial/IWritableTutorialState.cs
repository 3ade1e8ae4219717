namespace Brindlecut.Shell;

/// <summary>The side of the tutorial state that the tutorial controller writes.</summary>
public interface IWritableTutorialState
{
    eTutorialType ActiveTutorialType { get; set; }

    eTutorialType PreviousTutorialType { get; set; }
}
