/*
 * Keeps one replaceable suggestion per challenge type, where null means none is set.
 */
namespace Brindlecut.Workshop;

public interface IWritableUgcChallengeSuggestionStateContainer
{
    UgcDrawingChallengeSuggestionState? UgcDrawingChallengeSuggestionState { get; set; }

    UgcWritingChallengeSuggestionState? UgcWritingChallengeSuggestionState { get; set; }
}
