using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Party;

/// <summary>An app in a running party game with a question's answers in place, as the console's commands leave it.</summary>
internal static class AnswerRoundFixture
{
    public const int LOCAL_PLAYER = 1;

    public static readonly string[] Texts = ["A goat", "The moon", "Grandma's hat", "Nobody knows"];

    /// <summary>The local player in the game with the given jokers, and the answers as texts (arriving as ids 3, 1, 2, ...).</summary>
    public static void TextAnswers(AppHarness zApp, int zCount = 3, int zJokers = 2, bool zJokersEnabled = true)
    {
        InGame(zApp, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, zJokers, zJokersEnabled);
        foreach (int id in ArrivalOrder(zCount))
            zApp.Events.QuestionResourcesController.SetAnswerTextEntry(Texts[(id - 1) % Texts.Length], id, "");
    }

    /// <summary>Picture answers from the image store, one colour each.</summary>
    public static void PictureAnswers(AppHarness zApp, RoundTypeEnumUtil.eRoundType zRound, int zCount = 4, int zJokers = 2)
    {
        InGame(zApp, zRound, zJokers, true);
        var store = DebugTextureProvider.Instance!;
        foreach (int id in ArrivalOrder(zCount))
        {
            string imageId = Guid.NewGuid().ToString();
            store.StoreBitmapTexture(Picture(id), imageId, false);
            zApp.Events.QuestionResourcesController.SetQuestionResourceImage(imageId, id, "Player " + id);
        }
    }

    public static void InGame(AppHarness zApp, RoundTypeEnumUtil.eRoundType zRound, int zJokers, bool zJokersEnabled)
    {
        var controller = zApp.Events.PartyGameController;
        controller.SetLocalPlayerDetails(LOCAL_PLAYER, 0, "guid-1", "uuid-1", "nimbl-1", "Ann");
        controller.SetLocalPlayerCardId(CardTextureProvider.Instance!.GetCardFromIndex(2).CardId);
        controller.SetGameState(ePartyGameState.QUESTION_ANSWERS);
        controller.ChangeRound(zRound);
        controller.ReceivedPlayerRemainingJokers(LOCAL_PLAYER, zJokers);
        controller.SetJokersEnabled(zJokersEnabled);
        controller.SetChosenAnswer(-1);
    }

    /// <summary>The last answer first, then the rest in order: positions must follow the ids, not the arrival.</summary>
    private static IEnumerable<int> ArrivalOrder(int zCount) => [zCount, .. Enumerable.Range(1, zCount - 1)];

    private static Texture2D Picture(int zId)
    {
        var texture = new Texture2D(64, 64);
        var colour = new Color(0.2f + 0.15f * zId % 0.8f, 0.5f, 0.9f - 0.1f * zId);
        var pixels = Enumerable.Range(0, 64 * 64).Select(i => (i % 64) / 8 % 2 == (i / 64) / 8 % 2 ? colour : Color.White).ToArray();
        texture.SetPixels(pixels);
        texture.Apply();
        return texture;
    }

    /// <summary>A brisk upward flick of the card under the finger, ending in the frame the finger lifts.</summary>
    public static void Flick(AppHarness zApp, FlickableAnswerView zCard)
    {
        var at = zApp.ScreenOf(zCard.FlickConfirmView!);
        zApp.Touch(0, at, Brindlecut.Engine.Input.TouchPhase.Began);
        for (int i = 1; i <= 6; i++)
            zApp.Touch(0, at + new Vector2(0f, 45f * i), Brindlecut.Engine.Input.TouchPhase.Moved);
        zApp.Touch(0, at + new Vector2(0f, 270f), Brindlecut.Engine.Input.TouchPhase.Ended);
    }

    public static ChoosePlayerAnswerScreenView Open(AppHarness zApp)
    {
        zApp.GoTo(eGuiScreenType.CHOOSE_PLAYER_ANSWER);
        return zApp.Find<ChoosePlayerAnswerScreenView>("Screen_CHOOSE_PLAYER_ANSWER");
    }
}
