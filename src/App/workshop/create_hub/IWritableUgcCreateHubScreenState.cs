namespace Brindlecut.Workshop;

/// <summary>The side of <see cref="UgcCreateHubScreenState"/> its controller writes.</summary>
public interface IWritableUgcCreateHubScreenState : IWritableGuiScreenState
{
    string ChosenIndividualViewChallengeId { get; set; }
}
