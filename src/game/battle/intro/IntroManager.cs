namespace LunchPunch.Battle;

/// <summary>Runs the loading screen: waits for the SDK, loads the main scene behind the bar, and hands over to it.</summary>
public sealed class IntroManager : SceneManager
{
    public const string SceneName = "Intro";

    private static readonly float[] StageTargets = [0.25f, 0.5f, 0.75f, 1];

    private bool ActualLoadingDone;
    private bool TransitionActivated;

    public static IntroManager? Inst { get; private set; }

    public required ProgressBar2 Bar { get; init; }
    public required AnimationController Anim { get; init; }
    public string LoadedScene { get; init; } = MainManager.SceneName;

    /// <summary>Seconds after which loading goes on without the SDK.</summary>
    public float QelkitLoadTime { get; init; } = 30;

    public float StageHoldTime { get; init; } = 0.5f;

    /// <summary>Work of the load that can be done ahead, a piece in each frame, while the bar first holds still.</summary>
    public IEnumerable<Action> Preparations { get; init; } = [];

    public override void FirstAwake()
    {
        Inst = this;
        Stage.SceneLoaded += SceneHasLoaded;
        Connection.CachedTimeStamp = QelKit.remoteConfig.runtime.timestamp;
    }

    public override void FirstStart() => Bar.Progress = 0;

    public override void FirstUpdate()
    {
        if (!ActualLoadingDone || TransitionActivated)
            return;

        TransitionActivated = true;
        OnDoneLoading();
    }

    protected override void Destruct() => Stage.SceneLoaded -= SceneHasLoaded;

    private void SceneHasLoaded(Scene scene)
    {
        if (scene.Name == SceneName)
            StartRoutine(LoadSceneAsync());
    }

    private IEnumerator<Wait> LoadSceneAsync()
    {
        NativeLoadingView.Hide();
        yield return Wait.For(WaitForSdk());
        StartRoutine(Prepare());
        yield return HoldStage(0);

        var load = Stage.LoadGradually(LoadedScene);
        while (!load.IsDone)
        {
            Bar.Progress = Maths.Lerp(StageTargets[0], StageTargets[1], load.Progress);
            yield return Wait.Frame;
        }

        yield return HoldStage(1);
        yield return Wait.Frame;
        yield return HoldStage(2);
        yield return HoldStage(3);
        ActualLoadingDone = true;
    }

    private IEnumerator<Wait> WaitForSdk()
    {
        for (float waited = 0; !QelKit.isInitialized && waited < QelkitLoadTime;)
        {
            waited += Time.Delta;
            Bar.Progress = Maths.Clamp01(waited / QelkitLoadTime) * StageTargets[0];
            yield return Wait.Frame;
        }
    }

    // The hold lasts as long in real time however much its frames do, so what is made here is spared from the load.
    private IEnumerator<Wait> Prepare()
    {
        foreach (var piece in Preparations)
        {
            piece();
            yield return Wait.Frame;
        }
    }

    private Wait HoldStage(int stage)
    {
        Bar.Progress = StageTargets[stage];
        return Wait.RealSeconds(StageHoldTime);
    }

    private void OnDoneLoading()
    {
        Bar.Progress = 1;
        Balance.RetrieveConfigVariables();
        if (MainManager.Inst.IsAlive())
            MainManager.Inst.Run();
        Anim.Play("IntroFadeOut", SwitchToMainScene);
    }

    private void SwitchToMainScene()
    {
        var intro = Stage.ActiveScene;
        Stage.ActiveScene = Stage.FindScene(LoadedScene) ?? intro;
        Stage.Unload(intro);
    }
}
