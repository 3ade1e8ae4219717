namespace Brindlecut.Workshop;

/// <summary>
/// The content store: the player's content state in one file of the persistent data folder, read when the
/// state is loaded and rewritten whole after every change. A file that cannot be used is set aside, never
/// overwritten, and a save replaces the file only once the new one is whole.
/// </summary>
public class DebugUGCStateJSONTool : SingletonSceneBehaviour<DebugUGCStateJSONTool>
{
    public const string FILE_NAME = "/UGCStateSerialisationArabic.txt";

    // a text this short holds no state: an empty file, or one holding only a byte-order mark
    private const int MIN_STATE_LENGTH = 4;

    public enum eState
    {
        LOAD_ONLY = 0,
        LOAD_AND_DEBUG = 1,
        CLEAR_SAVE_ONLY = 2,
        CLEAR_SAVE_AND_DEBUG = 3,
    }

    public eState state = eState.LOAD_ONLY;

    public DebugExampleUGCStates? debugstates;

    public System.Text.Encoding ugcFileEncoding = ContentStoreFormat.Encoding;

    public string URL => GameEngine.PersistentDataPath + FILE_NAME;

    private int m_savesHeld;
    private bool m_savePending;

    protected override void Awake()
    {
        base.Awake();
        CheckFile();
    }

    // what the worker still has to write is written before the app lets its data go
    protected override void OnApplicationQuit() => FilesBesideTheFrames.Current.Settle();

    protected override void OnDestroy()
    {
        FilesBesideTheFrames.Current.Settle();
        base.OnDestroy();
    }

    public void CheckFile()
    {
        try
        {
            if (!File.Exists(URL))
                File.WriteAllBytes(URL, Array.Empty<byte>());
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            GameEngine.Log.LogError("The content store could not be created: " + ex.Message);
        }
    }

    public IWritableUGCState LoadState()
    {
        CheckFile();
        switch (state)
        {
            case eState.CLEAR_SAVE_ONLY:
            case eState.CLEAR_SAVE_AND_DEBUG:
                return NewState();
            case eState.LOAD_AND_DEBUG:
                var loaded = ReadFile();
                AddExampleDrawings(loaded);
                return loaded;
            default:
                return ReadFile();
        }
    }

    /// <summary>
    /// Until disposed, the saves asked for are made once, when the last hold ends: a pass that adds many
    /// creations writes the whole store once rather than once for each.
    /// </summary>
    public IDisposable HoldSaves()
    {
        m_savesHeld++;
        return new Hold(() =>
        {
            if (--m_savesHeld == 0 && m_savePending)
            {
                m_savePending = false;
                SaveState();
            }
        });
    }

    public void SaveState()
    {
        if (m_savesHeld > 0)
        {
            m_savePending = true;
            return;
        }
        if (StateManager.Instance?.WritableUGCState is not { } current)
            return;
        CheckFile();
        var written = WithoutExamples(current);
        foreach (var creation in written.CompleteCreations)
        {
            if (creation.ChallengeType == eUgcChallengeType.DRAWING && creation is UgcCompleteDrawingCreationState drawing)
                SaveDrawingFiles(drawing.DrawingId);
        }
        ContentStoreFile.Write(URL, ContentStoreFormat.Encode(written));
    }

    private UGCState NewState() => new(UGCChallengeDataList.VersionNumber);

    private UGCState ReadFile()
    {
        var read = ContentStoreFile.Read(URL, UGCChallengeDataList.VersionNumber, static state =>
        {
            state.RebuildCache();
            ContentStorePruning.Prune(state);
        });
        return read ?? NewState();
    }

    private void AddExampleDrawings(UGCState zState)
    {
        if (debugstates == null)
            return;
        debugstates.Load();
        var stored = zState.CompleteCreations.ToList();
        foreach (var example in debugstates.ugcDrawings ?? new())
        {
            if (!stored.Exists(c => c.UGCId == example.UGCId))
                ((IWritableUGCState)zState).AddCompleteCreation(example);
        }
    }

    private UGCState WithoutExamples(UGCState zCurrent)
    {
        if (state is not (eState.LOAD_AND_DEBUG or eState.CLEAR_SAVE_AND_DEBUG) || debugstates == null)
            return zCurrent;
        var examples = (debugstates.ugcDrawings ?? new()).Select(d => d.UGCId).ToHashSet();
        IWritableUGCState written = NewState();
        foreach (var creation in zCurrent.CompleteCreations)
        {
            if (!examples.Contains(creation.UGCId))
                written.AddCompleteCreation(creation);
        }
        return (UGCState)written;
    }

    // Each completed drawing keeps its picture and thumbnail as files, so a later run can show them.
    private static void SaveDrawingFiles(string zDrawingId)
    {
        var images = DebugTextureProvider.Instance;
        if (images == null || !ImageIds.IsValid(zDrawingId) || !images.HasTextureOrIsOnDisk(zDrawingId))
            return;
        if (!DebugTextureOnDiskProvider.ImageExists(zDrawingId))
            images.SaveImageToFile(zDrawingId);
        if (!DebugTextureOnDiskProvider.ThumbnailExists(zDrawingId))
            images.SaveImageThumbnail(zDrawingId);
    }
}
