using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>One of the picker's two areas: a title over a grid whose column count suits the device.</summary>
public class PartyUgcPickerScreenCreationAreaView : SceneComponent
{
    public const float SCREEN_ASPECT_MIDDLE = 0.67f;

    public UILabel? title;
    public PartyUgcPickerScreenCreationGridView? creationGrid;
    public int numColumnsTabletWideAspect = 5;
    public int numColumnsTabletNarrowAspect = 4;
    public int numColumnsMobile = 3;
    public int numColumnsInGrid = 1;

    /// <summary>Room the title takes above the grid.</summary>
    public float titleHeight = 140f;

    public IListenableEvent<PartyUgcPickerScreenCreationClickedEventArgs>? OnCreationClicked => creationGrid?.OnOpenCreationButtonClicked;

    public float Height => titleHeight + (creationGrid?.Height ?? 0f);

    public void BeforeFirstRefresh() => numColumnsInGrid = DetermineNumCreationColumnsInGrid(DeviceInformation.DeviceType, ScreenAspect());

    public int DetermineNumCreationColumnsInGrid(eDeviceType zDevice, float zAspect) => zDevice == eDeviceType.TABLET
        ? zAspect > SCREEN_ASPECT_MIDDLE ? numColumnsTabletWideAspect : numColumnsTabletNarrowAspect
        : numColumnsMobile;

    private static float ScreenAspect() => GameEngine.Device.ScreenHeight == 0 ? 0f : GameEngine.Device.ScreenWidth / (float)GameEngine.Device.ScreenHeight;

    public void RefreshView(IReadOnlyList<PartyUgcPickerScreenViewCreationInfo> zRecords, float zWidth)
    {
        // the title stays over the middle of the grid, however wide the screen makes it
        if (title != null)
            title.Transform.LocalPosition = new Vector3(zWidth / 2f, title.Transform.LocalPosition.Y, title.Transform.LocalPosition.Z);
        if (creationGrid == null)
            return;
        creationGrid.Transform.LocalPosition = new Vector3(0f, -titleHeight, 0f);
        creationGrid.RefreshView(zRecords, numColumnsInGrid, zWidth);
    }
}
