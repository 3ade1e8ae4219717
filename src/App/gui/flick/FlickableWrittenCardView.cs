using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>A written question card; its text is shown as given.</summary>
public class FlickableWrittenCardView : FlickableObjectView
{
    public UILabel[] labels = [];

    public void SetText(string zText)
    {
        foreach (var label in labels)
            label.text = zText;
    }
}
