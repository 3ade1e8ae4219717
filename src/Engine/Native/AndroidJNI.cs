namespace Brindlecut.Engine.Native;

/// <summary>The calling thread's attachment to the phone's Java runtime (simulated).</summary>
public static class AndroidJNI
{
    /// <summary>0 or more on success, as the runtime answers; the simulated phone decides.</summary>
    public static int AttachCurrentThread() => SimulatedAndroid.Current.AttachResult;
}
