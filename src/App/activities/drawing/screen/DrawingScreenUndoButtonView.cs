using System.Globalization;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>The undo button with the number of steps left; it goes dull with none.</summary>
public class DrawingScreenUndoButtonView : GuiDisableableButtonView
{
    public UILabel? undoAvailableLabel;

    public void RefreshView(int zUndoAvailableAmount)
    {
        EnsureInteractivitySet(zUndoAvailableAmount >= 1);
        SetLabel(zUndoAvailableAmount.ToString(CultureInfo.InvariantCulture));
    }

    public void SetLabel(string zText)
    {
        if (undoAvailableLabel != null && undoAvailableLabel.text != zText)
            undoAvailableLabel.text = zText;
    }
}
