namespace Brindlecut.Workshop;

/// <summary>The challenge catalogue, as far as the app core reads it: how many creations a player may keep.</summary>
public class UGCChallengeDataList : SingletonSceneBehaviour<UGCChallengeDataList>
{
    /// <summary>The limits used when no catalogue is in the scene.</summary>
    public const int DEFAULT_CREATIONS_LIMIT = 20;

    public int drawingCreationsLimit = DEFAULT_CREATIONS_LIMIT;
    public int questionCreationsLimit = DEFAULT_CREATIONS_LIMIT;

    public static int DrawingCreationsLimit => Instance?.drawingCreationsLimit ?? DEFAULT_CREATIONS_LIMIT;

    public static int QuestionCreationsLimit => Instance?.questionCreationsLimit ?? DEFAULT_CREATIONS_LIMIT;
}
