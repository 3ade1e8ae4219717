/*
 * Describes one question to the simulated console. DebugPartyGameServer announces its round type
 * and scenario, takes its two times as waits, and for each skip flag picks the state after the
 * skipped step.
 */
namespace Brindlecut.Debug;

/// <summary>One question of a simulated console game, with its timings and the steps it skips.</summary>
public class DebugConsoleConnectivityQuestionConfig
{
    private Workshop.Scenario.eScenarioType scenario = Workshop.Scenario.eScenarioType.INTO_THE_WILD;
    private RoundTypeEnumUtil.eRoundType roundType = RoundTypeEnumUtil.eRoundType.PLAYER_PORTRAIT;
    /// <summary>
    /// StartNextQuestion copies this into QUESTION_WAIT_TIME, and the waiting time into
    /// PRETEND_WAIT_TIME.
    /// </summary>
    private float questionTime = 30;
    private float waitingTime = 5;
    private bool skipPhotoForDrawing;
    /// <summary>
    /// NewRound and StartDrawing read this for text entry, canvas opinion and drawing rounds.
    /// </summary>
    private bool skipActivity;
    private bool skipVoting;
    /// <summary>
    /// Read when a vote runs out of time; the game then goes to the next question.
    /// </summary>
    private bool skipContinue;
    private string title = "";

    public Workshop.Scenario.eScenarioType Scenario { get => scenario; set => scenario = value; }

    public RoundTypeEnumUtil.eRoundType RoundType { get => roundType; set => roundType = value; }

    public float QuestionTime { get => questionTime; set => questionTime = value; }

    public float WaitingTime { get => waitingTime; set => waitingTime = value; }

    public bool SkipPhotoForDrawing { get => skipPhotoForDrawing; set => skipPhotoForDrawing = value; }

    public bool SkipActivity { get => skipActivity; set => skipActivity = value; }

    public bool SkipVoting { get => skipVoting; set => skipVoting = value; }

    public bool SkipContinue { get => skipContinue; set => skipContinue = value; }

    public string QuestionTitle { get => title; set => title = value; }
}
