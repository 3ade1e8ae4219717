using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>
/// Reads the challenge catalogue and its exclusions as they are written (the known members, each once,
/// whole numbers as numbers, ids as strings, no class names) straight from the token stream, into the
/// objects the serialiser would make. At start this saves building the serialiser's contracts for the
/// five classes. Anything else gives none, and the serialiser reads the text as before, so its results
/// and its errors stay the only ones.
/// </summary>
public static class ChallengeCatalogueReader
{
    /// <summary>The catalogue, or none when the text is not in the shape it is written in.</summary>
    public static UGCData? TryReadCatalogue(string zText) => TokenJson.ReadWhole(zText, ReadCatalogue);

    /// <summary>The exclusions, or none when the text is not in the shape they are written in.</summary>
    public static UGCExclusionsData? TryReadExclusions(string zText) => TokenJson.ReadWhole(zText, ReadExclusions);

    private static UGCData? ReadCatalogue(JsonTextReader zReader)
    {
        var data = new UGCData();
        int seen = 0;
        while (TokenJson.NextMember(zReader) is { } name)
        {
            switch (name)
            {
                case "versionNumber" when TokenJson.Once(ref seen, 1):
                    if (TokenJson.NextWhole(zReader) is not { } version)
                        return null;
                    data.versionNumber = version;
                    break;
                case "drawingCreationsLimit" when TokenJson.Once(ref seen, 2):
                    if (TokenJson.NextWhole(zReader) is not { } drawingLimit)
                        return null;
                    data.drawingCreationsLimit = drawingLimit;
                    break;
                case "questionCreationsLimit" when TokenJson.Once(ref seen, 4):
                    if (TokenJson.NextWhole(zReader) is not { } questionLimit)
                        return null;
                    data.questionCreationsLimit = questionLimit;
                    break;
                case "drawingChallenges" when TokenJson.Once(ref seen, 8):
                    if (TokenJson.NextObjects(zReader, ReadChallenge) is not { } drawings)
                        return null;
                    data.drawingChallenges = drawings;
                    break;
                case "writingChallenges" when TokenJson.Once(ref seen, 16):
                    if (TokenJson.NextObjects(zReader, ReadChallenge) is not { } writings)
                        return null;
                    data.writingChallenges = writings;
                    break;
                default:
                    return null;
            }
        }
        return zReader.TokenType == JsonToken.EndObject ? data : null;
    }

    private static UGCChallengeData? ReadChallenge(JsonTextReader zReader)
    {
        var challenge = new UGCChallengeData();
        int seen = 0;
        while (TokenJson.NextMember(zReader) is { } name)
        {
            switch (name)
            {
                case "appChallengeId" when TokenJson.Once(ref seen, 1):
                    if (TokenJson.NextString(zReader) is not { } id)
                        return null;
                    challenge.appChallengeId = id;
                    break;
                case "scenario" when TokenJson.Once(ref seen, 2):
                    if (TokenJson.NextWhole(zReader) is not { } scenario)
                        return null;
                    challenge.scenario = scenario;
                    break;
                default:
                    return null;
            }
        }
        return zReader.TokenType == JsonToken.EndObject ? challenge : null;
    }

    private static UGCExclusionsData? ReadExclusions(JsonTextReader zReader)
    {
        var data = new UGCExclusionsData();
        int seen = 0;
        while (TokenJson.NextMember(zReader) is { } name)
        {
            switch (name)
            {
                case "versionNumber" when TokenJson.Once(ref seen, 1):
                    if (TokenJson.NextWhole(zReader) is not { } version)
                        return null;
                    data.versionNumber = version;
                    break;
                case "scenarioExclusions" when TokenJson.Once(ref seen, 2):
                    if (TokenJson.NextObjects(zReader, ReadScenarioExclusion) is not { } scenarios)
                        return null;
                    data.scenarioExclusions = scenarios;
                    break;
                case "challengeExclusions" when TokenJson.Once(ref seen, 4):
                    if (TokenJson.NextObjects(zReader, ReadChallengeExclusion) is not { } challenges)
                        return null;
                    data.challengeExclusions = challenges;
                    break;
                default:
                    return null;
            }
        }
        return zReader.TokenType == JsonToken.EndObject ? data : null;
    }

    private static UGCExclusionScenario? ReadScenarioExclusion(JsonTextReader zReader)
    {
        var exclusion = new UGCExclusionScenario();
        bool seen = false;
        while (TokenJson.NextMember(zReader) is { } name)
        {
            if (name != "scenario" || seen || TokenJson.NextWhole(zReader) is not { } scenario)
                return null;
            seen = true;
            exclusion.scenario = scenario;
        }
        return zReader.TokenType == JsonToken.EndObject ? exclusion : null;
    }

    private static UGCExclusionChallenge? ReadChallengeExclusion(JsonTextReader zReader)
    {
        var exclusion = new UGCExclusionChallenge();
        bool seen = false;
        while (TokenJson.NextMember(zReader) is { } name)
        {
            if (name != "appChallengeId" || seen || TokenJson.NextString(zReader) is not { } id)
                return null;
            seen = true;
            exclusion.appChallengeId = id;
        }
        return zReader.TokenType == JsonToken.EndObject ? exclusion : null;
    }
}
