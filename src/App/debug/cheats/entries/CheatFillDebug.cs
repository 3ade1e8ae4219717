/*
 * Builds a pool of random words at start, then on each call strings words drawn from that pool
 * into lines and returns them as a new list.
 */
namespace Brindlecut.Debug;

/// <summary>Composes lines of random words, for filling a debug console.</summary>
public class CheatFillDebug : SceneComponent
{
    public const int LINES = 250;
    private const string CHARACTERS = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    // the component's own list
    public List<string> RandomWords = new();

    protected override void Start()
    {
        var random = GameEngine.Random;
        RandomWords.Clear();
        // The upper bound is exclusive, as the index draws below rely on, so the pool holds 26 to
        // 39 words of 3 to 19 characters each.
        int words = random.Range(26, 40);
        for (int w = 0; w < words; w++)
        {
            var word = new char[random.Range(3, 20)];
            for (int c = 0; c < word.Length; c++)
                word[c] = CHARACTERS[random.Range(0, CHARACTERS.Length)];
            RandomWords.Add(new string(word));
        }
        StaticCheatObject.RegisterForCheat("Console/FillDebug", () => FillDebug());
    }

    /// <summary>The 250 lines, each of one to five words followed by a blank.</summary>
    public List<string> FillDebug()
    {
        var random = GameEngine.Random;
        var lines = new List<string>(LINES);
        // An empty pool ends the loop at once and gives an empty list, which keeps the draw below
        // from indexing into nothing.
        for (int l = 0; l < LINES && RandomWords.Count > 0; l++)
        {
            var line = new System.Text.StringBuilder();
            int count = random.Range(1, 6);
            for (int w = 0; w < count; w++)
                line.Append(RandomWords[random.Range(0, RandomWords.Count)]).Append(' ');
            lines.Add(line.ToString());
        }
        return lines;
    }
}
