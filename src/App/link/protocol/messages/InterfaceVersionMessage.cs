/*
 * Carries the version as text; null means it was not given, while an empty text passes.
 */
namespace Brindlecut.Link;

/// <summary>The console's interface version.</summary>
public class InterfaceVersionMessage : JSONMessage
{
    public string? InterfaceVersion;

    public InterfaceVersionMessage()
        : base(nameof(InterfaceVersionMessage))
    {
    }

    public override bool GetIsValid() => InterfaceVersion != null;
}
