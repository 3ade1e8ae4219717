/*
 * Splits the first dataSize bytes of SendBuffer into parts and delivers them to one address.
 * Callers fill SendBuffer, call StartDataSend while Idle, then call Update regularly: SendingPass
 * sends what is unsent, and AcknowledgementCheck waits and, on a time-out, marks unacknowledged
 * parts unsent and returns to Sending. OnAcknowledgement comes in between and records which parts
 * arrived. The Sent and Acknowledged flags of each part carry the progress between these methods.
 */
namespace Brindlecut.Link;

/// <summary>
/// Sends one transfer at a time as parts, waits for acknowledgements, re-sends what is missing after
/// a time-out and adapts its pacing. Main thread only.
/// </summary>
public sealed class UDPAcknowledgedSend
{
    public enum State
    {
        Idle = 0,
        Sending = 1,
        WaitingForAck = 2,
    }

    private readonly UDPSend m_udpSend;
    private readonly byte[] m_sendBuffer;
    private readonly List<SendPart> m_currentParts;
    private readonly TypeFactory m_partPool = new();
    private readonly UDPPart m_partBuffer = new();
    /// <summary>
    /// Payload bytes per part. Together with the 22-byte header it has to fit UDPPart's buffer, or
    /// the copy in MakePart throws.
    /// </summary>
    private readonly int m_maxPartSize;
    private readonly AIMDParam m_acknowledgeTimeout;
    private readonly AIMDParam m_sendCooldown;
    private readonly Action<string> m_logDelegate;
    private readonly bool m_verboseLogging;

    private State m_state = State.Idle;
    private int m_transferID;
    private float m_cooldownTimer;
    private string m_remoteIP = "";
    private int m_portOffset = -1;
    private int m_port = -1;
    private float m_sendActivityTime = -1f;
    private int m_sendIdxOffset;

    public UDPAcknowledgedSend(UDPSend udpSend, int bufferSize, int partSize, Action<string> logDelegate, bool verboseLogging,
        float initialAcknowledgeTimeout, float successTimeoutAdd, float failureTimeoutMultiply, float timeoutMin, float timeoutMax,
        float initialSendCooldown, float sendCooldownSuccessAdd, float sendCooldownFailureMultiply, float sendCooldownMin, float sendCooldownMax)
    {
        m_udpSend = udpSend;
        m_sendBuffer = new byte[bufferSize];
        m_maxPartSize = partSize;
        // The division rounds down, so one is added for a short last part: 2500 / 1000 + 1 = 3. An
        // exact multiple leaves one spare.
        int maxParts = bufferSize / partSize + 1;
        m_currentParts = new List<SendPart>(maxParts);
        m_partPool.AddPool<SendPart>(maxParts);
        m_logDelegate = logDelegate;
        m_verboseLogging = verboseLogging;
        m_acknowledgeTimeout = new AIMDParam(initialAcknowledgeTimeout, successTimeoutAdd, failureTimeoutMultiply, timeoutMin, timeoutMax);
        m_sendCooldown = new AIMDParam(initialSendCooldown, sendCooldownSuccessAdd, sendCooldownFailureMultiply, sendCooldownMin, sendCooldownMax);
        m_acknowledgeTimeout.OnChange += OnAckTimeoutParamChange;
        m_sendCooldown.OnChange += OnSendCooldownParamChange;
    }

    public event Action<string, int>? OnSendActivity;

    public static event Action<string, int, float>? OnAcknowledgeTimeoutChange;

    public static event Action<string, int, float>? OnSendCooldownChange;

    /// <summary>
    /// Filled by the caller before StartDataSend and left alone until the state is Idle again,
    /// since each send and re-send copies its slice from here.
    /// </summary>
    public byte[] SendBuffer => m_sendBuffer;

    public State CurrentState => m_state;

    public int TransferID => m_transferID;

    public float AcknowledgeTimeout => m_acknowledgeTimeout.Current;

    public float SendCooldown => m_sendCooldown.Current;

    /// <summary>
    /// Counts re-sends too, while NumTransferParts counts a part once: 10 parts with 2 sent again
    /// give 12 against 10. Both add up over transfers until Reset.
    /// </summary>
    public double NumPartsSent { get; private set; }

