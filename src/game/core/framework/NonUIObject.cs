namespace Q5;

/// <summary>
/// An object in the world that hears the pointer on its node's <see cref="PickShape"/>. The UI shields it from
/// everything but the release, so that a drag which ends over a panel still ends.
/// </summary>
public class NonUIObject : Managed, IWorldPointerTarget
{
    public static bool IsPointerOverUIObject() => Canvas.IsPointerOverUi;

    void IWorldPointerTarget.OnWorldPress()
    {
        if (!IsPointerOverUIObject())
            MouseDown();
    }

    void IWorldPointerTarget.OnWorldRelease() => MouseUp();

    void IWorldPointerTarget.OnWorldEnter()
    {
        if (!IsPointerOverUIObject())
            MouseEnter();
    }

    void IWorldPointerTarget.OnWorldExit()
    {
        if (!IsPointerOverUIObject())
            MouseExit();
    }

    void IWorldPointerTarget.OnWorldOver()
    {
        if (!IsPointerOverUIObject())
            MouseOver();
    }

    protected virtual void MouseDown() { }

    protected virtual void MouseUp() { }

    protected virtual void MouseEnter() { }

    protected virtual void MouseExit() { }

    protected virtual void MouseOver() { }
}
