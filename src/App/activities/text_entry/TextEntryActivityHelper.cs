namespace Brindlecut.Activities;

/// <summary>Prepares typed answers for the console's and the cards' narrow columns.</summary>
public static class TextEntryActivityHelper
{
    public const int MAX_WORD_LENGTH = 17;

    /// <summary>Every word longer than 17 characters is cut into nearly equal pieces separated by line breaks.</summary>
    public static string ProcessTextEntryStringForEasierDisplay(string? zText)
    {
        if (string.IsNullOrEmpty(zText))
            return zText ?? "";
        var words = zText.Split(' ');
        for (int w = 0; w < words.Length; w++)
        {
            string word = words[w];
            if (word.Length <= MAX_WORD_LENGTH)
                continue;
            int pieces = (word.Length + MAX_WORD_LENGTH - 1) / MAX_WORD_LENGTH;
            var parts = new List<string>(pieces);
            int start = 0;
            for (int p = 0; p < pieces; p++)
            {
                int length = (word.Length - start) / (pieces - p);
                parts.Add(word.Substring(start, length));
                start += length;
            }
            words[w] = string.Join("\n", parts);
        }
        return string.Join(" ", words);
    }
}
