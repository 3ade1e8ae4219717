using Brindlecut.Engine.Runtime;

namespace Brindlecut.Engine.Media;

/// <summary>
/// The simulated phone's photo gallery: the picker answers on the next frame with the picture a
/// test or the host put there, or with nothing when the player cancels; a phone without a picker
/// answers nothing at once. Pictures saved into it are kept in order.
/// </summary>
public sealed class SimulatedGallery
{
    private static readonly EngineLocal<SimulatedGallery> s_current = new(() => new SimulatedGallery());

    public static SimulatedGallery Current => s_current.Value;

    /// <summary>The encoded picture the player picks next; none means the player cancels.</summary>
    public byte[]? NextPick { get; set; }

    public bool HasPicker { get; set; } = true;

    public int PickersOpened { get; private set; }

    public List<byte[]> Saved { get; } = new();

    /// <summary>Opens the picker; the answer comes on the engine's next frame (at once without a picker).</summary>
    public void OpenPicker(Action<byte[]?> zAnswer)
    {
        PickersOpened++;
        if (!HasPicker || GameEngine.Current is not { } engine)
        {
            zAnswer(null);
            return;
        }
        var pick = NextPick;
        engine.Post(() => zAnswer(pick));
    }
}
