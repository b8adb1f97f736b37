namespace Engine;

/// <summary>A component that hears the pointer on its node's <see cref="PickShape"/>, whatever UI lies over it.</summary>
public interface IWorldPointerTarget
{
    void OnWorldPress();

    /// <summary>Goes to the node that was pressed, wherever the pointer is by then.</summary>
    void OnWorldRelease();

    void OnWorldEnter();

    /// <summary>In every frame, and at every sample of a drag, while the held pointer is on the node.</summary>
    void OnWorldOver();

    void OnWorldExit();
}
