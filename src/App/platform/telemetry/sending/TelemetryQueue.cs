namespace Brindlecut.Platform;

/// <summary>
/// Collects event texts, joins them into batches of bounded size and hands one batch at a time
/// to the sender, with a cooldown and retry after failures. A batch that failed and may be retried
/// is kept until it is sent again; a newer batch never takes its place.
/// </summary>
public class TelemetryQueue
{
    public sealed class TelemetryEventSizeException(int zSize) : Exception("Telemetry event is too large: " + zSize + " bytes");

    public bool Enabled;
    private readonly TelemetrySender m_sender;
    private readonly List<string> m_contents = new();
    private bool m_sendImmediately;
    private string m_sendString = "";
    private bool m_doSend;
    private float m_currentCooldownTime;
    private float m_cooldownTimeMax = ProjectTelemetryConfig.errorCooldownSec;
    private bool m_senderActiveLastFrame;
    private string m_editorFileName = "";

    // The batch in flight, and a failed one waiting for its retry.
    private string? m_inFlightString;
    private string? m_retryString;
    private bool m_discardInFlight;

    public TelemetryQueue(TelemetrySender zSender)
    {
        m_sender = zSender;
    }

    public int WaitingCount => m_contents.Count;

    public bool HasPreparedBatch => m_doSend || m_retryString != null;

    public float CooldownTimeMax => m_cooldownTimeMax;

    /// <summary>A batch is in flight.</summary>
    public bool Sending => m_sender.Active;

    public void Enqueue(string zContent, bool zSendImmediately)
    {
        int size = KestrineBatchEvent.Serialize([zContent]).Length;
        if (size > ProjectTelemetryConfig.maxUncompressedSizeBytes)
            throw new TelemetryEventSizeException(size);
        if (ProjectTelemetryConfig.logVerbose)
            GameEngine.Log.Log("o.*.o TelemetryQueue.Enqueue - " + zContent + " - sendImmediately " + (zSendImmediately ? "True" : "False"));
        m_contents.Add(zContent);
        if (m_doSend)
        {
            // Remembered, so these events go out behind the prepared batch instead of waiting for the next event.
            m_sendImmediately |= zSendImmediately;
            return;
        }
        CheckQueuedEvents(zSendImmediately || m_sendImmediately);
        if (m_contents.Count > 0 && !m_sendImmediately && zSendImmediately)
            m_sendImmediately = true;
    }

    public void Flush()
    {
        if (m_contents.Count > 0)
            CheckQueuedEvents(true);
    }

    /// <summary>Drops everything waiting, prepared or due for a retry; a batch already in flight is not retried.</summary>
    public void Clear()
    {
        m_contents.Clear();
        m_sendImmediately = false;
        m_sendString = "";
        m_doSend = false;
        m_retryString = null;
        m_discardInFlight = m_sender.Active;
    }

    public void Update(float zDeltaSec)
    {
        if (m_currentCooldownTime > 0f)
            m_currentCooldownTime -= zDeltaSec;
        if (!Enabled)
            return;
        if (m_sender.Active)
        {
            if (m_contents.Count == 0)
                m_sendImmediately = false;
            else
                CheckQueuedEvents(m_sendImmediately);
        }
        else
        {
            if (m_sender.Error && m_senderActiveLastFrame)
                HandleFailure(m_sender.ResponseCode);
            if (m_currentCooldownTime <= 0f)
            {
                if (m_retryString != null)
                {
                    SendNow(m_retryString);
                    m_retryString = null;
                }
                else if (m_doSend)
                {
                    SendNow(m_sendString);
                    m_doSend = false;
                }
            }
        }
        m_senderActiveLastFrame = m_sender.Active;
    }

    public static bool GetShouldReport(long zCode) => zCode < 200 || zCode >= 300;

    public static bool GetShouldRetry(long zCode) => zCode < 100 || (zCode >= 500 && zCode <= 599);

    /// <summary>Development aid: appends the text as one line to a local file named once per run.</summary>
    public void WriteToFile(string zContent)
    {
        if (m_editorFileName.Length == 0)
        {
            var stamp = GameEngine.Time.Now.ToString(System.Globalization.CultureInfo.CurrentCulture);
            foreach (char c in "/\\: ")
                stamp = stamp.Replace(c, '_');
            m_editorFileName = "VOSK_TELEMETRY_" + stamp + ".txt";
        }
        File.AppendAllText(Path.Combine(GameEngine.PersistentDataPath, m_editorFileName), zContent + "\n");
    }

    private void HandleFailure(long zCode)
    {
        if (GetShouldReport(zCode))
            GameEngine.Log.LogError("Telemetry response: " + zCode);
        bool retry = GetShouldRetry(zCode) && !m_discardInFlight;
        if (ProjectTelemetryConfig.logVerbose)
            GameEngine.Log.Log("o.*.o TelemetryQueue - ERROR: code " + zCode + " - " + (retry ? "retrying" : "abandoning"));
        if (zCode == 503)
        {
            m_cooldownTimeMax *= 2f;
            GameEngine.Log.Log("o.*.o TelemetryQueue - ResponseCode 503 - DOUBLING retry time - now " + m_cooldownTimeMax + " sec");
        }
        if (retry)
        {
            m_retryString = m_inFlightString;
            m_currentCooldownTime = m_cooldownTimeMax;
        }
    }

    private void SendNow(string zBatch)
    {
        m_inFlightString = zBatch;
        m_discardInFlight = false;
        m_sender.Send(zBatch);
        if (ProjectTelemetryConfig.logVerbose)
            GameEngine.Log.Log("o.*.o TelemetryQueue - queue size now " + m_contents.Count);
    }

    private void CheckQueuedEvents(bool zForce)
    {
        // A prepared batch is never replaced: newer events wait until it has gone.
        if (m_doSend)
            return;
        if (KestrineBatchEvent.Serialize(m_contents).Length > ProjectTelemetryConfig.maxUncompressedSizeBytes)
        {
            for (int k = m_contents.Count - 1; k >= 1; k--)
            {
                var batch = KestrineBatchEvent.Serialize(m_contents, k);
                if (batch.Length <= ProjectTelemetryConfig.maxUncompressedSizeBytes)
                {
                    m_sendString = batch;
                    m_doSend = true;
                    m_contents.RemoveRange(0, k);
                    return;
                }
            }
        }
        else if (zForce)
        {
            m_sendString = KestrineBatchEvent.Serialize(m_contents);
            m_contents.Clear();
            m_doSend = true;
        }
    }
}
