/*
 * Wraps the platform microphone for SoundRecorder and keeps one detection state that tells it
 * whether recording can go on. DetectMicrophone sets that state to VALID, NO_MIC or ERROR; a
 * failed start, or a search that finds no usable frequency, sets ERROR later. An
 * InvalidOperationException while listing or starting is logged and turned into an empty name or
 * null, so callers check the result.
 */
namespace Brindlecut.ChatSound;

/// <summary>The platform microphone, and what was found of it.</summary>
public static class MicrophoneUtil
{
    public enum eMicrophoneDetection
    {
        NONE = 0,
        VALID = 1,
        ERROR = 2,
        NO_MIC = 3,
    }

    private static readonly PerAppRun<Holder> s_state = new(() => new Holder());

    private sealed class Holder
    {
        public eMicrophoneDetection micState = eMicrophoneDetection.NONE;
    }

    public static eMicrophoneDetection MicrophoneDetectionState => s_state.Value.micState;

    internal static void SetState(eMicrophoneDetection zState) => s_state.Value.micState = zState;

    /// <summary>The first device the platform lists; none, or a platform error, leave an empty name.</summary>
    public static string DetectMicrophone()
    {
        try
        {
            var devices = Microphone.devices;
            if (devices.Length == 0)
            {
                SetState(eMicrophoneDetection.NO_MIC);
                return "";
            }
            SetState(eMicrophoneDetection.VALID);
            return devices[0];
        }
        catch (InvalidOperationException e)
        {
            Dbg.LogWarning("The microphone could not be listed: " + e.Message);
            SetState(eMicrophoneDetection.ERROR);
            return "";
        }
    }

    /// <summary>
    /// Null means the start failed; the ERROR state set with it makes SoundRecorder refuse later
    /// recordings.
    /// </summary>
    public static AudioClip? StartMicrophone(string zDevice, bool zLoop, int zSeconds, int zFrequency)
    {
        try
        {
            return Microphone.Start(zDevice, zLoop, zSeconds, zFrequency);
        }
        catch (InvalidOperationException e)
        {
            Dbg.LogWarning("The microphone could not start: " + e.Message);
            SetState(eMicrophoneDetection.ERROR);
            return null;
        }
    }

    public static bool IsMicrophoneRecording(string zDevice) => Microphone.IsRecording(zDevice);

    /// <summary>The device's minimum is not trusted; a frequency above its maximum comes down to the highest one it takes.</summary>
    public static int EnsureMicCapabilities(string zDevice, int zFrequency)
    {
        Microphone.GetDeviceCaps(zDevice, out _, out int max);
        // A maximum of 0 is taken as no stated limit, and the requested frequency is kept. A
        // request for 16000 also stays under a maximum of 44100, but under 8000 it is replaced by
        // what GetCompatibleFrequency finds for 0 to 8000.
        if (max == 0)
            return zFrequency;
        if (zFrequency < 0 || zFrequency > max)
        {
            zFrequency = AudioUtil.GetCompatibleFrequency(0, max);
            if (zFrequency == 0)
                SetState(eMicrophoneDetection.ERROR);
        }
        return zFrequency;
    }

    /// <summary>
    /// Both limits at 0 mean that any frequency fits; otherwise the two ends count as inside.
    /// </summary>
    public static bool SampleFrequencyFitsCapabilities(int zFrequency, int zMin, int zMax) =>
        (zMin == 0 && zMax == 0) || (zMin <= zFrequency && zFrequency <= zMax);
}
