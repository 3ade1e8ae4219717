/*
 * Carries a drawing's colour counts beside its image GUID; only the GUID is checked, so counts
 * left at -1 still pass.
 */
namespace Brindlecut.Link;

/// <summary>How many colours a drawing used.</summary>
public class TrophyDrawingColouringInfoMessage : JSONMessage
{
    public string ImageGUID = "";
    public int ColoursUsed = -1;
    public int ColoursAvailable = -1;

    public TrophyDrawingColouringInfoMessage()
        : base(nameof(TrophyDrawingColouringInfoMessage))
    {
    }

    public override bool GetIsValid() => !string.IsNullOrEmpty(ImageGUID);
}
