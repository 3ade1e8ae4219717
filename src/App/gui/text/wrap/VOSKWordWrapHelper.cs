/*
 * Splits the text at line feeds and wraps each paragraph through one Pass, which carries the font
 * and the widest line over the whole call. CollectWords reads a paragraph from its right end into
 * groups of words of one direction. WrapParagraph then builds the lines, putting each word at the
 * left of the line or, within a left-to-right run, after the run's previous word. The input must
 * already be shaped, with underlines marked by ZERO_WIDTH_CHAR.
 */
using System.Globalization;
using System.Text;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>
/// Wraps visual-order right-to-left text to a width by glyph advances, so that each line read
/// from the right and the lines from the top give the words in their logical order; runs of
/// left-to-right words keep their inner order. Underlined words come back as "[u]" markup.
/// </summary>
public static class VOSKWordWrapHelper
{
    /// <summary>
    /// Must stay the character that TamskRTLTextSpecialCases puts in for the underline markers,
    /// since AddWord counts and strips it to find underlined words.
    /// </summary>
    public const char ZERO_WIDTH_CHAR = '\u200D';
    private const string UNDERLINE_GAP = "[/u] [u]";


    /// <summary>The label kit's hook for right-to-left labels.</summary>
    public static void Install() => UILabel.RightToLeftWrap = Wrap;

    public static string Wrap(string zText, int zMaxWidth, string zFont, int zFontSize, out int zLineCount, out float zMaxLineWidth)
    {
        var pass = new Pass(zFont, zFontSize);
        var paragraphs = zText.Split('\n');
        var result = new StringBuilder(zText.Length + 16);
        for (int i = 0; i < paragraphs.Length; i++)
        {
            if (paragraphs[i].Length > 0)
                result.Append(pass.WrapParagraph(paragraphs[i], zMaxWidth));
            if (paragraphs.Length >= 2 && i < paragraphs.Length - 1)
                result.Append('\n');
        }
        string wrapped = result.ToString();
        zLineCount = wrapped.Count(c => c == '\n') + 1;
        zMaxLineWidth = pass.cachedMaxLineWidth;
        return TamskRTLTextSpecialCases.ProcessSpecialCasesPostWrap(wrapped);
    }

    // one call's working state, so wrapping keeps nothing between calls
    private sealed class Pass(string zFont, int zFontSize)
    {
        private readonly List<WordDirectionGroup> wordGroups = new();
        private readonly List<string> lines = new();
        private readonly string font = zFont;
        private readonly int fontSize = zFontSize;
        private bool ongoingUnderline;
        private int insertPos;
        public float cachedMaxLineWidth;

        public string WrapParagraph(string zParagraph, int zMaxWidth)
        {
            CollectWords(zParagraph);
            lines.Clear();
            StringBuilder? line = null;
            foreach (var group in wordGroups)
            {
                insertPos = 0;
                // Words were collected from the right, so a left-to-right run stands backwards:
                // "abc def" came in as def, abc and is turned round here.
                if (group.direction == WordDirectionGroup.LEFT_TO_RIGHT)
                    group.words.Reverse();
                for (int w = 0; w < group.words.Count; w++)
                {
                    var word = group.words[w];
                    if (line == null)
                    {
                        // A line's first word is taken whatever its width, so the loop moves on
                        // even when a word is wider than zMaxWidth.
                        line = StartLine(word, group.direction);
                        continue;
                    }
                    // The joining space counts, and an equal width still fits: a line of 60, a
                    // word of 35 and a space of 5 fit a zMaxWidth of 100 but not 99.
                    float width = Advances(line.ToString(), true) + Advances(word.text, false) + Advances(" ", false);
                    if (width > zMaxWidth)
                    {
                        EndLine(line, true);
                        line = null;
                        // Steps back so that the same word comes round again and starts the next
                        // line.
                        w--;
                        continue;
                    }
                    string piece = line.Length > 0 ? word.CorrectedText + " " : word.CorrectedText;
                    if (group.direction == WordDirectionGroup.RIGHT_TO_LEFT)
                    {
                        line.Insert(0, piece);
                    }
                    else
                    {
                        // With the line "A" and the run abc def, abc goes in at 0, giving "abc A"
                        // and insertPos 4, then def at 4, giving "abc def A"; a right-to-left word
                        // after that goes in at 0.
                        line.Insert(insertPos, piece);
                        insertPos += piece.Length;
                    }
                    cachedMaxLineWidth = Math.Max(cachedMaxLineWidth, width);
                }
            }
            if (line != null)
                EndLine(line, false);
            return string.Concat(lines);
        }

