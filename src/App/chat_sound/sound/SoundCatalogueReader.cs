using Newtonsoft.Json;

namespace Brindlecut.ChatSound;

/// <summary>
/// Reads the catalogue as it is written (every object's "$type" one of the catalogue's classes, each
/// member once, enumerations by exact name, numbers as numbers) straight from the token stream, with
/// the objects the serialiser would make. At start this saves building the serialiser's contracts
/// and the enumeration converter's tables. Anything else gives none, and the serialiser reads the
/// text, so its results and its errors stay the only ones.
/// </summary>
public static class SoundCatalogueReader
{
    private const string MODULE_SUFFIX = ", " + StateTypeBinder.MODULE_NAME;

    private static readonly Dictionary<string, SoundEvent.eSoundEvent> s_events = NamesOf<SoundEvent.eSoundEvent>();
    private static readonly Dictionary<string, eSoundType> s_types = NamesOf<eSoundType>();

    /// <summary>The catalogue, or none when the text is not in the shape the catalogue is written in.</summary>
    public static SoundDataContainer? TryRead(string zText) => TokenJson.ReadWhole(zText, ReadContainer);

    private static SoundDataContainer? ReadContainer(JsonTokens zReader)
    {
        var container = new SoundDataContainer();
        bool typed = false, sounds = false, pitchSounds = false;
        while (TokenJson.NextMember(zReader) is { } name)
        {
            switch (name)
            {
                case "$type" when !typed:
                    typed = true;
                    if (ReadType(zReader) != typeof(SoundDataContainer))
                        return null;
                    break;
                case "sounds" when !sounds:
                    sounds = true;
                    if (!ReadList(zReader, container.sounds, zPitchOnly: false))
                        return null;
                    break;
                case "pitchSounds" when !pitchSounds:
                    pitchSounds = true;
                    if (!ReadList(zReader, container.pitchSounds, zPitchOnly: true))
                        return null;
                    break;
                default:
                    return null;
            }
        }
        return zReader.TokenType == JsonToken.EndObject ? container : null;
    }

    private static bool ReadList<T>(JsonTokens zReader, List<T> zList, bool zPitchOnly) where T : SoundData
    {
        if (!zReader.Read() || zReader.TokenType != JsonToken.StartArray)
            return false;
        while (zReader.Read() && zReader.TokenType == JsonToken.StartObject)
        {
            if (ReadEntry(zReader, zPitchOnly) is not T entry)
                return false;
            zList.Add(entry);
        }
        return zReader.TokenType == JsonToken.EndArray;
    }

    // The members are gathered first and the object made at the end, since "$type" may stand anywhere.
    private static SoundData? ReadEntry(JsonTokens zReader, bool zPitchOnly)
    {
        Type? type = null;
        SoundEvent.eSoundEvent? soundEvent = null;
        eSoundType? soundType = null;
        int? loopTime = null;
        string? path = null;
        float? minPitch = null, maxPitch = null;
        while (TokenJson.NextMember(zReader) is { } name)
        {
            switch (name)
            {
                case "$type" when type == null:
                    type = ReadType(zReader);
                    if (type == null)
                        return null;
                    break;
                case "soundEvent" when soundEvent == null:
                    soundEvent = ReadName(zReader, s_events);
                    if (soundEvent == null)
                        return null;
                    break;
                case "type" when soundType == null:
                    soundType = ReadName(zReader, s_types);
                    if (soundType == null)
                        return null;
                    break;
                case "loopTimeInMs" when loopTime == null:
                    if (!zReader.Read() || TokenJson.Whole(zReader.TokenType, zReader.Value) is not { } whole)
                        return null;
                    loopTime = whole;
                    break;
                case "soundPath" when path == null:
                    if (!zReader.Read() || zReader.TokenType != JsonToken.String)
                        return null;
                    path = (string)zReader.Value!;
                    break;
                case "minPitch" when minPitch == null:
                    minPitch = ReadFloat(zReader);
                    if (minPitch == null)
                        return null;
                    break;
                case "maxPitch" when maxPitch == null:
                    maxPitch = ReadFloat(zReader);
                    if (maxPitch == null)
                        return null;
                    break;
                default:
                    return null;
            }
        }
        if (zReader.TokenType != JsonToken.EndObject)
            return null;
        // a plain entry in the pitch list is refused by the list's own type
        type ??= zPitchOnly ? typeof(PitchSoundData) : typeof(SoundData);
        SoundData entry;
        if (type == typeof(PitchSoundData))
        {
            var pitch = new PitchSoundData();
            if (minPitch is { } min)
                pitch.minPitch = min;
            if (maxPitch is { } max)
                pitch.maxPitch = max;
            entry = pitch;
        }
        else if (type == typeof(SoundData) && minPitch == null && maxPitch == null)
        {
            entry = new SoundData();
        }
        else
        {
            return null;
        }
        if (soundEvent is { } e)
            entry.soundEvent = e;
        if (soundType is { } t)
            entry.type = t;
        if (loopTime is { } l)
            entry.loopTimeInMs = l;
        if (path != null)
            entry.soundPath = path;
        return entry;
    }

    private static Type? ReadType(JsonTokens zReader)
    {
        if (!zReader.Read() || zReader.TokenType != JsonToken.String)
            return null;
        return (string)zReader.Value! switch
        {
            nameof(SoundDataContainer) + MODULE_SUFFIX => typeof(SoundDataContainer),
            nameof(SoundData) + MODULE_SUFFIX => typeof(SoundData),
            nameof(PitchSoundData) + MODULE_SUFFIX => typeof(PitchSoundData),
            _ => null,
        };
    }

    private static T? ReadName<T>(JsonTokens zReader, Dictionary<string, T> zNames) where T : struct, Enum =>
        zReader.Read() && zReader.TokenType == JsonToken.String && zNames.TryGetValue((string)zReader.Value!, out var value) ? value : null;

    private static float? ReadFloat(JsonTokens zReader) => zReader.Read() ? TokenJson.Single(zReader.TokenType, zReader.Value) : null;

    private static Dictionary<string, T> NamesOf<T>() where T : struct, Enum
    {
        // the two lists run side by side, so a second name for one value is found too
        var names = Enum.GetNames<T>();
        var values = Enum.GetValues<T>();
        var table = new Dictionary<string, T>(names.Length, StringComparer.Ordinal);
        for (int i = 0; i < names.Length; i++)
            table[names[i]] = values[i];
        return table;
    }
}
