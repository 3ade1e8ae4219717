namespace Brindlecut.Host.Players;

/// <summary>What the simulated player writes in a text round: a short answer, typed on the keyboard the screen opens, then flicked up.</summary>
public static class TextRoundPlayer
{
    public static readonly string[] ANSWERS = ["A very sleepy llama", "Grandma's secret soup", "Three socks and a kazoo"];

    /// <summary>A different answer each text round, in turn.</summary>
    public static string AnswerFor(int zTextRound) => ANSWERS[zTextRound % ANSWERS.Length];
}
