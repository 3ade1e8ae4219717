namespace Brindlecut.Debug;

/// <summary>
/// Offers the pictures a game holds to the image registry (the creation being drawn, the local
/// portrait, the question's answer images), and entries that save an answer image to the gallery
/// or dump its JPEG.
/// </summary>
public class PlayerImagesView : SceneComponent
{
    public const int ANSWER_IMAGES = 6;
    public const string DUMP_SUFFIX = "_cheatasset";

    protected override void Start()
    {
        for (int n = 1; n <= ANSWER_IMAGES; n++)
            StaticCheatObject.RegisterForCheat("Debug/images/camroll answer image " + n.ToString(System.Globalization.CultureInfo.InvariantCulture), SaveAnswerImageToCameraRoll, n);
        StaticCheatObject.RegisterForCheat("Debug/images_pc/jpeg answer image 1", DumpAnswerImageJpeg, 1);

        StaticImageObject.RegisterImage("editting foreground", _ => Shelved()?.ForegroundImageState.Texture?.Texture2D);
        StaticImageObject.RegisterImage("editting background", _ => Shelved()?.BackgroundImageState.Texture?.Texture2D);
        StaticImageObject.RegisterImage("player portrait", _ => LocalPortrait());
        for (int n = 1; n <= ANSWER_IMAGES; n++)
        {
            int answer = n;
            StaticImageObject.RegisterImage("Answer images " + n.ToString(System.Globalization.CultureInfo.InvariantCulture), _ => AnswerImage(answer)?.Texture2D);
        }
    }

    public void SaveAnswerImageToCameraRoll(int zAnswer)
    {
        if (AnswerImage(zAnswer) is { } holder)
            CameraRollPlugin.SaveImage(holder.Texture2D);
    }

    public void DumpAnswerImageJpeg(int zAnswer)
    {
        // an image kept as pixels only is encoded for the dump
        if (AnswerImage(zAnswer) is { } holder)
            StaticImageObject.SaveJPGFile(holder.JPEGData ?? holder.Texture2D.EncodeToJPG(), DUMP_SUFFIX);
    }

    /// <summary>The store's holder of answer image n of the current question; none when the question has none or the store lost it.</summary>
    public static TextureHolder? AnswerImage(int zAnswer) => StateManager.Instance?.QuestionResourcesState.GetQuestionResourceImage(zAnswer)?.Image;

    private static UgcShelvedDrawingCreationState? Shelved() => StateManager.Instance?.LoadedUGCState?.ShelvedCreations.ShelvedDrawingCreation;

    private static Texture2D? LocalPortrait()
    {
        var party = StateManager.Instance?.AppState.PartyGameState;
        if (party == null || !party.IsInPartyGame() || party.CurrentPlayerDetailsState.GetLocalPlayer() is not { } local)
            return null;
        return DebugTextureProvider.Instance?.GetTexture(local.PortraitTextureId)?.Texture2D;
    }
}
