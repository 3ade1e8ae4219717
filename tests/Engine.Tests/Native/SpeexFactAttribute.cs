using Brindlecut.Engine.Native;

namespace Brindlecut.Engine.Tests.Native;

/// <summary>Why the Speex round trips cannot run here, or none: they need libspeex1, libogg0 and Debian's speexdec.</summary>
public static class SpeexTools
{
    public const string SPEEXDEC = "/usr/bin/speexdec";

    public static string? MissingReason =>
        !SpeexOggEncoder.IsAvailable ? "libspeex1 and libogg0 are not installed (.ci/run installs them)"
        : !File.Exists(SPEEXDEC) ? "Debian's speex tools (speexdec) are not installed (.ci/run installs them)"
        : null;
}

/// <summary>A fact that is skipped, with the reason, where the Speex libraries or tools are absent.</summary>
public sealed class SpeexFactAttribute : FactAttribute
{
    public SpeexFactAttribute()
    {
        if (SpeexTools.MissingReason is { } reason)
            Skip = reason;
    }
}

/// <summary>A theory that is skipped, with the reason, where the Speex libraries or tools are absent.</summary>
public sealed class SpeexTheoryAttribute : TheoryAttribute
{
    public SpeexTheoryAttribute()
    {
        if (SpeexTools.MissingReason is { } reason)
            Skip = reason;
    }
}
