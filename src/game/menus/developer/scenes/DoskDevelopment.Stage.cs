namespace LunchPunch.Menus;

// The scenery, the run to the next spot and the camera views of the combat scene.
public sealed partial class DoskDevelopment
{
    private const float BossSize = 1.3f;

    /// <summary>The ids of the sceneries that the scenery buttons step through.</summary>
    public int[] EnvironmentSequence { get; set; } = [];

    /// <summary>The place in <see cref="EnvironmentSequence"/>.</summary>
    public int CurrentEnvironment { get; private set; }

    /// <summary>The player runs on while the enemy waits out of sight; a press during a run is ignored.</summary>
    public void RunToNext()
    {
        if (!runEnded)
            return;

        runEnded = false;
        EnemyCharacter.Node.SetActive(false);
        PlayerCharacter.ToggleRunState(true);
        Environment.Pan(null, null);
        InvokeLater(EndRun, Environment.PanningDuration);
    }

    public void PanEnvironment() => RunToNext();

    public void NextEnvironment() => StepEnvironment(1);

    public void PreviousEnvironment() => StepEnvironment(-1);

    // Setting the scenery again also brings back what a jump to the end hid.
    public void StartEnvironment() => SetActiveEnvironment(Environment.EnvironmentType.Start);

    public void EndEnvironment() => SetActiveEnvironment(Environment.EnvironmentType.End);

    public void TeleportToEnd()
    {
        SetActiveEnvironment(Environment.EnvironmentType.End);
        Environment.FastPan();
    }

    public void ScreenState1() => FrameEnemy(1, CameraPreset.Fight);

    public void ScreenState2() => FrameEnemy(1, CameraPreset.Home);

    /// <summary>The enemy as large as a boss, and the camera stepped back for it.</summary>
    public void ScreenState3() => FrameEnemy(BossSize, CameraPreset.Fight, forceBoss: true);

    public void RefreshDebug()
    {
        if (Environment.activeEnvironment >= 0)
            DebugEnvironmentName.Value = Environment.CurrentEnvironment.EnvironmentName;
        if (EnemyCharacter.CharacterCustomisation.SkinThemes is { } look)
            DebugEquipmentName.Value = $"{look.skinName} / {look.name}";
    }

    private static int Wrap(int index, int count) => ((index % count) + count) % count;

    private void EndRun()
    {
        PlayerCharacter.ToggleRunState(false);
        EnemyCharacter.Node.SetActive(true);
        runEnded = true;
    }

    // An empty sequence has nothing to step to.
    private void StepEnvironment(int step)
    {
        if (EnvironmentSequence.Length == 0)
            return;

        CurrentEnvironment = Wrap(CurrentEnvironment + step, EnvironmentSequence.Length);
        Environment.SetEnvironment(EnvironmentSequence[CurrentEnvironment], Environment.EnvironmentType.Endless);
        RefreshDebug();
    }

    private void SetActiveEnvironment(Environment.EnvironmentType type) =>
        Environment.SetEnvironment(Environment.activeEnvironment, type);

    private void FrameEnemy(float size, int view, bool forceBoss = false)
    {
        EnemyCharacter.Node.LocalScale = new Vector3(size);
        CameraStates.Set(view, noBack: true, forceBoss);
    }
}
