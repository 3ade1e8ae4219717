namespace Brindlecut.Platform;

/// <summary>One query parameter; the value is sent as its text.</summary>
public readonly record struct UrlParam(string Name, object? Value);
