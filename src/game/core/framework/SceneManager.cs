namespace Q5;

/// <summary>Runs a scene. Its <see cref="Ignition"/> calls it ahead of the scene's other objects.</summary>
public class SceneManager : Managed
{
    public virtual void FirstAwake() { }

    public virtual void FirstStart() { }

    public virtual void FirstUpdate() { }
}
