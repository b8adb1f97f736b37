namespace Q5;

/// <summary>Hosts the routines that have no object of their own. They end with the host.</summary>
public sealed class CoroutineManager : Managed
{
    public static CoroutineManager? Inst { get; private set; }

    public Routine Begin(IEnumerator<Wait> routine) => StartRoutine(routine);

    public void Begin(IEnumerator<Wait> routine, ref Routine? handle) => handle = Begin(routine);

    public void Stop(ref Routine? handle)
    {
        handle?.Stop();
        handle = null;
    }

    protected override void Construct() => Inst = this;
}
