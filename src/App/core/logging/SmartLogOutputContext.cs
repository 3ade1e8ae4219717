using System.Globalization;
using System.Net;
using System.Net.Mail;
using System.Text;
using Brindlecut.Engine.Web;

namespace Brindlecut.Core;

/// <summary>A copy of a log history that is saved to and read from the "/Logs/" files, ten lines an entry.</summary>
public class SmartLogOutputContext
{
    public enum eLogType
    {
        DEBUG_LOG = 0,
        FILE_LOG = 1,
    }

    public enum eContext
    {
        LIVE = 0,
        LOADED = 1,
    }

    public const string LOG = "--LOG--";
    public const string LOGTYPE = "--LOGTYPE--";
    public const string CALLSTACK = "--CALLSTACK--";
    public const string ENDCALLSTACK = "--ENDCALLSTACK--";
    public const string FRAME = "--FRAME--";
    public const string ENDFRAME = "--ENDFRAME--";
    public const string NEWLINE = "\n";
    public const string FOLDER = "/Logs/";

    private readonly eLogType type;
    private eContext context = eContext.LIVE;
    private List<LogOccurredEventArgs> history = new();

    public SmartLogOutputContext(eLogType zType)
    {
        type = zType;
    }

    public IReadOnlyList<LogOccurredEventArgs> History => history;

    public eContext Context => context;

    // Where the direct mail sender finds its account; the password is never stored.
    public const string MAIL_SERVER_SETTING = "DEBUG_LOG_MAIL_SERVER";
    public const string MAIL_ACCOUNT_SETTING = "DEBUG_LOG_MAIL_ACCOUNT";
    public const string MAIL_PASSWORD_VARIABLE = "BRINDLECUT_LOG_MAIL_PASSWORD";

    private PhantomLogger? logger;
    private LogQuietLogger? quietLogger;

    /// <summary>Follows the logger again: the copy becomes the logger's current entries.</summary>
    public void Live()
    {
        context = eContext.LIVE;
        CopyLoggerHistory();
    }

    /// <summary>Copies the logger's entries again while the copy is live; a loaded copy stays.</summary>
    public void Refresh()
    {
        if (context == eContext.LIVE)
            CopyLoggerHistory();
    }

    private void CopyLoggerHistory()
    {
        if (!GameEngine.IsRunning)
            return;
        if (type == eLogType.FILE_LOG)
        {
            // an existing quiet logger only: reading the history must not make one
            quietLogger = quietLogger is { IsDestroyed: false } ? quietLogger : GameEngine.World.FindFirstActive<LogQuietLogger>();
            if (quietLogger != null)
                history = new List<LogOccurredEventArgs>(LogQuietLogger.History);
        }
        else
        {
            logger = logger is { IsDestroyed: false } ? logger : GameEngine.World.FindFirstActive<PhantomLogger>();
            if (logger != null)
                history = new List<LogOccurredEventArgs>(logger.History);
        }
    }

    /// <summary>Saves the history and hands the saved text to the phone's mail app as a draft without a recipient.</summary>
    public void Email()
    {
        var path = SaveToFile();
        var body = UrlEscaping.Escape(File.ReadAllText(path, Encoding.UTF8));
        var subject = "DebugLog - " + GameEngine.Time.Now.ToString(CultureInfo.CurrentCulture);
        GameEngine.Os.OpenUrl("mailto:" + "?subject=" + subject + "&body=" + body);
    }

    public void ClearHistory() => history.Clear();

    public void Save() => SaveToFile();

    /// <summary>Writes the history to a new file named by the local time in ticks; answers its path.</summary>
    public string SaveToFile()
    {
        var folder = GameEngine.PersistentDataPath + FOLDER;
        Directory.CreateDirectory(folder);
        var path = folder + "email_" + GameEngine.Time.Now.Ticks.ToString(CultureInfo.InvariantCulture) + ".log";
        using var writer = new StreamWriter(path, false, new UTF8Encoding(false)) { NewLine = NEWLINE };
        foreach (var entry in history)
        {
            foreach (var line in new[] { LOG, entry.LogString, LOGTYPE, entry.LogType.ToString(), CALLSTACK, entry.StackTrace, ENDCALLSTACK, FRAME, entry.Frame.ToString(CultureInfo.InvariantCulture), ENDFRAME })
            {
                writer.Write(line + NEWLINE);
                writer.Flush();
            }
        }
        return path;
    }

    /// <summary>Replaces the history with the entries of a saved file; a file that cannot be read leaves it as it was.</summary>
    public void Load(string zPath)
    {
        var text = Uri.UnescapeDataString(File.ReadAllText(zPath, Encoding.UTF8).Replace('+', ' '));
        var entries = new List<LogOccurredEventArgs>();
        int start = 0;
        while (start < text.Length)
        {
            int next = text.IndexOf(LOG, start + 1, StringComparison.Ordinal);
            var piece = text[start..(next < 0 ? text.Length : next)];
            if (piece.Length > 0)
                entries.Add(ReadEntry(piece));
            if (next < 0)
                break;
            start = next;
        }
        context = eContext.LOADED;
        history = entries;
    }

    private static LogOccurredEventArgs ReadEntry(string zPiece)
    {
        string logString = Field(zPiece, LOG, LOGTYPE);
        var logType = Enum.Parse<LogType>(Field(zPiece, LOGTYPE, CALLSTACK).Trim());
        string stack = Field(zPiece, CALLSTACK, ENDCALLSTACK);
        ulong frame = ulong.Parse(Field(zPiece, FRAME, ENDFRAME).Trim(), CultureInfo.InvariantCulture);
        return new LogOccurredEventArgs(logString, stack, logType, Interlocked.Increment(ref LogOccurredEventArgs.IDPool), frame);
    }

    // the text after the start marker and its line break, up to the end marker (keeping the closing line break)
    private static string Field(string zPiece, string zStart, string zEnd)
    {
        int from = zPiece.IndexOf(zStart, StringComparison.Ordinal);
        int to = from < 0 ? -1 : zPiece.IndexOf(zEnd, from + zStart.Length, StringComparison.Ordinal);
        if (from < 0 || to < 0)
            throw new FormatException("A saved log entry lacks its " + (from < 0 ? zStart : zEnd) + " marker.");
        int begin = Math.Min(from + zStart.Length + 1, to);
        return zPiece[begin..to];
    }

    // Sends a saved log with a mail server of the developer's; nothing calls it. The account
    // comes from the settings store and the password from the environment, so it is never stored.
    private static void SendDirectMail(string zSubject, string zBody, string zAttachmentPath)
    {
        var settings = GameEngine.Settings;
        var account = settings.GetString(MAIL_ACCOUNT_SETTING);
        using var client = new SmtpClient(settings.GetString(MAIL_SERVER_SETTING), 587)
        {
            EnableSsl = true,
            Timeout = 3000,
            UseDefaultCredentials = false,
            DeliveryMethod = SmtpDeliveryMethod.Network,
            Credentials = new NetworkCredential(account, Environment.GetEnvironmentVariable(MAIL_PASSWORD_VARIABLE) ?? ""),
        };
        using var message = new MailMessage(account, account, zSubject, zBody);
        message.Attachments.Add(new Attachment(zAttachmentPath));
        client.Send(message);
    }

    private static string DeviceLine() => "DeviceType: " + GameEngine.Device.DeviceKind + "DeviceName: " + GameEngine.Device.DeviceName;
}
