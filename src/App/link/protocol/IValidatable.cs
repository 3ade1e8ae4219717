namespace Brindlecut.Link;

/// <summary>A decoded message that can tell whether it is usable.</summary>
public interface IValidatable
{
    bool GetIsValid();
}
