namespace Brindlecut.Gui;

/// <summary>Which characters each of the app's fonts can draw.</summary>
public class FontDetailsCatalogue
{
    public FontDetails[] fonts = [];
}
