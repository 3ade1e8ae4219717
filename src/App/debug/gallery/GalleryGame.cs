namespace Brindlecut.Debug;

/// <summary>
/// A party game under way as the console's commands leave it, for the gallery's moments: this
/// phone's player with a card, a portrait and a name among three others, a round of a type.
/// </summary>
public static class GalleryGame
{
    public const int LOCAL_PLAYER = 1;

    public const string LOCAL_NAME = "Pip";

    /// <summary>The other players: id, name, console-network name.</summary>
    public static readonly (int Id, string Name, string Nimbl)[] OTHERS = [(2, "Bo", "Bo_NIMBL"), (3, "Cy", "Cy_NIMBL"), (4, "Dee", "Dee_NIMBL")];

    /// <summary>A photo is taken 3 wide by 4 high, as the phone's camera takes a portrait.</summary>
    public const int PORTRAIT_WIDTH = 96;

    public const int PORTRAIT_HEIGHT = 128;

    private static readonly Color32[] s_grounds = [new(200, 90, 80, 255), new(70, 130, 200, 255), new(90, 170, 100, 255), new(170, 90, 170, 255)];

    /// <summary>A text the players or the console wrote, in the app's language: an Arabic app's players write Arabic.</summary>
    public static string Text(string zEnglish, string zArabic) => LocalisationManager.Instance?.CurrentLocaleRequiresRTL == true ? zArabic : zEnglish;

    public static void InGame(GalleryStage zStage, RoundTypeEnumUtil.eRoundType zRound, int zJokers = 2, bool zJokersEnabled = true, bool zOnline = false,
        ePartyGameState zState = ePartyGameState.QUESTION_ANSWERS)
    {
        var controller = zStage.Events.PartyGameController;
        controller.SetLocalPlayerDetails(LOCAL_PLAYER, 0, "guid-1", "uuid-1", "pip_NIMBL", LOCAL_NAME);
        controller.SetLocalPlayerName(LOCAL_NAME);
        controller.SetLocalPlayerCardId(CardTextureProvider.Instance!.GetCardFromIndex(2).CardId);
        string portrait = StorePortrait(0);
        controller.SetLocalPortraitGUID(portrait);
        foreach (var (id, name, nimbl) in OTHERS)
        {
            controller.NetworkPlayerJoined(id, id - 1, "guid-" + id, "uuid-" + id, nimbl, name);
            controller.SetPlayerName(id, name);
            controller.ReceivedPlayerPortrait(id, StorePortrait(id - 1), null);
        }
        controller.SetPartyGameOnlineStatus(zOnline);
        controller.SetGameState(zState);
        controller.ChangeRound(zRound);
        controller.ChangeQuestion(1);
        controller.ReceivedPlayerRemainingJokers(LOCAL_PLAYER, zJokers);
        controller.SetJokersEnabled(zJokersEnabled);
        controller.SetChosenAnswer(-1);
    }

    /// <summary>A face on a coloured ground, stored in the image store at the camera's 3:4; its image id.</summary>
    public static string StorePortrait(int zIndex)
    {
        var ground = s_grounds[zIndex % s_grounds.Length];
        var pixels = new Color32[PORTRAIT_WIDTH * PORTRAIT_HEIGHT];
        float cx = (PORTRAIT_WIDTH - 1) / 2f, cy = PORTRAIT_HEIGHT * 0.55f;
        var skin = new Color32(240, 200, 160, 255);
        var ink = new Color32(40, 30, 30, 255);
        for (int y = 0; y < PORTRAIT_HEIGHT; y++)
        {
            for (int x = 0; x < PORTRAIT_WIDTH; x++)
            {
                float dx = (x - cx) / (PORTRAIT_WIDTH * 0.32f), dy = (y - cy) / (PORTRAIT_HEIGHT * 0.3f);
                bool head = dx * dx + dy * dy < 1f;
                bool eye = head && Math.Abs(y - cy - PORTRAIT_HEIGHT * 0.08f) < 3f && Math.Abs(Math.Abs(x - cx) - PORTRAIT_WIDTH * 0.12f) < 3f;
                bool mouth = head && Math.Abs(y - cy + PORTRAIT_HEIGHT * 0.12f) < 2f && Math.Abs(x - cx) < PORTRAIT_WIDTH * 0.12f;
                pixels[y * PORTRAIT_WIDTH + x] = eye || mouth ? ink : head ? skin : ground;
            }
        }
        var texture = new Texture2D(PORTRAIT_WIDTH, PORTRAIT_HEIGHT, TextureFormat.RGBA32);
        texture.SetPixels32(pixels);
        texture.Apply();
        return DebugTextureProvider.Instance!.StoreBitmapTexture(texture, false);
    }

    /// <summary>A picture of the given size: a coloured checkerboard, as a drawing or photo stands in for one.</summary>
    public static string StorePicture(int zWidth, int zHeight, Color32 zColour)
    {
        var texture = new Texture2D(zWidth, zHeight, TextureFormat.RGBA32);
        var pixels = new Color32[zWidth * zHeight];
        for (int y = 0; y < zHeight; y++)
        {
            for (int x = 0; x < zWidth; x++)
                pixels[y * zWidth + x] = (x / 16 + y / 16) % 2 == 0 ? zColour : new Color32(250, 246, 236, 255);
        }
        texture.SetPixels32(pixels);
        texture.Apply();
        return DebugTextureProvider.Instance!.StoreBitmapTexture(texture, false);
    }
}
