namespace Q5;

/// <summary>The base of the game's scene objects. They override its three hooks, not the engine's callbacks.</summary>
public class Managed : Component
{
    public bool Awoken { get; private set; }

    /// <summary>Once, when the object first becomes active.</summary>
    protected virtual void Construct() { }

    protected virtual void Destruct() { }

    /// <summary>Once in every frame.</summary>
    protected virtual void Process() { }

    protected sealed override void OnWake()
    {
        Awoken = true;
        ReportUnassignedFields();
        Construct();
    }

    protected sealed override void OnDestroy() => Destruct();

    protected sealed override void OnUpdate() => Process();

    private static string Highlighted(string text) => $"<color=#FFAA00><b>{text}</b></color>";

    private void ReportUnassignedFields()
    {
        foreach (var field in com.reflect.CollectHeaderFields(this, HeaderAttribute.Construction))
        {
            if (field.GetValue(this) is null or Destroyable { IsDestroyed: true })
                EngineLog.Error($"{Highlighted(field.Name)} is not assigned in {Highlighted(Node.Name)}");
        }
    }
}
