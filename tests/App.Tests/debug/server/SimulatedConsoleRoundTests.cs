/*
 * Plays a game with one question per round type and compares the exact list of raised events with
 * a table. Each row of Rounds gives a configuration and the event names expected between START and
 * CLOSE; ServerDriver answers as the phone would until the game has finished. The transcript is
 * then cut to begin at the question's scenario and compared as one space-separated string, so a
 * missing, extra or swapped event fails the case. A second test checks that a round type without
 * an implementation is passed over.
 */
using Brindlecut.Debug;
using static Brindlecut.Link.RoundTypeEnumUtil;

namespace Brindlecut.Tests.Debug.Server;

/// <summary>What the simulated console raises for one question of each round type, from the question's start to the game's end.</summary>
public sealed class SimulatedConsoleRoundTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts on a
    /// freshly booted app. It must exist before a driver sends pictures, since those go through
    /// DebugTextureProvider.Instance.
    /// </summary>
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// QuestionTranscript starts one entry before the first SetRoundType, so SetScenario has to be
    /// the event directly ahead of it for the comparison to line up.
    /// </summary>
    private const string START = "SetScenario SetRoundType SetQuestionIndex PlayerJokerSyncReceived ClearAnswerImages";
    private const string CLOSE = "ContinueButton GameFinished";

    /// <summary>
    /// The columns are case name, round type, number of invented players, photo skipped, activity
    /// skipped, and the events between START and CLOSE. The repeat counts follow the players: with
    /// 2 invented players a drawing is handed round 3 times, the phone's player included, while
    /// quick draw repeats its drawing steps 2 times, once for each other player.
    /// </summary>
    public static TheoryData<string, eRoundType, int, bool, bool, string> Rounds => new()
    {
        { "portrait vote", eRoundType.PLAYER_PORTRAIT, 0, false, false, "ResourceRequirements AnswerImageResourceSet AnswerQuestion" },
        { "creation vote asks for the creation", eRoundType.PICTURE_UGC, 0, false, false, "ResourceRequirements AnswerImageResourceSet UgcDataRequested AnswerQuestion" },
        { "picture vote shows four answers", eRoundType.PICTURE_ANSWER_IMAGE, 2, false, false,
            "ResourceRequirements" + Times(4, " ImageResourceReceived AnswerImageResourceSet") + " AnswerQuestion" },
        { "drawing on the console's canvas", eRoundType.PLAYER_DRAWING, 2, true, false,
            "ResourceRequirements DrawingGeneric DrawingFinished LookAtTVHoldingScreen ResourceRequirements" + Times(3, " ImageResourceReceived AnswerImageResourceSet") + " AnswerQuestion" },
        { "drawing the phone never made", eRoundType.PLAYER_DRAWING, 0, true, true, "ResourceRequirements AnswerImageResourceSet AnswerQuestion" },
        { "canvas opinion", eRoundType.CANVAS_OPINION, 2, false, false,
            "ResourceRequirements ImageResourceReceived AnswerImageResourceSet DrawingGeneric UseImageResourceAsDrawingBackground DrawingFinished LookAtTVHoldingScreen ResourceRequirements"
            + Times(3, " ImageResourceReceived AnswerImageResourceSet") + " AnswerQuestion" },
        { "text entry", eRoundType.TEXT_ENTRY, 2, false, false,
            Times(3, "PlayerTextEntryReceived ") + "TextEntry TextEntryFinished LookAtTVHoldingScreen" + Times(3, " PlayerTextEntryReceived") + " AnswerQuestion" },
        { "mimic this", eRoundType.MIMIC_THIS, 2, false, false,
            Times(3, "PlayerTextEntryReceived ") + "MimicThis MimicThisPhotoRequested" + Times(3, " PlayerTextEntryReceived") + Times(3, " ImageResourceReceived AnswerImageResourceSet") + " AnswerQuestion" },
        { "quick draw on each other player's photo", eRoundType.QUICK_DRAW, 2, false, false,
            "ResourceRequirements QuickDrawTakePhoto"
            + Times(2, " QuickDrawSetRemainingDrawings ImageResourceReceived QuickDrawHoldingScreen QuickDrawStartDrawing UseImageResourceAsDrawingBackground QuickDrawStopDrawing LookAtTVHoldingScreen")
            + " ResourceRequirements ClearAnswerImages ResourceRequirements AnswerQuestion" },
        { "would you rather", eRoundType.WOULD_YOU_RATHER, 2, false, false,
            Times(3, "PlayerTextEntryReceived ") + "WouldYouRatherTextEntryReceived WouldYouRatherTextEntryReceived AnswerQuestion" },
    };

    [Theory]
    [MemberData(nameof(Rounds))]
    public void Each_round_type_raises_its_events_in_order_and_the_game_ends(string zCase, eRoundType zRound, int zRemotePlayers, bool zSkipPhoto, bool zSkipActivity, string zRound_events)
    {
        // SkipActivity and SkipPhotoForDrawing belong to the question, not to the driver, which
        // still sends everything it is asked for.
        var driver = new ServerDriver(ServerDriver.OneQuestion(new() { RoundType = zRound, SkipPhotoForDrawing = zSkipPhoto, SkipActivity = zSkipActivity }, zRemotePlayers));

        Assert.True(driver.PlayToEnd(), zCase + " did not end: " + string.Join(" ", driver.Transcript));

        // Joining the parts and Times leaves runs of several spaces; the pattern folds each run
        // into one so that only names and their order count.
        Assert.Equal(System.Text.RegularExpressions.Regex.Replace(START + " " + zRound_events + " " + CLOSE, " +", " ").Trim(), string.Join(" ", driver.QuestionTranscript()));
        Assert.Empty(m_app.LogLines("", LogType.Exception));
    }

    /// <summary>
    /// The logged error is expected here and is declared to the harness. The value 5 is cast
    /// straight to eRoundType, and a portrait question follows it to show that the game moves on.
    /// </summary>
    [ExpectLogged("The round does not have any functionality")]
    [Fact]
    public void A_round_type_the_console_cannot_play_is_passed_over_with_an_error_and_the_game_goes_on()
    {
        var driver = new ServerDriver(ServerDriver.Game(0, new() { RoundType = (eRoundType)5 }, new() { RoundType = eRoundType.PLAYER_PORTRAIT }));

        Assert.True(driver.PlayToEnd());

        // The console appends the round type's number to the message, hence the 5 at the end of
        // the text searched for.
        Assert.Single(m_app.LogLines(DebugPartyGameServer.NO_ROUND_ERROR + "5", LogType.Error));
        // Both questions are announced by index, but just the portrait one gets as far as asking
        // for an answer.
        Assert.Equal(2, driver.Transcript.Count(n => n == "SetQuestionIndex"));
        Assert.Single(driver.Transcript, "AnswerQuestion");
    }

    /// <summary>
    /// Repeats a group of event names with a space on both ends, so it can be joined to other text
    /// without care for separators: Times(2, " A B") gives " A B A B ".
    /// </summary>
    private static string Times(int zCount, string zText) => " " + string.Join(" ", Enumerable.Repeat(zText.Trim(), zCount)) + " ";
}
