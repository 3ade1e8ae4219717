/*
 * Builds completed drawings and writings and can put them into a state. Both builders pass through
 * Dated, which sets the modification time only when a test gives one.
 */
namespace Brindlecut.Tests.Workshop;

/// <summary>Completed creations for fixtures, dated as a test needs.</summary>
public static class Creations
{
    public static UgcCompleteDrawingCreationState Drawing(string zUgcId, string zChallengeId, string zDrawingId = "", DateTime? zAt = null) =>
        Dated(new UgcCompleteDrawingCreationState(zUgcId, zChallengeId, zDrawingId), zAt);

    public static UgcCompleteWritingCreationState Writing(string zUgcId, string zChallengeId, string zQuestionText = "", DateTime? zAt = null) =>
        Dated(new UgcCompleteWritingCreationState(zUgcId, zChallengeId, zQuestionText), zAt);

    /// <summary>Adds as the content controller would, maps and all.</summary>
    public static void AddCompleteCreation(this UGCState zState, UgcCompleteCreationState zCreation) =>
        ((IWritableUGCState)zState).AddCompleteCreation(zCreation);

    private static T Dated<T>(T zCreation, DateTime? zAt) where T : UgcCompleteCreationState
    {
        // Without a date the creation keeps whatever time its constructor gave it. LastModified is
        // set through the writable interface, hence the cast.
        if (zAt is { } at)
            ((IWritableUgcCompleteCreationState)zCreation).LastModified = new UGCDateTime(at);
        return zCreation;
    }
}
