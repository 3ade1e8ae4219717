using Brindlecut.Activities;
using Brindlecut.Core;
using Brindlecut.Link;

namespace Brindlecut.Host.Wire;

// The pictures the console sends. Each is kept by its id, so a phone that asks for one again (it
// lets a drawing's canvas go once the drawing is done) gets it again; the console sends a round's
// pictures right after the list that names them, so a request that crossed one on the way is not
// answered twice. A drawing command brings its canvas, listed as required for the round, and once
// the phone's drawing has come the canvas is listed again beside the drawings, as a console that
// shows the canvas with them does. The drawing command, and all that follows it, waits until the
// phone says it holds the canvas: the picture's bytes come over several datagrams and the phone takes
// them a frame later, so a command that overtook them would start the drawing on the store's placeholder.
public sealed partial class WireGameConsole
{
    private readonly Dictionary<string, (byte[] Data, int AfterList)> m_sentPictures = new(StringComparer.Ordinal);
    private int m_listsSent;
    private readonly List<string> m_requested = new();
    private string? m_canvas;
    private string? m_canvasToList;
    private List<ResourceRequirement> m_requirements = new();
    private readonly List<Action> m_held = new();
    private string? m_awaitedCanvas;
    private float m_awaitedFor;

    /// <summary>Seconds the console waits for the phone to hold a canvas before it sends the drawing command all the same.</summary>
    public const float CANVAS_WAIT_SECONDS = 5f;

    /// <summary>The ids the phone asked for with a resource request, in the order it asked.</summary>
    public IReadOnlyList<string> Requested => m_requested;

    /// <summary>The canvas of the last drawing command, once one has come.</summary>
    public string? LastCanvas => m_canvas;

    private void SendImage(string zGuid, byte[] zData)
    {
        m_sentPictures[zGuid] = (zData, m_listsSent);
        Content<ImageResourceContentTransferMessage>(zData, (m, id) => (m.TransferID, m.ImageGUID, m.Acknowledge) = (id, zGuid, false));
    }

    /// <summary>A picture of the console's own store (the mimic target, a drawing's canvas), sent under its id.</summary>
    private void SendPicture(string zGuid)
    {
        if (PictureOf(zGuid) is { } picture)
            SendImage(zGuid, picture);
    }

    private static byte[]? PictureOf(string zGuid)
    {
        var texture = DebugTextureProvider.Instance?.GetTexture(zGuid)?.Texture2D;
        if (texture != null)
            return texture.EncodeToJPG();
        Dbg.LogWarning("Wire console: the picture " + zGuid + " is not in the console's store; the phone is told of it without it.");
        return null;
    }

    private void SendCanvas(string zCanvas)
    {
        if (string.IsNullOrEmpty(zCanvas))
            return;
        m_canvas = zCanvas;
        if (PictureOf(zCanvas) is not { } picture)
            return;
        // listed first, as the game lists a round's pictures before it sends them, and listed even when it
        // was listed before, so that the phone answers once it holds it. The phone answers only when it holds
        // every required picture, so the list keeps only those this console has sent: the round's own (the
        // players' drawings) come later under a list of their own.
        var listed = m_requirements.Where(r => r.GUID != zCanvas && r.GUID != null && m_sentPictures.ContainsKey(r.GUID)).ToList();
        SendRequirements([.. listed, Required(zCanvas)]);
        SendImage(zCanvas, picture);
        m_awaitedCanvas = zCanvas;
        m_awaitedFor = 0f;
    }

    /// <summary>Whether the message waits for the phone to hold the canvas; then it goes, in order, once it does.</summary>
    private bool Hold(Action zSend)
    {
        if (m_awaitedCanvas == null)
            return false;
        m_held.Add(zSend);
        return true;
    }

    private void PhoneHas(List<ResourceRequirement> zRequirements)
    {
        if (m_awaitedCanvas is not { } canvas || !zRequirements.Any(r => r.GUID == canvas))
            return;
        Traced?.Invoke($"console: the phone holds the canvas; {m_held.Count} held message(s) go");
        Release();
    }

    private void WaitForCanvas(float zDeltaTime)
    {
        if (m_awaitedCanvas == null || (m_awaitedFor += zDeltaTime) <= CANVAS_WAIT_SECONDS)
            return;
        Dbg.LogWarning($"Wire console: the phone did not say it holds the canvas {m_awaitedCanvas} within {CANVAS_WAIT_SECONDS:0} s; the drawing command goes all the same.");
        Release();
    }

    private void Release()
    {
        m_awaitedCanvas = null;
        var held = m_held.ToList();
        m_held.Clear();
        foreach (var send in held)
            send();
    }

    private static ResourceRequirement Required(string zGuid) => new() { GUID = zGuid, Rqrmnt = ResourceRequirements.Requirement.Required };

    private void SendRequirements(List<ResourceRequirement> zRequirements)
    {
        m_requirements = zRequirements;
        m_listsSent++;
        Json<ResourceRequirementsMessage>(m => m.Requirements = [.. zRequirements]);
    }

    private void DrawingArrived() => m_canvasToList = m_canvas;

    private void SendRequirementsWithCanvasAgain(List<ResourceRequirement> zRequirements)
    {
        var listed = zRequirements.ToList();
        if (m_canvasToList is { } canvas && !listed.Any(r => r.GUID == canvas))
        {
            listed.Add(Required(canvas));
            Traced?.Invoke("console: lists the drawing's canvas again beside the drawings");
        }
        m_canvasToList = null;
        SendRequirements(listed);
    }

    // A picture the console sent before the latest list goes again; one sent since is on its way, and
    // one it has not sent yet comes in the game's own time.
    private void SendAgain(string zGuid)
    {
        m_requested.Add(zGuid);
        if (!m_sentPictures.TryGetValue(zGuid, out var sent) || sent.AfterList == m_listsSent)
            return;
        Traced?.Invoke("console: sends the picture the phone asked for again");
        SendImage(zGuid, sent.Data);
    }
}
