namespace Brindlecut.Shell;

/// <summary>
/// Runs the splash: shows each display for its time while the main scene loads in the
/// background, and lets the loaded scene replace the splash once the last display has had its
/// time. Whichever ends later, the displays or the load, decides when the main scene shows.
/// </summary>
public class LoadingScreenWorker : SceneComponent
{
    public List<LoadingScreenDisplayData> displays = new();
    public float durationBeforeStartLoading = 1.0f;
    public string sceneToLoad = "App-Master";

    private bool isLoadingScene;
    private int currentDisplayIndex;
    private float waitTimer;
    private bool canRunTimer;
    private AsyncSceneLoad? loadingScene;
    private float overallTimer;
    private bool activationAllowed;

    public bool IsLoadingScene => isLoadingScene;

    public int CurrentDisplayIndex => currentDisplayIndex;

    public AsyncSceneLoad? LoadingScene => loadingScene;

    public bool IsActivationAllowed => activationAllowed;

    protected override void Start()
    {
        foreach (var data in displays)
            data.display?.SetActive(false);
        currentDisplayIndex = 0;
        isLoadingScene = false;
        canRunTimer = true;
        if (displays.Count == 0)
        {
            // nothing to show: the sequence is over before it starts
            canRunTimer = false;
            AllowActivation();
            return;
        }
        displays[0].display?.SetActive(true);
    }

    protected override void Update()
    {
        float delta = GameEngine.Time.DeltaTime;
        if (canRunTimer)
        {
            waitTimer += delta;
            if (waitTimer >= displays[currentDisplayIndex].shownDuration)
                CompleteDisplay();
        }
        overallTimer += delta;
        if (overallTimer >= durationBeforeStartLoading && !isLoadingScene)
            StartLoading();
    }

    private void CompleteDisplay()
    {
        waitTimer = 0f;
        if (currentDisplayIndex >= displays.Count - 1)
        {
            canRunTimer = false;
            AllowActivation();
            return;
        }
        displays[currentDisplayIndex + 1].display?.SetActive(true);
        displays[currentDisplayIndex].display?.SetActive(false);
        currentDisplayIndex++;
    }

    // the displays may end before the load was due to start: the load then starts at once,
    // already allowed to activate, so the splash never waits for a load nobody started
    private void AllowActivation()
    {
        activationAllowed = true;
        if (!isLoadingScene)
            StartLoading();
        else if (loadingScene != null)
            loadingScene.allowSceneActivation = true;
    }

    private void StartLoading()
    {
        isLoadingScene = true;
        loadingScene = GameEngine.World.LoadSceneAsync(sceneToLoad);
        loadingScene.allowSceneActivation = activationAllowed;
    }
}
