using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>
/// Reads the challenge catalogue and its exclusions as they are written (the known members, each once,
/// whole numbers as numbers, ids as strings, no class names) straight from the token stream, into the
/// objects the serialiser would make. At start this saves building the serialiser's contracts for the
/// five classes. Anything else gives none, and the serialiser reads that text instead, so its results
/// and its errors stay the only ones.
/// </summary>
public static class ChallengeCatalogueReader
{
    private static readonly string[] s_catalogueMembers = ["versionNumber", "drawingCreationsLimit", "questionCreationsLimit", "drawingChallenges", "writingChallenges"];
    private static readonly string[] s_challengeMembers = ["appChallengeId", "scenario"];
    private static readonly string[] s_exclusionsMembers = ["versionNumber", "scenarioExclusions", "challengeExclusions"];
    private static readonly string[] s_scenarioMembers = ["scenario"];
    private static readonly string[] s_idMembers = ["appChallengeId"];

    /// <summary>The catalogue, or none when the text is not in the shape it is written in.</summary>
    public static UGCData? TryReadCatalogue(string zText) => TokenJson.ReadWhole(zText, ReadCatalogue);

    /// <summary>The exclusions, or none when the text is not in the shape they are written in.</summary>
    public static UGCExclusionsData? TryReadExclusions(string zText) => TokenJson.ReadWhole(zText, ReadExclusions);

    private static UGCData? ReadCatalogue(JsonTokens zReader) => TokenJson.Members(zReader, new UGCData(), s_catalogueMembers, static (reader, data, member) =>
    {
        if (member == 0 && TokenJson.NextWhole(reader) is { } version)
            data.versionNumber = version;
        else if (member == 1 && TokenJson.NextWhole(reader) is { } drawingLimit)
            data.drawingCreationsLimit = drawingLimit;
        else if (member == 2 && TokenJson.NextWhole(reader) is { } questionLimit)
            data.questionCreationsLimit = questionLimit;
        else if (member == 3 && TokenJson.NextObjects(reader, ReadChallenge) is { } drawings)
            data.drawingChallenges = drawings;
        else if (member == 4 && TokenJson.NextObjects(reader, ReadChallenge) is { } writings)
            data.writingChallenges = writings;
        else
            return false;
        return true;
    });

    private static UGCChallengeData? ReadChallenge(JsonTokens zReader) => TokenJson.Members(zReader, new UGCChallengeData(), s_challengeMembers, static (reader, challenge, member) =>
    {
        if (member == 0 && TokenJson.NextString(reader) is { } id)
            challenge.appChallengeId = id;
        else if (member == 1 && TokenJson.NextWhole(reader) is { } scenario)
            challenge.scenario = scenario;
        else
            return false;
        return true;
    });

    private static UGCExclusionsData? ReadExclusions(JsonTokens zReader) => TokenJson.Members(zReader, new UGCExclusionsData(), s_exclusionsMembers, static (reader, data, member) =>
    {
        if (member == 0 && TokenJson.NextWhole(reader) is { } version)
            data.versionNumber = version;
        else if (member == 1 && TokenJson.NextObjects(reader, ReadScenarioExclusion) is { } scenarios)
            data.scenarioExclusions = scenarios;
        else if (member == 2 && TokenJson.NextObjects(reader, ReadChallengeExclusion) is { } challenges)
            data.challengeExclusions = challenges;
        else
            return false;
        return true;
    });

    private static UGCExclusionScenario? ReadScenarioExclusion(JsonTokens zReader) => TokenJson.Members(zReader, new UGCExclusionScenario(), s_scenarioMembers, static (reader, exclusion, _) =>
    {
        if (TokenJson.NextWhole(reader) is not { } scenario)
            return false;
        exclusion.scenario = scenario;
        return true;
    });

    private static UGCExclusionChallenge? ReadChallengeExclusion(JsonTokens zReader) => TokenJson.Members(zReader, new UGCExclusionChallenge(), s_idMembers, static (reader, exclusion, _) =>
    {
        if (TokenJson.NextString(reader) is not { } id)
            return false;
        exclusion.appChallengeId = id;
        return true;
    });
}
