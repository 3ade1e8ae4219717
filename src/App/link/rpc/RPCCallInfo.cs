namespace Brindlecut.Link;

/// <summary>What the engine tells a remote call about itself: the calling peer and when it was sent.</summary>
public readonly record struct RPCCallInfo(int Sender, double Timestamp);
