namespace Brindlecut.Workshop;

/// <summary>The side of the creation being made that the content controller writes.</summary>
public interface IWritableUgcActiveCreationState
{
    eUgcCreationGenesis Genesis { get; set; }

    eUgcActiveCreationStage Stage { get; set; }

    string UGCId { get; set; }

    string ChallengeId { get; set; }
}
