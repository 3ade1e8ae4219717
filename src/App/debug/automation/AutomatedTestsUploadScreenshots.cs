using System.Text;
using Brindlecut.Engine.Web;

namespace Brindlecut.Debug;

/// <summary>
/// Uploads the automated tests' screenshots one by one to the debug upload server as an HTTP form
/// POST, deleting each file once the server has taken it (answered with a 2xx status). A failed or timed-out upload keeps its file
/// and is tried again after a wait, once every other file has had its turn, so one file the server
/// refuses does not hold back the rest. Without a configured server nothing is sent.
/// </summary>
public class AutomatedTestsUploadScreenshots : SceneComponent
{
    /// <summary>The setting that holds the debug upload server, such as "http://127.0.0.1:8080"; empty: none.</summary>
    public const string UPLOAD_SERVER_SETTING = "DebugUploadServer";
    public const string UPLOAD_PATH = "/uploadImage.php";

    public enum eState
    {
        READY_TO_UPLOAD = 0,
        UPLOADING = 1,
        WAITING = 2,
    }

    // the uploader's own names
    public eState state = eState.WAITING;
    public float stateTimer;
    public float uploadingTimeoutTimer;
    public float waitTime = 1f;
    public float uploadTimeout = 5f;
    public string currentImageUploading = "";
    public string currentUploadingInstanceId = "";

    private readonly HashSet<string> m_failedThisRound = new(StringComparer.Ordinal);
    private EngineWebRequest? m_request;
    private Routine? m_routine;

    public eState State => state;

    protected override void Update()
    {
        stateTimer += GameEngine.Time.DeltaTime;
        switch (state)
        {
            case eState.READY_TO_UPLOAD:
                StartNextUpload();
                break;
            case eState.UPLOADING:
                uploadingTimeoutTimer += GameEngine.Time.DeltaTime;
                if (uploadingTimeoutTimer > uploadTimeout)
                {
                    m_failedThisRound.Add(currentImageUploading);
                    CancelUpload();
                    ChangeState(eState.WAITING);
                }
                break;
            case eState.WAITING:
                uploadingTimeoutTimer = 0f;
                if (stateTimer > waitTime)
                    ChangeState(eState.READY_TO_UPLOAD);
                break;
        }
    }

    protected override void OnDestroy() => CancelUpload();

    private void ChangeState(eState zState)
    {
        if (zState != state)
            stateTimer = 0f;
        state = zState;
    }

    private void StartNextUpload()
    {
        string server = GameEngine.Settings.GetString(UPLOAD_SERVER_SETTING, "");
        string? file = server.Length == 0 ? null : FirstScreenshot();
        if (file == null)
        {
            ChangeState(eState.WAITING);
            return;
        }
        uploadingTimeoutTimer = 0f;
        currentImageUploading = file;
        currentUploadingInstanceId = AutomatedTests.Instance?.TestID ?? "";
        ChangeState(eState.UPLOADING);
        m_routine = StartRoutine(Upload(server.TrimEnd('/') + UPLOAD_PATH, file));
    }

    // the first file in listing order that has not failed since every file last had a turn
    private string? FirstScreenshot()
    {
        try
        {
            Directory.CreateDirectory(AutomatedTests.ScreenShotDirectoryFullPath);
            var files = Directory.GetFiles(AutomatedTests.ScreenShotDirectoryFullPath);
            if (files.Length == 0)
                return null;
            var next = files.FirstOrDefault(f => !m_failedThisRound.Contains(f));
            if (next == null)
            {
                m_failedThisRound.Clear();
                next = files[0];
            }
            return next;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Dbg.LogError("The screenshot folder could not be read: " + ex.Message);
            return null;
        }
    }

    private System.Collections.IEnumerator Upload(string zUrl, string zFile)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(zFile);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Dbg.LogError("The screenshot " + zFile + " could not be read: " + ex.Message);
            ChangeState(eState.WAITING);
            yield break;
        }
        string boundary = "----BrindlecutUpload" + Guid.NewGuid().ToString("N");
        var request = new EngineWebRequest(zUrl, "POST") { UploadBody = MultipartForm(boundary, Path.GetFileName(zFile), bytes) };
        request.SetRequestHeader("Content-Type", "multipart/form-data; boundary=" + boundary);
        m_request = request;
        try
        {
            request.Send();
        }
        catch (ArgumentException ex)
        {
            Dbg.LogError("The screenshot upload could not start: " + ex.Message);
        }
        yield return request.WaitForDone();
        if (!ReferenceEquals(m_request, request))
            yield break;
        m_request = null;
        // only a 2xx answer says the server took it: a redirect it never finished, or a 304, took nothing
        if (!request.IsNetworkError && request.ResponseCode is >= 200 and < 300)
        {
            m_failedThisRound.Remove(zFile);
            DeleteUploaded(zFile);
        }
        else
        {
            m_failedThisRound.Add(zFile);
        }
        ChangeState(eState.WAITING);
    }

    private static void DeleteUploaded(string zFile)
    {
        try
        {
            File.Delete(zFile);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Dbg.LogError("The uploaded screenshot " + zFile + " could not be deleted: " + ex.Message);
        }
    }

    private void CancelUpload()
    {
        m_request?.Abort();
        m_request = null;
        m_routine?.Stop();
        m_routine = null;
    }

    /// <summary>The form: a field "submit" of 1 and the picture as the file field "screenshot".</summary>
    public static byte[] MultipartForm(string zBoundary, string zFileName, byte[] zBytes)
    {
        var head = new StringBuilder()
            .Append("--").Append(zBoundary).Append("\r\n")
            .Append("Content-Disposition: form-data; name=\"submit\"\r\n\r\n1\r\n")
            .Append("--").Append(zBoundary).Append("\r\n")
            .Append("Content-Disposition: form-data; name=\"screenshot\"; filename=\"").Append(zFileName.Replace("\"", "", StringComparison.Ordinal)).Append("\"\r\n")
            .Append("Content-Type: image/png\r\n\r\n");
        byte[] headBytes = Encoding.UTF8.GetBytes(head.ToString());
        byte[] tailBytes = Encoding.UTF8.GetBytes("\r\n--" + zBoundary + "--\r\n");
        var body = new byte[headBytes.Length + zBytes.Length + tailBytes.Length];
        headBytes.CopyTo(body, 0);
        zBytes.CopyTo(body, headBytes.Length);
        tailBytes.CopyTo(body, headBytes.Length + zBytes.Length);
        return body;
    }
}
