namespace Brindlecut.Workshop;

/// <summary>The single-creation pages side by side, padded so the first and last can be centred on the screen.</summary>
public class UgcCreateHubIndividualCreationsListView : GuiLayoutBaseListView<UgcCreateHubIndividualCreationView, UgcCompleteCreationState>
{
    private readonly WrappedEvent<UgcCreateHubScreenStartNewChallengeEventArgs> onStartNewChallengeButtonClicked = new();

    public WidgetLayoutElement? leftPadding;
    public WidgetLayoutElement? rightPadding;
    private float cachedScreenWidth;

    public IListenableEvent<UgcCreateHubScreenStartNewChallengeEventArgs> OnStartNewChallengeButtonClicked => onStartNewChallengeButtonClicked;

    public float GetCreationElementsWidth() => template?.Widget?.width ?? 0f;

    public float GetSpaceBetweenElements() => spaceBetweenElements;

    public float GetPaddingWidth() => leftPadding?.Widget?.width ?? 0f;

    /// <summary>Either padding: half of what the screen leaves beside one page, in whole units.</summary>
    public static int PaddingWidth(float zScreenWidth, float zPageWidth) => (int)(zScreenWidth - zPageWidth) / 2;

    public Vector3 GetElementsPosition(int zIndex) => zIndex < 0 || zIndex >= Views.Count ? Vector3.Zero : Views[zIndex].Transform.LocalPosition;

    public void RefreshView(IReadOnlyList<UgcCompleteCreationState> zCreations, Rect zVisibleArea, float zScreenWidth)
    {
        cachedScreenWidth = zScreenWidth;
        // pages built this frame wait a frame for their pictures, spreading the loading
        bool allowActivate = !BuildViewsIfNeeded(zCreations.Count);
        for (int i = 0; i < Views.Count && i < zCreations.Count; i++)
            Views[i].RefreshView(zCreations[i], zVisibleArea, zScreenWidth, allowActivate);
    }

    public override void PerformLayoutRefresh(bool zOnlyPerformOnChildrenIfDirty)
    {
        int padding = PaddingWidth(cachedScreenWidth, GetCreationElementsWidth());
        if (leftPadding != null)
        {
            leftPadding.SetPosition(Vector3.Zero);
            leftPadding.SetWidth(padding);
        }
        var p = CachedTransform.LocalPosition;
        SetPosition(new Vector3(padding, p.Y, 0f));
        base.PerformLayoutRefresh(zOnlyPerformOnChildrenIfDirty);
        if (rightPadding != null)
        {
            rightPadding.SetPosition(new Vector3(CachedTransform.LocalPosition.X + LocalWidth, 0f, 0f));
            rightPadding.SetWidth(padding);
        }
    }

    protected override void OnViewBuilt(UgcCreateHubIndividualCreationView zView) =>
        zView.OnStartNewChallengeButtonClicked.RegisterListener(onStartNewChallengeButtonClicked.Trigger);
}

/// <summary>The phone and tablet pair of the page list.</summary>
public class UgcCreateHubIndividualCreationsListViewTabMo : GuiViewTabletMobileReference<UgcCreateHubIndividualCreationsListView>
{
}
