/*
 * Checks the splash that runs before the main scene: when the load starts, when the scene is let
 * in, which picture a locale picks and how the content shrinks on tall screens. The timing tests
 * build a worker with Splash, move the virtual clock on with RunSeconds and read the worker
 * between runs. The scaling and picture tests need other boot options, so they dispose the shared
 * engine and boot their own. Scene objects are constructed without naming an engine, so one has to
 * be booted before they are made.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Shell;

public sealed class SplashTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test and each data row, so a changed FixedDelta or a
    /// registered scene never reaches the next run.
    /// </summary>
    private readonly VirtualClock m_clock = new();
    private readonly GameEngine m_engine;

    public SplashTests() => m_engine = GameEngine.Boot(new EngineOptions { Clock = m_clock, Device = new DeviceProfile() });

    public void Dispose() => m_engine.Dispose();

    /// <summary>
    /// The scene factory makes one object with a known name, so finding that object proves the
    /// scene was let in. The worker's fields are filled after AddComponent, so these tests depend
    /// on the worker reading them no earlier than its first frame. With no durations the display
    /// list stays empty.
    /// </summary>
    private (LoadingScreenWorker Worker, SceneObject[] Displays) Splash(float zBeforeLoading, params float[] zDurations)
    {
        m_engine.WorldInstance.RegisterScene("Main", _ => new SceneObject("main scene object"));
        var displays = zDurations.Select((_, i) => new SceneObject("display " + i)).ToArray();
        var worker = new SceneObject("worker").AddComponent<LoadingScreenWorker>();
        worker.sceneToLoad = "Main";
        worker.durationBeforeStartLoading = zBeforeLoading;
        for (int i = 0; i < displays.Length; i++)
            worker.displays.Add(new LoadingScreenDisplayData { display = displays[i], shownDuration = zDurations[i] });
        return (worker, displays);
    }

    // frames of 1/8 s add up exactly, so the timings land on whole frames
    private void RunSeconds(float zSeconds) => m_engine.RunFrames((int)Math.Round(zSeconds * 8));

    [Fact]
    public void TheLoadStartsAfterOneSecondTheSecondDisplayFollowsTheFirstAndTheMainSceneIsAllowedInWhenTheLastDisplayEnds()
    {
        m_clock.FixedDelta = 0.125;
        var (worker, displays) = Splash(1.0f, 2f, 3f);
        m_engine.Step();
        Assert.True(displays[0].ActiveSelf);
        Assert.False(displays[1].ActiveSelf);

        // The single step and these 6 frames make 7, or 0.875 s, just short of the 1 s delay; the
        // next frame is the eighth and starts the load.
        RunSeconds(0.75f);
        Assert.False(worker.IsLoadingScene);
        RunSeconds(0.125f);
        Assert.True(worker.IsLoadingScene);
        Assert.False(worker.LoadingScene!.allowSceneActivation);

        // Eight more frames make 16, or 2 s, which is the whole of the first display's time.
        RunSeconds(1.0f);
        Assert.False(displays[0].ActiveSelf);
        Assert.True(displays[1].ActiveSelf);

        // 23 more frames make 39, or 4.875 s. Frame 40 reaches 5 s, the sum of both displays, and
        // lifts the hold on the scene while the last display stays up.
        RunSeconds(2.875f);
        Assert.False(worker.IsActivationAllowed);
        RunSeconds(0.125f);
        Assert.True(worker.IsActivationAllowed);
        Assert.True(displays[1].ActiveSelf);
        m_engine.Step();
        Assert.NotNull(m_engine.WorldInstance.FindObject("main scene object"));
    }

    /// <summary>
    /// The load is due at 1 s, but a 0.3 s display is over by the third frame (0.375 s), so the
    /// load must be running by the fourth. The zero row passes no duration, so it covers an empty
    /// display list rather than a display of no length.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0f)]
    public void DisplaysThatEndBeforeTheLoadWasDueStartItAtOnceAlreadyAllowedSoTheSplashNeverHangs(float zDuration)
    {
        m_clock.FixedDelta = 0.125;
        var (worker, _) = zDuration > 0f ? Splash(1.0f, zDuration) : Splash(1.0f);
        RunSeconds(0.5f);
        Assert.True(worker.IsLoadingScene);
        Assert.True(worker.LoadingScene!.allowSceneActivation);
        m_engine.Step();
        Assert.NotNull(m_engine.WorldInstance.FindObject("main scene object"));
    }

    /// <summary>
    /// The suffix can't be derived from the enum name: some are three letters, some two, and
    /// FRENCH_CANADA shares the picture of FRANCE as DBG_KEYS does that of USA.
    /// </summary>
    [Theory]
    [InlineData(LocaleCode.USA, "ossicPresents_USA")]
    [InlineData(LocaleCode.GBR, "ossicPresents_GBR")]
    [InlineData(LocaleCode.FRANCE, "ossicPresents_FRA")]
    [InlineData(LocaleCode.ITALY, "ossicPresents_ITA")]
    [InlineData(LocaleCode.GERMANY, "ossicPresents_DEU")]
    [InlineData(LocaleCode.SPAIN, "ossicPresents_ESP")]
    [InlineData(LocaleCode.POLAND, "ossicPresents_POL")]
    [InlineData(LocaleCode.PORTUGAL, "ossicPresents_PRT")]
    [InlineData(LocaleCode.RUSSIA, "ossicPresents_RUS")]
    [InlineData(LocaleCode.MEXICO, "ossicPresents_LATESP")]
    [InlineData(LocaleCode.BRAZIL, "ossicPresents_BRAPOR")]
    [InlineData(LocaleCode.DENMARK, "ossicPresents_DA")]
    [InlineData(LocaleCode.FINLAND, "ossicPresents_FI")]
    [InlineData(LocaleCode.NORWAY, "ossicPresents_NO")]
    [InlineData(LocaleCode.SWEDEN, "ossicPresents_SV")]
    [InlineData(LocaleCode.NETHERLANDS, "ossicPresents_NL")]
    [InlineData(LocaleCode.TURKEY, "ossicPresents_TR")]
    [InlineData(LocaleCode.FRENCH_CANADA, "ossicPresents_FRA")]
    [InlineData(LocaleCode.ARABIC, "ossicPresents_AR")]
    [InlineData(LocaleCode.DBG_KEYS, "ossicPresents_USA")]
    public void ThePublisherPictureIsNamedAfterTheLocale(LocaleCode zLocale, string zExpected) =>
        Assert.Equal(zExpected, LoadingScreenDisplay.GetNameForOssicImage(zLocale));

    /// <summary>
    /// 1920/1080 is 1.78 and keeps the full size; 2340/1080 is 2.17 and gives 0.8, a little less
    /// than the 0.82 that dividing the two ratios would give.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, false, 1f)]
    [InlineData(1080, 2340, false, 0.8f)]
    [InlineData(1080, 2340, true, 0.8f)]
    public void ScreensTallerThanSixteenByNineDrawTheSplashSmaller(int zWidth, int zHeight, bool zScaleDepth, float zScale)
    {
        m_engine.Dispose();
        using var engine = GameEngine.Boot(new EngineOptions { Device = new DeviceProfile { ScreenWidth = zWidth, ScreenHeight = zHeight } });
        var target = new SceneObject("content");
        var holder = new SceneObject("scaler");
        // The holder is inactive while the component is added and filled, so target and scaleZ are
        // in place when it wakes. No frame is run, so the scale has to be applied within
        // SetActive(true).
        holder.SetActive(false);
        var scaler = holder.AddComponent<LoadingScreenScaler>();
        scaler.target = target.Transform;
        scaler.scaleZ = zScaleDepth;
        holder.SetActive(true);
        Assert.Equal(new Vector3(zScale, zScale, zScaleDepth ? zScale : 1f), target.Transform.LocalScale);
    }

    [Fact]
    public void AChangeOfLocaleSwapsThePictureAndLetsTheOldOneGoWhileAMissingPictureLeavesItAsItWas()
    {
        m_engine.Dispose();
        var resources = Directory.CreateTempSubdirectory("splash-resources").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(resources, "LoadingScreenImages"));
            var png = WidgetPng();
            // Both files hold the same bytes, so the test tells the pictures apart by texture
            // reference, not by content.
            File.WriteAllBytes(Path.Combine(resources, "LoadingScreenImages", "ossicPresents_USA.png"), png);
            File.WriteAllBytes(Path.Combine(resources, "LoadingScreenImages", "ossicPresents_FRA.png"), png);
            using var engine = GameEngine.Boot(new EngineOptions { Clock = new VirtualClock(), ResourcesPath = resources });
            var localisation = new SceneObject("localisation").AddComponent<LocalisationManager>();
            var picture = new SceneObject("picture").AddComponent<UITexture>();
            new SceneObject("display").AddComponent<LoadingScreenDisplay>().ossicPresentsRenderer = picture;
            engine.Step();
            var usa = picture.mainTexture;
            Assert.NotNull(usa);

            // FRENCH_CANADA maps to the FRA file, which exists, so a new texture comes in and the
            // former one is handed to unloading.
            localisation.currentLocale = LocaleCode.FRENCH_CANADA;
            engine.Step();
            var display = engine.WorldInstance.FindFirstActive<LoadingScreenDisplay>()!;
            Assert.NotSame(usa, picture.mainTexture);
            Assert.Same(usa, display.LastUnloaded);

            var french = picture.mainTexture;
            // GERMANY maps to a DEU file that was not written, so the lookup fails and the French
            // texture must stay.
            localisation.currentLocale = LocaleCode.GERMANY;
            engine.Step();
            Assert.Same(french, picture.mainTexture);
        }
        finally
        {
            // The engine is declared inside the try block, so it is disposed before its resource
            // folder is deleted.
            Directory.Delete(resources, true);
        }
    }

    private static byte[] WidgetPng()
    {
        return new Texture2D(2, 2).EncodeToPNG();
    }
}