    public double NumTransferParts { get; private set; }

    public bool GetCanStartSend() => m_state == State.Idle;

    public bool GetIsAnyActivity() => m_state != State.Idle;

    public void SetPort(int port) => m_port = port;

    /// <summary>
    /// A dataSize beyond the buffer makes the copy of a later part throw. With dataSize 0 no part
    /// is made and the transfer ends by itself: the sending pass finds nothing unsent, and the next
    /// check finds nothing unacknowledged.
    /// </summary>
    public void StartDataSend(int dataSize, string remoteIP, int portOffset, int port)
    {
        // A new id makes OnAcknowledgement ignore late acknowledgements of earlier transfers.
        m_transferID++;
        if (m_verboseLogging)
            m_logDelegate("UDPAcknowledgedSend.StartDataSend - size " + dataSize + " - IP " + remoteIP + " - port offset " + portOffset);
        Dbg.AssertMessage(portOffset >= 0, "Bad port offset!");
        m_remoteIP = remoteIP;
        m_portOffset = portOffset;
        m_port = port;
        if (m_state != State.Idle)
            throw new InvalidOperationException("UDPAcknowledgedSend isn't ready to send! Check GetCanStartSend first!");
        for (int offset = 0, k = 0; offset < dataSize; offset += m_maxPartSize, k++)
        {
            var part = m_partPool.GetMember<SendPart>();
            part.PartIdx = k;
            part.DataOffset = offset;
            part.DataSize = Math.Min(m_maxPartSize, dataSize - offset);
            m_currentParts.Add(part);
            NumTransferParts++;
            if (m_verboseLogging)
                m_logDelegate("   Part " + k + " offset " + offset + " size " + part.DataSize);
        }
        m_state = State.Sending;
        m_sendIdxOffset = 0;
    }

    public void Update()
    {
        if (m_state == State.Sending)
            SendingPass();
        else if (m_state == State.WaitingForAck)
            AcknowledgementCheck();
    }

    /// <summary>
    /// Tries every unsent part in one go, so the cooldown spaces passes, not single parts. The
    /// timer is not cleared between transfers, so a new transfer may first wait out what the last
    /// one left.
    /// </summary>
    private void SendingPass()
    {
        if (m_cooldownTimer > 0f)
        {
            m_cooldownTimer -= GameEngine.Time.DeltaTime;
            if (m_cooldownTimer > 0f)
                return;
        }
        m_sendActivityTime = GameEngine.Time.RealtimeSinceStartup;
        int count = m_currentParts.Count;
        bool allSent = true;
        for (int k = 0; k < count; k++)
        {
            var part = m_currentParts[(m_sendIdxOffset + k) % count];
            if (part.Sent)
                continue;
            if (Send(part, count))
            {
                m_cooldownTimer = m_sendCooldown.Current;
                OnSendActivity?.Invoke(m_remoteIP, m_portOffset);
            }
            else
            {
                // A refused part stays unsent and keeps the state at Sending, so a later pass
                // tries it again.
                allSent = false;
            }
        }
        if (allSent)
            m_state = State.WaitingForAck;
        // Moves the starting part on by the number of full datagrams that fit the socket buffer,
        // so successive passes put different parts first. If that number were 8, a transfer of 20
        // parts would start its passes at 0, 8, 16 and 4. The guard avoids a modulo by zero for an
        // empty transfer.
        if (count > 0)
            m_sendIdxOffset = (m_sendIdxOffset + NetworkConfig.UDPReceiveSocketBufferSize / NetworkConfig.UDPBufferSizeBytes) % count;
    }

    private bool Send(SendPart part, int partCount)
    {
        if (m_verboseLogging)
            m_logDelegate("UDPAcknowledgedSend: transfer " + m_transferID + " sending part " + part.PartIdx + " of " + partCount + " to " + m_remoteIP + " " + m_port);
        m_partBuffer.MakePart(m_sendBuffer, part.DataOffset, part.DataSize, m_transferID, part.PartIdx, partCount);
        int failCode = 0;
        if (!UDPPart.GetIsPartData(m_partBuffer.Buffer, m_partBuffer.DataSize, ref failCode))
            m_logDelegate("***SANITY CHECK FAIL - reported as not part data - code " + failCode);
        if (!m_udpSend.TryStartDataSend(m_partBuffer.Buffer, 0, m_partBuffer.DataSize, m_remoteIP, m_port, false))
            return false;
        part.Sent = true;
        NumPartsSent++;
        return true;
    }

