/*
 * Holds three lists: answer images, typed answers and resource requirements. Readers use the
 * public members, while writes go through the explicitly implemented
 * IWritableQuestionResourcesState, which QuestionResourcesController calls. Within each answer
 * list an id occurs at most once, because additions go through ReplaceOrAppend. Order is that of
 * arrival until SortAnswers runs.
 */
namespace Brindlecut.Party;

/// <summary>
/// What the current question shows besides its text: answer images, typed answers and the names
/// under them, and the images the console says the next questions need. Ids only; never saved.
/// </summary>
public class QuestionResourcesState : IWritableQuestionResourcesState
{
    public const int CANVAS_OPINION_ANSWER_INDEX = 1;

    private readonly List<QuestionResourceImage> answerImages = new();
    private readonly List<QuestionResourceTextEntry> answerTextEntries = new();
    private readonly List<ResourceRequirement> resourceRequirements = new();

    /// <summary>
    /// This is a live view of the private list, not a snapshot, so changing the answers while
    /// enumerating it throws.
    /// </summary>
    public IReadOnlyList<QuestionResourceImage> AnswerImages => answerImages;

    public IReadOnlyList<QuestionResourceTextEntry> AnswerTextEntries => answerTextEntries;

    public IReadOnlyList<ResourceRequirement> ResourceRequirements => resourceRequirements;

    public QuestionResourceImage? GetQuestionResourceImage(int zAnswerId) => answerImages.Find(a => a.Id == zAnswerId);

    public bool HasQuestionResourceImage(int zAnswerId) => GetQuestionResourceImage(zAnswerId) != null;

    public QuestionResourceTextEntry? GetQuestionResourceTextEntry(int zAnswerId) => answerTextEntries.Find(a => a.Id == zAnswerId);

    /// <summary>Whether any roster player's portrait is this image.</summary>
    public bool IsPlayerPortrait(string zImageId)
    {
        // Without a StateManager there is no roster, and the answer is false; an empty image id
        // matches nobody, even a player without a portrait.
        var roster = StateManager.Instance?.AppState.PartyGameState.CurrentPlayerDetailsState;
        return roster != null && roster.GetPlayerDetailStateCollection().Any(p => !string.IsNullOrEmpty(zImageId) && p.PortraitTextureId == zImageId);
    }

    void IWritableQuestionResourcesState.SetAnswerImage(string zImageId, int zId, string zName) =>
        ReplaceOrAppend(answerImages, new QuestionResourceImage(zImageId, zId, zName));

    void IWritableQuestionResourcesState.SetAnswerName(int zId, string zName)
    {
        // Only images already present are renamed; an unknown id is ignored, and typed answers
        // keep their names.
        foreach (var image in answerImages)
        {
            if (image.Id == zId)
                image.Name = zName;
        }
    }

    void IWritableQuestionResourcesState.SetAnswerTextEntry(string zTextEntry, int zId, string zName) =>
        ReplaceOrAppend(answerTextEntries, new QuestionResourceTextEntry(zTextEntry, zId, zName));

    // In a portrait round every answer is a player's portrait, which must outlive the question.
    void IWritableQuestionResourcesState.ClearImages(bool zIsPortraitRound)
    {
        if (!zIsPortraitRound && DebugTextureProvider.Instance is { } store)
        {
            // The ids are needed to release the textures, so this loop must run before the list is
            // cleared. Portraits still used by the roster are skipped, even outside a portrait
            // round.
            foreach (var image in answerImages)
            {
                if (!IsPlayerPortrait(image.ImageId))
                    store.RemoveTexture(image.ImageId, true);
            }
        }
        answerImages.Clear();
    }

    void IWritableQuestionResourcesState.ClearTextEntries() => answerTextEntries.Clear();

    void IWritableQuestionResourcesState.SortAnswers()
    {
        SortById(answerImages);
        SortById(answerTextEntries);
    }

    void IWritableQuestionResourcesState.SetResourceRequirements(IEnumerable<ResourceRequirement> zRequirements)
    {
        // The input is copied before the clear because it may be a lazy query over this very list,
        // which would otherwise come out empty.
        var copy = zRequirements.ToList();
        resourceRequirements.Clear();
        resourceRequirements.AddRange(copy);
    }

    void IWritableQuestionResourcesState.ClearResourceRequirement(string zGUID) =>
        resourceRequirements.RemoveAll(r => string.Equals(r.GUID, zGUID, StringComparison.Ordinal));

    private static void ReplaceOrAppend<T>(List<T> zList, T zResource)
        where T : QuestionResource
    {
        // Replacing in place keeps the answer's position: with ids 3, 1, 2, a new 1 stays second,
        // while a 4 goes to the end.
        int index = zList.FindIndex(r => r.Id == zResource.Id);
        if (index >= 0)
            zList[index] = zResource;
        else
            zList.Add(zResource);
    }

    // A stable sort: answers with one id keep the console's order.
    private static void SortById<T>(List<T> zList)
        where T : QuestionResource
    {
        var sorted = zList.OrderBy(r => r.Id).ToList();
        zList.Clear();
        zList.AddRange(sorted);
    }
}