        private StringBuilder StartLine(Word zWord, int zDirection)
        {
            insertPos = 0;
            var line = new StringBuilder(zWord.CorrectedText);
            if (zDirection == WordDirectionGroup.LEFT_TO_RIGHT)
            {
                // The space parts this word from the run's next one, which goes in after it;
                // EndLine trims any space left at the line's end.
                line.Append(' ');
                insertPos = line.Length;
            }
            // a line of one word counts too, so a word wider than the label makes it shrink
            cachedMaxLineWidth = Math.Max(cachedMaxLineWidth, Advances(zWord.text, false));
            return line;
        }

        private void EndLine(StringBuilder zLine, bool zMoreFollow)
        {
            string text = zLine.ToString().TrimEnd().Replace(UNDERLINE_GAP, " ", StringComparison.Ordinal);
            lines.Add(zMoreFollow ? text + "\n" : text);
        }

        // words from the paragraph's last character to its first, grouped by direction
        private void CollectWords(string zParagraph)
        {
            ongoingUnderline = false;
            wordGroups.Clear();
            int end = zParagraph.Length;
            // Goes on to -1, which acts as a space before the text, so the leftmost word is added
            // too: "ab cd" gives "cd" at 2 and "ab" at -1. Repeated spaces give empty pieces,
            // which are skipped.
            for (int i = zParagraph.Length - 1; i >= -1; i--)
            {
                if (i >= 0 && !char.IsWhiteSpace(zParagraph[i]))
                    continue;
                if (end - (i + 1) > 0)
                    AddWord(zParagraph[(i + 1)..end]);
                end = i;
            }
        }

        private void AddWord(string zRaw)
        {
            int markers = zRaw.Count(c => c == ZERO_WIDTH_CHAR);
            bool underlinedItself = markers > 0;
            // one marker opens or closes an underline that runs over the words between; two are a word of its own
            if (markers % 2 == 1)
                ongoingUnderline = !ongoingUnderline;
            string text = zRaw.Replace(ZERO_WIDTH_CHAR.ToString(), "", StringComparison.Ordinal).Trim();
            // A piece made of markers alone has still switched the underline above, but adds no
            // word.
            if (text.Length == 0)
                return;
            int direction = DirectionOf(text);
            // An underline over three words has a marker in the first and the last; the last one
            // read switches ongoingUnderline off, so underlinedItself is what keeps that word
            // underlined.
            var word = new Word(text, underlinedItself || ongoingUnderline);
            var last = wordGroups.Count > 0 ? wordGroups[^1] : null;
            if (last != null && last.direction == direction)
                last.words.Add(word);
            else
            {
                var group = new WordDirectionGroup(direction);
                group.words.Add(word);
                wordGroups.Add(group);
            }
        }

        private int DirectionOf(string zWord)
        {
            foreach (char c in zWord)
            {
                if (IsPunctuation(c))
                    continue;
                return IsArabic(c) ? WordDirectionGroup.RIGHT_TO_LEFT : WordDirectionGroup.LEFT_TO_RIGHT;
            }
            // A word of punctuation alone joins the group read before it, on its right, or counts
            // as right-to-left if it is the first.
            return wordGroups.Count > 0 ? wordGroups[^1].direction : WordDirectionGroup.RIGHT_TO_LEFT;
        }

        // lines are measured as drawn: their markup takes no room
        private float Advances(string zText, bool zHasMarkup)
        {
            string text = zHasMarkup ? UIText.StripMarkup(zText).Text : zText;
            float total = 0f;
            foreach (char c in text)
                total += UIText.CharacterAdvance(font, fontSize, c);
            return total;
        }
    }

    /// <summary>
    /// The last two ranges hold the presentation forms that shaping produces, such as U+FEFB for
    /// lam-alef; without them shaped words would count as left-to-right.
    /// </summary>
    public static bool IsArabic(char zChar) =>
        zChar is (>= '\u0600' and <= '\u06FF') or (>= '\u0750' and <= '\u077F') or (>= '\u08A0' and <= '\u08FF')
            or (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFF');

    private static bool IsPunctuation(char zChar) => char.GetUnicodeCategory(zChar) is UnicodeCategory.ConnectorPunctuation
        or UnicodeCategory.DashPunctuation or UnicodeCategory.OpenPunctuation or UnicodeCategory.ClosePunctuation
        or UnicodeCategory.InitialQuotePunctuation or UnicodeCategory.FinalQuotePunctuation or UnicodeCategory.OtherPunctuation;
}
