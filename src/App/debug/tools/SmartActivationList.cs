namespace Brindlecut.Debug;

/// <summary>Callbacks with their arguments, all called in order when the mode asked for is its own.</summary>
public class SmartActivationList
{
    public sealed class MethodPair(Action<bool> zMethod, bool zArg)
    {
        public Action<bool> method = zMethod;
        public bool arg = zArg;
    }

    // the list's own names
    public eTakePhotoScreenCaptureAreaMode mode;
    public readonly List<MethodPair> pairs = new();

    public void RegisterThing(Action<bool> zMethod, bool zArg) => pairs.Add(new MethodPair(zMethod, zArg));

    public void Go(eTakePhotoScreenCaptureAreaMode zmode)
    {
        if (zmode != mode)
            return;
        foreach (var pair in pairs)
            pair.method(pair.arg);
    }
}
