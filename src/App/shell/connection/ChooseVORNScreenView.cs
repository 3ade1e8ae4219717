/*
 * Shows the console list through a button container and derives the rest from it. Each refresh
 * passes the state's filter to the container, then reads the container's count back for the label
 * and the empty notice, so the container must be refreshed first.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Shell;

/// <summary>The chooser: the list of consoles to pick from and their count.</summary>
public class ChooseVORNScreenView : GuiTransitioningScreenView<ChooseVORNScreenState>
{
    public UILabel? numVORNLabel;
    public UILabel? numVORNLabelTablet;
    public ChooseVORNScreenButtonContainerView? buttonContainer;
    public ChooseVORNScreenButtonContainerView? buttonContainerTablet;

    /// <summary>Shown while no console is listed: what to check, and where to type a console's address instead.</summary>
    public SceneObject? noConsolesNotice;

    public override eGuiScreenType ScreenType => eGuiScreenType.CHOOSE_VORN;

    private bool IsTablet => DeviceInformation.DeviceType == eDeviceType.TABLET;

    /// <summary>
    /// On a tablet the tablet container is used if it is assigned, otherwise the phone one; the
    /// count label is chosen the same way.
    /// </summary>
    public ChooseVORNScreenButtonContainerView? ButtonContainer => IsTablet ? buttonContainerTablet ?? buttonContainer : buttonContainer;

    private UILabel? CountLabel => IsTablet ? numVORNLabelTablet ?? numVORNLabel : numVORNLabel;

    public override void BeforeFirstRefresh()
    {
        ButtonContainer?.ClearButtons();
        base.BeforeFirstRefresh();
    }

    protected override void RefreshView(ChooseVORNScreenState zState)
    {
        RefreshVORNArea(zState.Filter);
        base.RefreshView(zState);
    }

    public void RefreshVORNArea(ChooseVORNScreenState.eVORNSelectionFilter zFilter)
    {
        ButtonContainer?.RefreshView(zFilter);
        // A missing container counts as 0 and a negative count is raised to 0, so both show "(0)"
        // and the notice.
        int count = Math.Max(ButtonContainer?.NumConsoles ?? 0, 0);
        SetNumVORNs(count);
        noConsolesNotice?.EnsureActive(count == 0);
    }

    public void SetNumVORNs(int zCount)
    {
        if (CountLabel != null)
            CountLabel.text = "(" + zCount.ToString(System.Globalization.CultureInfo.InvariantCulture) + ")";
    }
}
