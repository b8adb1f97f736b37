/*
 * Records lifecycle, focus, pause and pointer callbacks through Note, so that tests can compare
 * their order across several nodes sharing one list.
 */
namespace Engine.Tests;

/// <summary>Writes each callback that it gets into a shared list, as "name.callback".</summary>
internal sealed class Probe(string name, List<string> calls) : Component, IWorldPointerTarget
{
    /// <summary>
    /// Runs inside the callback, which lets a test hide, destroy or throw at that very moment.
    /// </summary>
    public Action<string>? Then { get; init; }

    public void OnWorldPress() => Note("press");

    public void OnWorldRelease() => Note("release");

    public void OnWorldEnter() => Note("enter");

    /// <summary>
    /// Not recorded, so expected lines hold no entry for it.
    /// </summary>
    public void OnWorldOver() { }

    public void OnWorldExit() => Note("exit");

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedUpdate() => Note("fixed");

    protected override void OnUpdate() => Note("update");

    protected override void OnAnimate() => Note("animate");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFocus(bool focused) => Note(focused ? "focus" : "blur");

    protected override void OnPause(bool paused) => Note("pause");

    private void Note(string callback)
    {
        // Added before Then runs, so the entry precedes whatever Then causes and survives if Then
        // throws.
        calls.Add($"{name}.{callback}");
        Then?.Invoke(callback);
    }
}
