/*
 * Keeps one suggested challenge for drawing and one for writing, each filled on demand.
 * GetSuggestionOfType returns the slot of a type and, when it is null, first has
 * SetSuggestionWhenNull ask the helper for the next challenge and store it. The plain properties
 * fill nothing, so they can be null until that method has run for their type.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>The suggested challenge of each type, made on first need.</summary>
public class UgcChallengeSuggestionStateContainer : SaveableState, IWritableUgcChallengeSuggestionStateContainer
{
    [JsonProperty] private UgcDrawingChallengeSuggestionState? drawingChallengeSuggestion;
    [JsonProperty] private UgcWritingChallengeSuggestionState? writingChallengeSuggestion;

    public UgcDrawingChallengeSuggestionState? DrawingChallengeSuggestion => drawingChallengeSuggestion;

    public UgcWritingChallengeSuggestionState? WritingChallengeSuggestion => writingChallengeSuggestion;

    UgcDrawingChallengeSuggestionState? IWritableUgcChallengeSuggestionStateContainer.UgcDrawingChallengeSuggestionState
    {
        get => drawingChallengeSuggestion;
        set => drawingChallengeSuggestion = value;
    }

    UgcWritingChallengeSuggestionState? IWritableUgcChallengeSuggestionStateContainer.UgcWritingChallengeSuggestionState
    {
        get => writingChallengeSuggestion;
        set => writingChallengeSuggestion = value;
    }

    /// <summary>The suggestion of the type, made and stored when there is none yet; null for any other type.</summary>
    public UgcChallengeSuggestionState? GetSuggestionOfType(eUgcChallengeType zType)
    {
        switch (zType)
        {
            case eUgcChallengeType.WRITING:
                // Asking is not a pure read: with an empty slot it changes this state and asks for
                // a save.
                if (writingChallengeSuggestion == null)
                    SetSuggestionWhenNull(zType);
                return writingChallengeSuggestion;
            case eUgcChallengeType.DRAWING:
                if (drawingChallengeSuggestion == null)
                    SetSuggestionWhenNull(zType);
                return drawingChallengeSuggestion;
            default:
                // NONE and DEBUG_EITHER end here, as they have no slot, so a caller has to be
                // ready for null.
                zType.LogUnhandledError();
                return null;
        }
    }

    private void SetSuggestionWhenNull(eUgcChallengeType zType)
    {
        var next = UgcChallengeSuggestionHelper.MoveToNextChallenge(zType);
        // With no next challenge the suggestion is still made, with an empty id. The slot is then
        // no longer null, so later calls return it without asking the helper again.
        string id = next?.ChallengeId ?? "";
        switch (zType)
        {
            case eUgcChallengeType.WRITING:
                writingChallengeSuggestion = new UgcWritingChallengeSuggestionState(id);
                break;
            case eUgcChallengeType.DRAWING:
                drawingChallengeSuggestion = new UgcDrawingChallengeSuggestionState(id);
                break;
            default:
                zType.LogUnhandledError();
                break;
        }
        // Comes after the switch so that the new suggestion is already in its slot; without a tool
        // instance nothing is called.
        DebugUGCStateJSONTool.Instance?.SaveState();
    }
}
