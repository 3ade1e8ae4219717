/*
 * Fixes the sizes, ports and timings of the UDP link as compile-time constants, beside two
 * readonly flags, a replaceable error sink and one verbose-logging switch. ProjectNetworkHelpers
 * hands out the port constants, and ContentReceive takes its drop timeout from here. The verbose
 * switch is kept per app run through PerAppRun, while the sink is a plain static field.
 */
namespace Brindlecut.Link;

/// <summary>The tuning table of the console link; fixed at start-up.</summary>
public static class NetworkConfig
{
    public static readonly bool UDPEnable = true;
    public static readonly bool UDPLogging = true;
    private sealed class RunSwitches
    {
        /// <summary>
        /// Volatile, so a change made on one thread is seen by another that reads it without a
        /// lock.
        /// </summary>
        public volatile bool loggingVerbose;
    }

    private static readonly PerAppRun<RunSwitches> s_switches = new(() => new RunSwitches());

    /// <summary>The one switch of the table; it holds for one run of the app.</summary>
    public static bool UDPLoggingVerbose
    {
        get => s_switches.Value.loggingVerbose;
        set => s_switches.Value.loggingVerbose = value;
    }

    /// <summary>Error sink of the comms provider.</summary>
    public static Action<string> socketExceptionLog = ProjectNetworkHelpers.LogError;

    public const int UDPBufferSizeBytes = 1024;
    /// <summary>
    /// The payload of one part is what the header leaves of the 1024-byte buffer, so a larger
    /// header shrinks it by the same amount.
    /// </summary>
    public const int UDPDataSizeBytes = UDPBufferSizeBytes - UDPPart.s_headerDataSize;
    public const int UDPReceiveTimeoutMS = 3000;
    public const int UDPReceiveNumCompleteBuffers = 16;
    public const int UDPReceiveNumPartBuffers = 128;
    public const int UDPSendNumPartBuffers = 64;
    public const int UDPReceiveSocketBufferSize = 65536;
    public const int UDPSendSocketBufferSize = 65536;
    /// <summary>
    /// ProjectNetworkHelpers returns this as the phone's send start port and the server constant
    /// below as its receive start port.
    /// </summary>
    public const int UDPClientSendStartPort = 9066;
    public const int UDPServerSendStartPort = 9060;

    public const float UDPAcknowledgeInitialTimeoutSec = 0.5f;
    /// <summary>
    /// An add of 0 and a multiply of 1 are neutral: applied to 0.5 they give 0.5 again, which is
    /// also the minimum.
    /// </summary>
    public const float UDPAcknowledgeSuccessAdd = 0f;
    public const float UDPAcknowledgeFailureMultiply = 1f;
    public const float UDPAcknowledgeMin = 0.5f;
    public const float UDPAcknowledgeMax = 2f;

    public const float UDPSendCooldownInitialSec = 0.1f;
    public const float UDPSendCooldownSuccessAdd = -0.1f;
    /// <summary>
    /// Doubling from 0.1 gives 0.2, 0.4 and 0.8, so the third doubling passes the 0.5 maximum;
    /// steps of -0.1 need four to get from 0.5 back to 0.1.
    /// </summary>
    public const float UDPSendCooldownFailureMultiply = 2f;
    public const float UDPSendCooldownMin = 0.1f;
    public const float UDPSendCooldownMax = 0.5f;

    public const float UDPPartReceiveInitialTimeoutSec = 2f;
    public const float UDPPartReceiveSuccessAdd = 0f;
    public const float UDPPartReceiveFailureMultiply = 1f;
    public const float UDPPartReceiveMin = 0.4f;
    public const float UDPPartReceiveMax = 5f;

    public const float UDPUnclaimedReceiveAbandonTimeSec = 2f;
    public const float ConnectionHeartbeatFrequency = 1f;
    public const float ConnectionDeathTime = 17f;

    // Kept from the table though nothing on the phone reads them.
    public const bool debugDisplay = false;
    public const float noReceiveDisconnectTimeSec = 3600f;
    public const float heartbeatSendFrequencySec = 5f;
    public const int pollTimeMicrosec = 100;
    public const float standardTimeoutSec = 30f;
    public const float contentSendTimeoutSec = 10f;
    /// <summary>
    /// ContentReceive drops an announced transfer once its last activity lies more than this many
    /// seconds back; exactly 10 s still waits.
    /// </summary>
    public const float contentReceiveTimeoutSec = 10f;

    /// <summary>A one-line summary of the tuning values; nothing calls it.</summary>
    public static string GetConfigInfoLogString()
    {
        var values = new object[]
        {
            noReceiveDisconnectTimeSec, standardTimeoutSec, contentSendTimeoutSec, contentReceiveTimeoutSec,
            UDPBufferSizeBytes, UDPReceiveTimeoutMS, UDPReceiveNumCompleteBuffers,
            UDPAcknowledgeInitialTimeoutSec, UDPAcknowledgeSuccessAdd, UDPAcknowledgeFailureMultiply, UDPAcknowledgeMax, UDPAcknowledgeMin,
            UDPReceiveSocketBufferSize, UDPSendSocketBufferSize,
            UDPPartReceiveInitialTimeoutSec, UDPPartReceiveSuccessAdd, UDPPartReceiveFailureMultiply, UDPPartReceiveMax, UDPPartReceiveMin,
            UDPSendCooldownInitialSec, UDPSendCooldownSuccessAdd, UDPSendCooldownFailureMultiply, UDPSendCooldownMax, UDPSendCooldownMin,
            UDPUnclaimedReceiveAbandonTimeSec, UDPReceiveNumPartBuffers, UDPSendNumPartBuffers,
        };
        // No separator follows the prefix and each value ends in an underscore, so the text starts
        // "UDPDataComms3600_30_10_10_1024_". The invariant culture keeps 0.5 written with a point
        // on any phone.
        var text = new System.Text.StringBuilder("UDPDataComms");
        foreach (var value in values)
            text.Append(System.Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)).Append('_');
        return text.ToString();
    }
}
