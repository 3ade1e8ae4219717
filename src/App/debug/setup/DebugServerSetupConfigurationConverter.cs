/*
 * Builds the simulated console's game from the setup model in one pass: Convert copies the option
 * flags straight over and leaves players, jokers and questions to the helpers below. It keeps no
 * state, and each call makes new objects and lists. Question time, waiting time and question text
 * come from the constants, so they are the same for every question.
 */
namespace Brindlecut.Debug;

/// <summary>Turns what the tester picked into a game of the simulated console.</summary>
public static class DebugServerSetupConfigurationConverter
{
    public const float QUESTION_TIME = 30;
    public const float WAITING_TIME = 10;
    public const string DEBUG_QUESTION_TEXT = "The thing that bugs me the most about debug art is _____.";

    public static DebugConsoleConnectivityConfig Convert(DebugConsoleConnectivitySetupViewConfig zSetupConfig) => new()
    {
        RemotePlayers = ConvertPlayers(zSetupConfig),
        JokersConfig = ConvertJokers(zSetupConfig),
        SkipPlayerProfileEntry = zSetupConfig.SkipPlayerProfileEntry,
        SkipStartGameButton = zSetupConfig.SkipStartGameButton,
        Loop = zSetupConfig.Loop,
        FreshSession = zSetupConfig.FreshSession,
        UgcEnabledState = zSetupConfig.UgcEnabledState,
        OnlineMode = zSetupConfig.OnlineMode,
        Questions = ConvertQuestions(zSetupConfig),
    };

    /// <summary>The phone is one of the players, so one fewer invented player than chosen.</summary>
    public static List<string> ConvertPlayers(DebugConsoleConnectivitySetupViewConfig zSetupConfig)
    {
        var names = new List<string>();
        // The bound is inclusive: 4 chosen players run i from 0 to 2 and give AI_0, AI_1 and AI_2.
        // With 1 or 0 chosen the loop does not run and the list stays empty.
        for (int i = 0; i <= zSetupConfig.NumPlayers - 2; i++)
            names.Add("AI_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return names;
    }

    public static DebugConsoleConnectivityJokerConfig ConvertJokers(DebugConsoleConnectivitySetupViewConfig zSetupConfig) => new()
    {
        Enabled = zSetupConfig.JokersEnabled,
        NumberOfJokersAtStart = zSetupConfig.NumStartingJokers,
        NumberOfJokersPerScenario = zSetupConfig.NumJokersPerScenario,
    };

    /// <summary>
    /// Rows that are switched off are dropped here; the rest keep their order, and with none
    /// switched on the list is empty, not null.
    /// </summary>
    public static List<DebugConsoleConnectivityQuestionConfig> ConvertQuestions(DebugConsoleConnectivitySetupViewConfig zSetupConfig) =>
        zSetupConfig.Questions.Where(q => q.UseQuestion).Select(ConvertSingleQuestion).ToList();

    public static DebugConsoleConnectivityQuestionConfig ConvertSingleQuestion(DebugConsoleConnectivityQuestionSetupViewConfig zQuestion) => new()
    {
        RoundType = zQuestion.RoundType,
        Scenario = zQuestion.Scenario,
        QuestionTime = QUESTION_TIME,
        QuestionTitle = DEBUG_QUESTION_TEXT,
        WaitingTime = WAITING_TIME,
    };
}
