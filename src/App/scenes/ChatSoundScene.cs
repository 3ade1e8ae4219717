namespace Brindlecut.Scenes;

/// <summary>
/// The scene objects of chat and sound: the voice recorder with its two encoder templates, and
/// the stock chat portraits.
/// </summary>
public static class ChatSoundScene
{
    /// <summary>How long a voice message's outcome stays on the bar before it clears.</summary>
    public const float POST_RECORDING_DELAY = 2f;

    /// <summary>The pause after one voice message before the next may start, so a double tap does not start two.</summary>
    public const float RECORDING_DELAY = 1f;

    /// <summary>Speech needs no more than 16 kHz, and 16 kbit/s carries it clearly.</summary>
    public const AudioUtil.eSampleFrequency SAMPLE_FREQUENCY = AudioUtil.eSampleFrequency.SIXTEEN_KHZ;

    public const AudioUtil.eBitRate BIT_RATE = AudioUtil.eBitRate.SIXTEEN;

    /// <summary>Encoding 5 s takes long enough to show as a stall, so it runs off the main thread.</summary>
    public const AudioUtil.eEncodingType ENCODING_TYPE = AudioUtil.eEncodingType.ASYNCHRONOUS;

    /// <summary>The level meter is full at half scale: speech into a phone rarely goes higher.</summary>
    public const float NORMALISE_MAX = 0.5f;

    /// <summary>The catalogue text resource of every sound event's clip.</summary>
    public const string SOUND_CATALOGUE = "Audio/SoundData";

    public static void Build(SceneObject zWorkers, ChatLogWorker zChatLogWorker, SoundWorker zSoundWorker)
    {
        BuildSoundWorker(zSoundWorker);

        zChatLogWorker.postRecordingDelay = POST_RECORDING_DELAY;
        zChatLogWorker.audioSource = zChatLogWorker.SceneObject.AddComponent<AudioSource>();

        var recorderObject = new SceneObject("SoundRecorder", zWorkers);
        var recorder = recorderObject.AddComponent<SoundRecorder>();
        recorder.sampleFrequency = SAMPLE_FREQUENCY;
        recorder.bitRate = BIT_RATE;
        recorder.encodingType = ENCODING_TYPE;
        recorder.recordingDelayDuration = RECORDING_DELAY;
        recorder.normaliseMax = NORMALISE_MAX;
        recorder.opusEncoderTemplate = OpusEncoderTemplate(recorderObject);
        recorder.speexEncoderTemplate = SpeexEncoderTemplate(recorderObject);

        var portraits = new SceneObject("ChatLogDebug", zWorkers).AddComponent<ChatLogDebug>();
        portraits.debugPlayerPortraits = [.. StockPortraitColours.Select(StockPortrait)];
    }

    /// <summary>The worker's siblings: the catalogue, the pool with its template source, and the fader.</summary>
    public static void BuildSoundWorker(SoundWorker zSoundWorker)
    {
        var host = zSoundWorker.SceneObject;
        zSoundWorker.audioFile = CatalogueJson.LoadResource(SOUND_CATALOGUE, "sound catalogue");
        host.AddComponent<SoundDataManager>();
        var pool = host.AddComponent<SoundWorkerPlaybackHelper>();
        var template = new SceneObject("TemplateSource", host);
        template.SetActive(false);
        pool.templateSource = template.AddComponent<AudioSource>();
        var fader = host.AddComponent<SoundWorkerFadeHelper>();
        // a fade in eases up so it is heard to grow; a fade out falls straight away
        fader.fadeInCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        fader.fadeOutCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        zSoundWorker.Connect();
    }

    // templates stay inactive: only their clones run, one per recording
    public static SceneObject OpusEncoderTemplate(SceneObject zParent)
    {
        var template = new SceneObject("OpusEncoderTemplate", zParent);
        template.SetActive(false);
        var encoder = template.AddComponent<OpusAudioEncoder>();
        encoder.unthreadedCodec = template.AddComponent<OpusCodec>();
        encoder.threadedCodec = template.AddComponent<AsyncOpusCodec>();
        return template;
    }

    public static SceneObject SpeexEncoderTemplate(SceneObject zParent)
    {
        var template = new SceneObject("SpeexEncoderTemplate", zParent);
        template.SetActive(false);
        template.AddComponent<SpeexAudioEncoder>();
        template.AddComponent<SpeexCodec>();
        return template;
    }

    private static readonly Color32[] StockPortraitColours =
    [
        new(0xE0, 0x6C, 0x4F, 0xFF),
        new(0x4F, 0x9D, 0xE0, 0xFF),
        new(0x6C, 0xC0, 0x5A, 0xFF),
        new(0xE0, 0xB8, 0x3A, 0xFF),
        new(0x9B, 0x6C, 0xD8, 0xFF),
        new(0x3A, 0xB8, 0xA8, 0xFF),
    ];

    /// <summary>A plain face in a disc of the slot's colour.</summary>
    private const int STOCK_PORTRAIT_SIZE = 64;

    // painted when a chat line first shows it
    private static Texture2D StockPortrait(Color32 zColour)
    {
        var texture = Texture2D.Painted(STOCK_PORTRAIT_SIZE, STOCK_PORTRAIT_SIZE, TextureFormat.ARGB32, false, t => PaintStockPortrait(t, zColour));
        texture.Name = "StockPortrait";
        return texture;
    }

    private static void PaintStockPortrait(Texture2D zTexture, Color32 zColour)
    {
        const int size = STOCK_PORTRAIT_SIZE;
        var skin = new Color32(0xF4, 0xD8, 0xBE, 0xFF);
        var dark = new Color32(0x33, 0x2A, 0x28, 0xFF);
        var pixels = new Color32[size * size];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = x - 31.5f, dy = y - 31.5f;
                var c = zColour;
                if (dx * dx + (dy - 6) * (dy - 6) < 15 * 15)
                    c = skin;
                if (dx * dx + (dy + 24) * (dy + 24) < 22 * 22 && dy < -12)
                    c = skin;
                if ((MathF.Abs(dx - 6) < 2 || MathF.Abs(dx + 6) < 2) && MathF.Abs(dy - 9) < 2)
                    c = dark;
                if (MathF.Abs(dx) < 6 && MathF.Abs(dy - 1) < 1)
                    c = dark;
                pixels[y * size + x] = c;
            }
        }
        zTexture.SetPixels32(pixels);
        zTexture.Apply();
    }
}
