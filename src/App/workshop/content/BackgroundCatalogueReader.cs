/*
 * Walks the catalogue's tokens once: ReadRoot hands each list to ReadList, which calls ReadEntry
 * for each object, which in turn applies the gathered members through Set. A null or false at any
 * depth passes straight up and rejects the entire text, so a half-filled catalogue is never
 * returned. The methods share one reader, so each must leave it on the token its caller tests
 * next. A new serialised member of the background classes needs a case in Set, or texts carrying
 * it are left to the serialiser.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>
/// Reads the background catalogue as it is written (each member once, numbers for numbers and
/// enumerations, text for paths and names, "$type" only for the catalogue's own classes) straight
/// from the token stream, into the objects the serialiser would make. At start this saves building
/// the serialiser's contracts for the catalogue's classes. Anything else gives none, and the
/// serialiser reads that text instead, with its own results and its own errors.
/// </summary>
public static class BackgroundCatalogueReader
{
    /// <summary>
    /// Holds one plain value until the entry's class is known. The token kind is kept beside it
    /// because it decides which fields may take the value.
    /// </summary>
    private readonly record struct Member(string Name, JsonToken Token, object? Value);

    /// <summary>The catalogue, or none when the text is not in the shape the catalogue is written in.</summary>
    public static AppBackgroundData? TryRead(string zText) => TokenJson.ReadWhole(zText, ReadRoot);

    /// <summary>
    /// Members may come in any order or be absent; an absent list stays the empty one of the new
    /// object. The flags catch repeats: a second "scenarios" fails its guard, reaches the default
    /// case and gives null.
    /// </summary>
    private static AppBackgroundData? ReadRoot(JsonTokens zReader)
    {
        var data = new AppBackgroundData();
        bool typed = false, scenarios = false, backgrounds = false;
        while (TokenJson.NextMember(zReader) is { } name)
        {
            switch (name)
            {
                case "$type" when !typed:
                    typed = true;
                    if (!zReader.Read() || zReader.TokenType != JsonToken.String || TypeNamed((string)zReader.Value!) != typeof(AppBackgroundData))
                        return null;
                    break;
                case "scenarios" when !scenarios:
                    scenarios = true;
                    if (ReadList(zReader, typeof(Scenario)) is not { } scenarioList)
                        return null;
                    data.scenarios = scenarioList.ConvertAll(e => (Scenario)e);
                    break;
                case "backgrounds" when !backgrounds:
                    backgrounds = true;
                    if (ReadList(zReader, typeof(AppBackground)) is not { } backgroundList)
                        return null;
                    // The cast holds for both classes ReadEntry can make for this list, since
                    // UgcAppBackground derives from AppBackground.
                    data.backgrounds = backgroundList.ConvertAll(e => (AppBackground)e);
                    break;
                default:
                    return null;
            }
        }
        // The loop ends whenever NextMember gives no name, which alone does not show that the
        // object was closed, so the token is tested too.
        return zReader.TokenType == JsonToken.EndObject ? data : null;
    }

    /// <summary>
    /// The declared type is the class of entries without "$type" and limits what the others may
    /// name. An empty array gives an empty list, whereas anything but an array gives null.
    /// </summary>
    private static List<BaseBackgroundData>? ReadList(JsonTokens zReader, Type zDeclared)
    {
        if (!zReader.Read() || zReader.TokenType != JsonToken.StartArray)
            return null;
        var list = new List<BaseBackgroundData>();
        // One buffer serves all entries; ReadEntry clears it first, and nothing refers to it once
        // the entry is built.
        var members = new List<Member>();
        // Any token but an object's start ends the loop, so for [{...}, 5] the 5 stops it and then
        // fails the end-of-array test.
        while (zReader.Read() && zReader.TokenType == JsonToken.StartObject)
        {
            if (ReadEntry(zReader, zDeclared, members) is not { } entry)
                return null;
            list.Add(entry);
        }
        return zReader.TokenType == JsonToken.EndArray ? list : null;
    }

    // The members are gathered first and the object made at the end, since "$type" may stand anywhere.
    private static BaseBackgroundData? ReadEntry(JsonTokens zReader, Type zDeclared, List<Member> zMembers)
    {
        zMembers.Clear();
        Type? type = null;
        while (TokenJson.NextMember(zReader) is { } name)
        {
            // Only plain values can be gathered; a nested object or array rejects the text.
            if (!zReader.Read() || zReader.TokenType is JsonToken.StartObject or JsonToken.StartArray)
                return null;
            // "$type" never enters the gathered members, so its repeat has to be recognised by the
            // type already being set.
            if (zMembers.Exists(m => m.Name == name) || (name == "$type" && type != null))
                return null;
            if (name == "$type")
            {
                if (zReader.TokenType != JsonToken.String || TypeNamed((string)zReader.Value!) is not { } named)
                    return null;
                type = named;
                continue;
            }
            zMembers.Add(new Member(name, zReader.TokenType, zReader.Value));
        }
        if (zReader.TokenType != JsonToken.EndObject)
            return null;
        // An untyped entry takes the list's class. One in "backgrounds" becomes a plain
        // AppBackground, so a "ugcChallengeType" member on it is refused by Set.
        type ??= zDeclared;
        BaseBackgroundData entry;
        // The named class must also fit the list: a Scenario among the backgrounds gives null, as
        // does any background among the scenarios.
        if (type == typeof(Scenario) && zDeclared == typeof(Scenario))
            entry = new Scenario();
        else if (type == typeof(AppBackground) && zDeclared == typeof(AppBackground))
            entry = new AppBackground();
        else if (type == typeof(UgcAppBackground) && zDeclared == typeof(AppBackground))
            entry = new UgcAppBackground();
        else
            return null;
        foreach (var member in zMembers)
        {
            if (!Set(entry, member))
                return null;
        }
        return entry;
    }

    /// <summary>
    /// Tries the members shared by all backgrounds first, then those of the entry's own class.
    /// False means an unknown name, matched with its case, or a value of the wrong kind.
    /// </summary>
    private static bool Set(BaseBackgroundData zEntry, Member zMember)
    {
        switch (zMember.Name)
        {
            case "backgroundTexturePath":
                return Text(zMember, ref zEntry.backgroundTexturePath);
            case "backgroundTextureWidth":
                return Whole(zMember, ref zEntry.backgroundTextureWidth);
            case "uvRectWidth":
                return Number(zMember, ref zEntry.uvRectWidth);
            case "uvRectHeight":
                return Number(zMember, ref zEntry.uvRectHeight);
            case "uvRectX":
                return Number(zMember, ref zEntry.uvRectX);
            case "uvRectY":
                return Number(zMember, ref zEntry.uvRectY);
            // When the guard fails, control goes on to the second switch, which has no case of
            // this name and so returns false.
            case "backgroundType" when Whole(zMember) is { } sequence:
                zEntry.backgroundType = (eBackgroundSequenceType)sequence;
                return true;
        }
        switch (zEntry)
        {
            case Scenario scenario:
                switch (zMember.Name)
                {
                    case "scenarioId":
                        return Whole(zMember, ref scenario.scenarioId);
                    case "scenarioName" when zMember.Token == JsonToken.String:
                        scenario.scenarioName = (string)zMember.Value!;
                        return true;
                    case "scenarioType" when Whole(zMember) is { } scenarioType:
                        scenario.scenarioType = (Scenario.eScenarioType)scenarioType;
                        return true;
                    case "iconTexturePath":
                        return Text(zMember, ref scenario.iconTexturePath);
                    case "cardTexturePath":
                        return Text(zMember, ref scenario.cardTexturePath);
                }
                return false;
            case AppBackground background:
                switch (zMember.Name)
                {
                    case "screenType" when Whole(zMember) is { } screenType:
                        background.screenType = (eGuiScreenType)screenType;
                        return true;
                    // Needs both the derived class and a whole number; otherwise the inner switch
                    // matches nothing and the member is refused.
                    case "ugcChallengeType" when background is UgcAppBackground ugc && Whole(zMember) is { } challengeType:
                        ugc.ugcChallengeType = (eUgcChallengeType)challengeType;
                        return true;
                }
                return false;
        }
        return false;
    }

    /// <summary>
    /// The text must be exactly the class name, a comma, a space and the module name; callers take
    /// null as a rejection.
    /// </summary>
    private static Type? TypeNamed(string zName) => zName switch
    {
        nameof(AppBackgroundData) + ", " + ClassNameTypeBinder.MODULE => typeof(AppBackgroundData),
        nameof(Scenario) + ", " + ClassNameTypeBinder.MODULE => typeof(Scenario),
        nameof(AppBackground) + ", " + ClassNameTypeBinder.MODULE => typeof(AppBackground),
        nameof(UgcAppBackground) + ", " + ClassNameTypeBinder.MODULE => typeof(UgcAppBackground),
        _ => null,
    };

    private static int? Whole(Member zMember) => TokenJson.Whole(zMember.Token, zMember.Value);

    /// <summary>
    /// Assigns only on success, so a refused value leaves the field untouched.
    /// </summary>
    private static bool Whole(Member zMember, ref int zField)
    {
        if (Whole(zMember) is not { } whole)
            return false;
        zField = whole;
        return true;
    }

    private static bool Number(Member zMember, ref float zField)
    {
        if (TokenJson.Single(zMember.Token, zMember.Value) is not { } number)
            return false;
        zField = number;
        return true;
    }

    /// <summary>
    /// A JSON null has a token kind of its own, so it is refused here even though the field could
    /// hold null.
    /// </summary>
    private static bool Text(Member zMember, ref string? zField)
    {
        if (zMember.Token != JsonToken.String)
            return false;
        zField = (string)zMember.Value!;
        return true;
    }
}
