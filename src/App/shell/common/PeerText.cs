namespace Brindlecut.Shell;

/// <summary>Texts that another device chose (console and player names), made safe to put on a label.</summary>
public static class PeerText
{
    /// <summary>Longer than any name a console or player screen lets a person pick; a longer one was not typed by a person.</summary>
    public const int MAX_LENGTH = 40;

    /// <summary>Capped in length, and with every "[" followed by a zero-width space so the label's markup cannot be driven from outside.</summary>
    public static string ForDisplay(string? zText)
    {
        if (string.IsNullOrEmpty(zText))
            return "";
        var text = zText.Length > MAX_LENGTH ? zText[..MAX_LENGTH] : zText;
        return text.Replace("[", "[\u200B", StringComparison.Ordinal);
    }
}
