namespace Q5;

/// <summary>Holds a scene's references.</summary>
public abstract class Referencer : Managed
{
    /// <summary>Publishes them as static state, before the scene's manager is set up.</summary>
    public abstract void Init();
}
