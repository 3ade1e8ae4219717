namespace Brindlecut.Core;

/// <summary>The one way an input handler issues requests.</summary>
public interface IInputHandlerEventProcessorProvider
{
    void ProcessRequest(Request zRequest);
}
