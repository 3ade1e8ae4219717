namespace Brindlecut.Workshop;

/// <summary>The side of <see cref="UGCChallengeScreenState"/> its controller writes.</summary>
public interface IWritableUGCChallengeScreenState : IWritableGuiScreenState
{
    bool ShowInfo { get; set; }

    bool ShowConfirmSaveToCameraRollDialog { get; set; }

    bool ShowConfirmDeleteDialog { get; set; }

    string CompletedUgcId { get; set; }
}
