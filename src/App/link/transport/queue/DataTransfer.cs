namespace Brindlecut.Link;

/// <summary>One queued outgoing transfer.</summary>
public class DataTransfer
{
    public byte[]? m_data;
    public int m_playerIDOneBased = -1;
    public int m_transferID = -1;
    public bool m_complete;
    public bool m_started;
    public bool m_successful;
    public bool m_deleteOnCompletion;
    public int m_priority = (int)DataSendQueue.Priority.Default;
    public float m_lastActivityTime = -1f;
    public float m_startTime = -1f;
    public eContentImageType contentImageType;

    /// <summary>Data still being made (a picture still encoding): <see cref="m_makeData"/> gives it once this is done.</summary>
    public Task? m_made;

    public Func<byte[]?>? m_makeData;

    /// <summary>Its data could not be made or cannot travel: taken out of the queue unsent.</summary>
    public bool m_dropped;

    /// <summary>Back to the initial values; the content kind stays.</summary>
    public void Reset()
    {
        m_data = null;
        m_playerIDOneBased = -1;
        m_transferID = -1;
        m_complete = false;
        m_started = false;
        m_successful = false;
        m_deleteOnCompletion = false;
        m_priority = (int)DataSendQueue.Priority.Default;
        m_lastActivityTime = -1f;
        m_startTime = -1f;
        m_made = null;
        m_makeData = null;
        m_dropped = false;
    }
}
