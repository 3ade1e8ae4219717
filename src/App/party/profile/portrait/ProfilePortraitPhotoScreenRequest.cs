/*
 * Routes portrait screen requests in two steps: the sealed handshake passes them to the general
 * GUI processor, and the abstract one lets a request pick its own overload.
 */
namespace Brindlecut.Party;

/// <summary>Base of the profile portrait screen's requests.</summary>
public abstract class ProfilePortraitPhotoScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(ProfilePortraitPhotoScreenRequestProcessor zRequestProcessor);
}
