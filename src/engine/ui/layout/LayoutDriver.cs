namespace Engine.UI;

/// <summary>A component that sets rectangles in the layout phase, after the late updates.</summary>
public abstract class LayoutDriver : UiComponent
{
    /// <summary>Brings one axis up to date, and tells whether there was anything to do.</summary>
    internal abstract bool Apply(int axis, bool forced);

    protected internal override void OnEnable() => Roster<LayoutDriver>.Add(this);

    protected internal override void OnDisable() => Roster<LayoutDriver>.Remove(this);
}
