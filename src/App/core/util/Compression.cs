namespace Brindlecut.Core;

/// <summary>
/// Facade over a platform compressor: hand over a job, then poll once a frame. This platform has
/// no compressor, so <see cref="Compress"/> refuses every job, nothing is ever busy and callers send
/// the data uncompressed; with no job to run there is no worker thread to keep either.
/// </summary>
public class Compression
{
    /// <summary>No compressor on this platform.</summary>
    public const int ERROR_NO_PLATFORM_IMPLEMENTATION = -765;

    /// <summary>The job raised an exception.</summary>
    public const int ERROR_JOB_EXCEPTION = -766;

    public sealed class ThreadBusyException : Exception
    {
        public ThreadBusyException()
            : base("Worker thread is busy! Check GetIsBusy before trying to start compression")
        {
        }
    }

    public sealed class NoPlatformImplementationException : Exception
    {
        public NoPlatformImplementationException()
            : base("No implementation for the current platform!")
        {
        }
    }

    /// <summary>True only where a compressor exists.</summary>
    public static bool GetSupportedOnPlatform() => false;

    public static bool GetIsBusy() => false;

    public static bool GetIsError() => false;

    public static int GetErrorNum() => 0;

    public static int GetCompressedDataSize() => 0;

    /// <summary>Refuses every job on this platform.</summary>
    public static void Compress(byte[] inBuffer, byte[] outBuffer) => throw new NoPlatformImplementationException();
}
