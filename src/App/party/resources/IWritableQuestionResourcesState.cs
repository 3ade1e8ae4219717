/*
 * Separates writing from reading: QuestionResourcesController calls these members, and
 * QuestionResourcesState implements them explicitly, so code holding the plain state class does
 * not see them.
 */
namespace Brindlecut.Party;

/// <summary>The side of the question resources that their controller writes.</summary>
public interface IWritableQuestionResourcesState
{
    void SetAnswerImage(string zImageId, int zId, string zName);

    void SetAnswerName(int zId, string zName);

    void SetAnswerTextEntry(string zTextEntry, int zId, string zName);

    void ClearImages(bool zIsPortraitRound);

    void ClearTextEntries();

    void SortAnswers();

    void SetResourceRequirements(IEnumerable<ResourceRequirement> zRequirements);

    void ClearResourceRequirement(string zGUID);
}
