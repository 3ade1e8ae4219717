using Newtonsoft.Json;

namespace Brindlecut.ChatSound;

/// <summary>Whether a sound loops until stopped or plays once.</summary>
public enum eSoundType
{
    LOOPING = 0,
    ONE_SHOT = 1,
}

/// <summary>One entry of the sound catalogue: the clip path below "Audio/Sounds/" that serves a sound event.</summary>
public class SoundData
{
    // the entry's own members come before a pitch entry's, as the catalogue writes them
    [JsonProperty(Order = 1)]
    public SoundEvent.eSoundEvent soundEvent = SoundEvent.eSoundEvent.NONE;

    [JsonProperty(Order = 2)]
    public eSoundType type = eSoundType.ONE_SHOT;

    [JsonProperty(Order = 3)]
    public int loopTimeInMs;

    /// <summary>One clip, or a folder whose clips are the event's variants; empty for no clip.</summary>
    [JsonProperty(Order = 4)]
    public string soundPath = "";
}

/// <summary>A catalogue entry whose pitch is set between two bounds by a proportion.</summary>
public class PitchSoundData : SoundData
{
    [JsonProperty(Order = 5)]
    public float minPitch = 1f;

    [JsonProperty(Order = 6)]
    public float maxPitch = 1f;
}

/// <summary>The catalogue's root: plain and pitch-controlled entries.</summary>
public class SoundDataContainer
{
    [JsonProperty(Order = 1)]
    public List<SoundData> sounds = new();

    [JsonProperty(Order = 2)]
    public List<PitchSoundData> pitchSounds = new();

    /// <summary>Every plain entry, then every pitch entry, as one new list.</summary>
    public List<SoundData> GetAllSounds() => [.. sounds, .. pitchSounds];

    public List<PitchSoundData> GetPitchSounds() => pitchSounds;
}

/// <summary>The variant last handed out for an event that has several.</summary>
public class RandomSoundStats(SoundEvent.eSoundEvent zSoundEvent, int zLastIndex)
{
    public SoundEvent.eSoundEvent soundEvent = zSoundEvent;
    public int lastIndex = zLastIndex;

    public bool IsDifferentIndex(int zIndex) => zIndex != lastIndex;

    public void SetLastIndex(int zIndex) => lastIndex = zIndex;
}
