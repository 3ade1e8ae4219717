/*
 * Turns option words into requests through one table: argList gives each word its type and
 * pattern, and Find does the lookup for every test and builder. GetRequest takes the word at the
 * caller's index, sorts out an executable path, a lone option or an option with a value, and
 * passes it to the matching builder. A null answer means that the word asks for nothing. The
 * caller keeps the index between calls and passes it back for the next option.
 */
using System.Globalization;

namespace Brindlecut.Core;

/// <summary>
/// Start options: option words and the requests they stand for. The phone app reads no
/// options, so <see cref="ParseCommandLineArguments"/> gives none.
/// </summary>
public static class CommandLineArgumentsHelper
{
    public enum eCmdArgType
    {
        NONE = 0,
        DUMMY_PORTRAIT = 1,
        SKIP_PROFILE = 2,
        SKIP_INTRO = 3,
        CONNECT_AUTOMATICALLY = 4,
        IP_ADDRESS = 5,
        UGC_SCENARIO = 6,
        UGC_TYPE = 7,
        LOCALISATION = 8,
    }

    /// <summary>
    /// SINGLE options use up one word; DOUBLE options also use up the word after it.
    /// </summary>
    public enum eCmdArgPattern
    {
        NONE = 0,
        SINGLE = 1,
        DOUBLE = 2,
    }

    public sealed class CmdArg(eCmdArgPattern zPattern, eCmdArgType zType, string zArg)
    {
        public readonly eCmdArgPattern pattern = zPattern;
        public readonly eCmdArgType type = zType;
        public readonly string arg = zArg;
    }

    /// <summary>
    /// A new option needs an entry here and a case in the builder for its pattern; without the case
    /// its words are used up but give null.
    /// </summary>
    private static readonly List<CmdArg> argList =
    [
        new(eCmdArgPattern.SINGLE, eCmdArgType.SKIP_PROFILE, "-skipProfile"),
        new(eCmdArgPattern.SINGLE, eCmdArgType.SKIP_INTRO, "-skipIntro"),
        new(eCmdArgPattern.SINGLE, eCmdArgType.CONNECT_AUTOMATICALLY, "-connectAutomatically"),
        new(eCmdArgPattern.DOUBLE, eCmdArgType.IP_ADDRESS, "-ip"),
        new(eCmdArgPattern.DOUBLE, eCmdArgType.DUMMY_PORTRAIT, "-dummyPortrait"),
        new(eCmdArgPattern.DOUBLE, eCmdArgType.UGC_SCENARIO, "-ugcScenario"),
        new(eCmdArgPattern.DOUBLE, eCmdArgType.UGC_TYPE, "-ugcType"),
        new(eCmdArgPattern.DOUBLE, eCmdArgType.LOCALISATION, "-localisation"),
    ];

    public static IReadOnlyList<CmdArg> ArgList => argList;

    public static List<Request> ParseCommandLineArguments() => new();

    /// <summary>Converts the option at <paramref name="currentIndex"/> and moves the index past what it used.</summary>
    public static Request? GetRequest(string[] args, ref int currentIndex)
    {
        // The index must lie inside the array. It moves on before any test, so an unknown word is
        // passed over too and a calling loop cannot stall.
        string word = args[currentIndex++];
        if (IsExecutable(word))
            return null;
        if (IsSingleArg(word))
            return BuildSingleArgRequest(word);
        if (IsDoubleArg(word))
        {
            // the value is taken even when it builds no request
            string value = currentIndex < args.Length ? args[currentIndex] : "";
            currentIndex++;
            return BuildDoubleArgRequest(word, value);
        }
        return null;
    }

    public static bool IsExecutable(string word) => word.Contains(".exe", StringComparison.Ordinal);

    /// <summary>
    /// An unknown word finds no entry, and null equals neither pattern, so it counts as neither
    /// kind.
    /// </summary>
    public static bool IsSingleArg(string word) => Find(word)?.pattern == eCmdArgPattern.SINGLE;

    public static bool IsDoubleArg(string word) => Find(word)?.pattern == eCmdArgPattern.DOUBLE;

    public static Request? BuildSingleArgRequest(string word)
    {
        switch (Find(word)?.type)
        {
            case eCmdArgType.SKIP_PROFILE:
                // The request toggles, so it is built only while skipping is off; a missing
                // StateManager counts as off.
                return StateManager.Instance?.AppState.PartyGameState.SkipProfileInput == true ? null : new PartyGameToggleSkipProfileRequest();
            case eCmdArgType.SKIP_INTRO:
                return new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES);
            case eCmdArgType.CONNECT_AUTOMATICALLY:
                return new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONNECT, DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY);
            default:
                return null;
        }
    }

    /// <summary>
    /// An address that fails the check falls through to null, while the localisation text is passed
    /// on unchecked.
    /// </summary>
    public static Request? BuildDoubleArgRequest(string word, string value) => Find(word)?.type switch
    {
        eCmdArgType.DUMMY_PORTRAIT => new PartyGameSetSkipProfileSelfieIndexRequest(AsInteger(value)),
        eCmdArgType.UGC_SCENARIO => new DebugUgcScenarioRequest(AsInteger(value)),
        eCmdArgType.UGC_TYPE => new DebugUgcTypeRequest((eUgcChallengeType)AsInteger(value)),
        eCmdArgType.LOCALISATION => new DebugSetLocalisationRequest(value),
        eCmdArgType.IP_ADDRESS when value == "127.0.0.1" || IPUtil.IsIPAddressValid(value) =>
            new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, value),
        _ => null,
    };

    /// <summary>Puts the console address before the connect request; nothing sorts with it in the app.</summary>
    public static int RequestCompare(Request a, Request b)
    {
        if (a is ConsoleConnectivitySendInformationStringRequest)
            return -1;
        return b is ConsoleConnectivityActionRequest ? 1 : 0;
    }

    private static CmdArg? Find(string word) => argList.Find(a => string.Equals(a.arg, word, StringComparison.Ordinal));

    /// <summary>
    /// "12" gives 12; empty text, " 12" with its space, or a number too large for an int gives -1.
    /// </summary>
    private static int AsInteger(string value) => int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : -1;
}
