/*
 * Answers questions about creations without changing them: whether an id is usable, whether an
 * unfinished creation is worth shelving, which finished ones are new, and which fit a selection
 * and a scenario. GetAllCompatibleChallenges joins both Compatible overloads over the loaded state
 * and sorts the matches newest first.
 */
namespace Brindlecut.Workshop;

/// <summary>Checks on creation ids and on the player's creations.</summary>
public static class UgcHelper
{
    public const string EMPTY_GUID = "00000000-0000-0000-0000-000000000000";

    public static string EmptyGuid => EMPTY_GUID;

    /// <summary>
    /// Rules out a missing id and EMPTY_GUID only; the format is not parsed, so a text such as
    /// "abc" passes.
    /// </summary>
    public static bool IsUgcGuidValid([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? zId) => !string.IsNullOrEmpty(zId) && zId != EMPTY_GUID;

    /// <summary>
    /// A question is worth keeping once its text differs from the prompt, a drawing only at the
    /// DRAW_DRAWING stage, so one still at TAKE_PHOTO is not kept.
    /// </summary>
    public static bool ShouldCreationBeShelved(UgcActiveCreationState? zActive) => zActive switch
    {
        null => false,
        UgcActiveWritingCreationState writing => IsWritingUgcCreationValid(writing),
        UgcActiveDrawingCreationState drawing => drawing.Stage == eUgcActiveCreationStage.DRAW_DRAWING,
        _ => false,
    };

    /// <summary>A question still showing the prompt it started with (a space typed after it included) is no question.</summary>
    public static bool IsWritingUgcCreationValid(UgcActiveWritingCreationState zWriting)
    {
        var text = zWriting.QuestionText;
        if (string.IsNullOrEmpty(text))
            return false;
        // Without a localisation manager the prompt counts as empty, and then any text but a
        // single space is accepted.
        string initial = LocalisationManager.Instance?.GetLocalisedText("TextCreationInitialText") ?? "";
        // The comparison is exact: for the prompt "Why", both "Why" and "Why " are refused, while
        // "why" is accepted.
        return !string.Equals(text, initial, StringComparison.Ordinal) && !string.Equals(text, initial + " ", StringComparison.Ordinal);
    }

    /// <summary>Whether drawings or written creations were completed since the picker was last opened.</summary>
    public static void CheckIfPlayerHasNewCreations(UGCState zState, out bool zNewDrawingCreations, out bool zNewWritingCreations)
    {
        zNewDrawingCreations = false;
        zNewWritingCreations = false;
        var since = UGCDateTime.AsDateTime(zState.TimePickerLastOpened);
        foreach (var creation in zState.CompleteCreations)
        {
            // Strictly later, so a creation modified at the very moment the picker opened is not
            // new.
            bool isNew = UGCDateTime.AsDateTime(creation.LastModified) > since;
            // A flag that is already true is not assigned again; otherwise an older creation
            // further on in the list would reset it to false.
            if (creation.ChallengeType == eUgcChallengeType.DRAWING && !zNewDrawingCreations)
                zNewDrawingCreations = isNew;
            else if (creation.ChallengeType == eUgcChallengeType.WRITING && !zNewWritingCreations)
                zNewWritingCreations = isNew;
        }
    }

    public static bool CheckIfPlayerHasAnyNewCreations(UGCState zState)
    {
        CheckIfPlayerHasNewCreations(zState, out bool drawings, out bool writings);
        return drawings || writings;
    }

    public static bool IsNewSincePickerOpened(UGCState zState, UgcCompleteCreationState zCreation) =>
        UGCDateTime.AsDateTime(zCreation.LastModified) > UGCDateTime.AsDateTime(zState.TimePickerLastOpened);

    /// <summary>
    /// EITHER takes both drawings and questions, but NONE and DEBUG_EITHER fit no selection.
    /// </summary>
    public static bool Compatible(eUGCSelectionType zSelection, eUgcChallengeType zType) => zSelection switch
    {
        eUGCSelectionType.DRAWING => zType == eUgcChallengeType.DRAWING,
        eUGCSelectionType.WRITING => zType == eUgcChallengeType.WRITING,
        eUGCSelectionType.EITHER => zType is eUgcChallengeType.DRAWING or eUgcChallengeType.WRITING,
        _ => false,
    };

    /// <summary>
    /// A missing list, or a lookup that finds no challenge, gives null, which equals no scenario,
    /// so the answer is false.
    /// </summary>
    public static bool Compatible(Scenario.eScenarioType zScenario, string zChallengeId) =>
        UGCChallengeDataList.Instance?.GetChallenge(zChallengeId)?.Scenario == zScenario;

    public static List<UgcCompleteCreationState> GetAllCompatibleChallenges(eUGCSelectionType zSelection, Scenario.eScenarioType zScenario)
    {
        // With no loaded state the result is an empty list, not null. ToList makes a new list, so
        // the sort below leaves the stored order alone, which UgcCreateHubReplication relies on
        // when it looks for the last creation from the end.
        var result = (StateManager.Instance?.LoadedUGCState?.CompleteCreations ?? [])
            .Where(c => Compatible(zSelection, c.ChallengeType) && Compatible(zScenario, c.ChallengeId)).ToList();
        result.Sort(Sort);
        return result;
    }

    public static int Sort(UgcCompleteCreationState zA, UgcCompleteCreationState zB) => UgcCompleteCreationState.OrderNewestFirst(zA, zB);
}
