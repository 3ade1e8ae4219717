namespace Brindlecut.Workshop;

/// <summary>Checks on creation ids and on the player's creations.</summary>
public static class UgcHelper
{
    public const string EMPTY_GUID = "00000000-0000-0000-0000-000000000000";

    public static bool IsUgcGuidValid([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? zId) => !string.IsNullOrEmpty(zId) && zId != EMPTY_GUID;

    /// <summary>Whether drawings or written creations changed since the picker was last opened.</summary>
    public static void CheckIfPlayerHasNewCreations(UGCState zState, out bool zNewDrawingCreations, out bool zNewWritingCreations)
    {
        zNewDrawingCreations = zState.GetCompleteCreationsOfType(eUgcChallengeType.DRAWING).Any(c => IsNewSincePickerOpened(zState, c));
        zNewWritingCreations = zState.GetCompleteCreationsOfType(eUgcChallengeType.WRITING).Any(c => IsNewSincePickerOpened(zState, c));
    }

    public static bool CheckIfPlayerHasAnyNewCreations(UGCState zState)
    {
        CheckIfPlayerHasNewCreations(zState, out bool drawings, out bool writings);
        return drawings || writings;
    }

    public static bool IsNewSincePickerOpened(UGCState zState, UgcCompleteCreationState zCreation) =>
        zCreation.LastModified.ToDateTime() > zState.TimePickerLastOpened.ToDateTime();
}
