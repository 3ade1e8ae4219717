namespace Brindlecut.Workshop;

/// <summary>One profile card of the catalogue: its id and the look its picture is drawn with.</summary>
public sealed record ProfileCard(string CardId, Color Back, Color Ink, ProfileCard.ePattern Pattern)
{
    public enum ePattern
    {
        STRIPES = 0,
        DOTS = 1,
        CHECKS = 2,
        WAVES = 3,
        DIAMONDS = 4,
    }
}