    private void AcknowledgementCheck()
    {
        foreach (var part in m_currentParts)
        {
            if (!part.Sent)
                throw new InvalidOperationException("Logic error - UDPAcknowledgedSend is waiting for acknowledgement, but a part hasn't been sent!");
            if (!part.Acknowledged)
            {
                // One missing part is enough, as TimeoutCheck goes through the whole list. The
                // return matters: after a time-out later parts may be unsent, and going on would
                // hit the exception above.
                TimeoutCheck();
                return;
            }
        }
        Finish();
    }

    /// <summary>
    /// A pass begun at 10.0 with a time-out of 0.5 is left alone at 10.4, since 10.0 &gt;= 9.9, and
    /// times out at 10.6, since 10.0 &lt; 10.1.
    /// </summary>
    private void TimeoutCheck()
    {
        // Counted from the start of the last sending pass.
        if (m_sendActivityTime >= GameEngine.Time.RealtimeSinceStartup - m_acknowledgeTimeout.Current)
            return;
        m_logDelegate("***UDPAcknowledgedSend: timeout! Transfer " + m_transferID + " " + m_remoteIP + " " + m_portOffset);
        foreach (var part in m_currentParts)
        {
            if (part.Acknowledged)
                continue;
            // Called per missing part: a time-out with five parts missing reports five failures to
            // each parameter.
            m_acknowledgeTimeout.OnFailure();
            m_sendCooldown.OnFailure();
            part.Sent = false;
        }
        m_state = State.Sending;
    }

    public void OnAcknowledgement(int transferID, ulong parts0_63, ulong parts64_127, ulong parts128_191, ulong parts192_255)
    {
        if (transferID != m_transferID)
            return;
        if (m_verboseLogging)
            m_logDelegate("UDPAcknowledgedSend - received ack for transfer " + transferID);
        var missing = new PartBitmaps(parts0_63, parts64_127, parts128_191, parts192_255);
        foreach (var part in m_currentParts)
        {
            bool acknowledged = !missing.Has(part.PartIdx);
            // Only a change to acknowledged counts as a success, so a repeated acknowledgement
            // does not move the pacing.
            if (acknowledged && !part.Acknowledged)
            {
                m_acknowledgeTimeout.OnSuccess();
                m_sendCooldown.OnSuccess();
            }
            // Overwritten, not accumulated: the latest acknowledgement decides and can mark a part
            // missing again.
            part.Acknowledged = acknowledged;
        }
        // Ends the transfer at once, even in Sending with parts still marked for a re-send.
        if (missing.IsEmpty && m_state != State.Idle)
            Finish();
    }

    private void Finish()
    {
        foreach (var part in m_currentParts)
            m_partPool.ReturnMember(part);
        m_currentParts.Clear();
        m_state = State.Idle;
    }

    /// <summary>
    /// Abandons a transfer in progress. The transfer id is kept, so a late acknowledgement of the
    /// abandoned transfer cannot match the next one; the adapted pacing is kept as well.
    /// </summary>
    public void Reset()
    {
        Finish();
        NumPartsSent = 0;
        NumTransferParts = 0;
    }

    public void Destroy() => m_udpSend.Destroy();

    private void OnAckTimeoutParamChange(float newValue)
    {
        if (!m_verboseLogging)
            return;
        m_logDelegate("UDPAcknowledgedSend: ack timeout is now " + newValue);
        OnAcknowledgeTimeoutChange?.Invoke(m_remoteIP, m_portOffset, newValue);
    }

    private void OnSendCooldownParamChange(float newValue)
    {
        if (!m_verboseLogging)
            return;
        m_logDelegate("UDPAcknowledgedSend: send cooldown is now " + newValue);
        OnSendCooldownChange?.Invoke(m_remoteIP, m_portOffset, newValue);
    }
}
