/*
 * Subscribes once, on construction, to the opening and closing of its target dialogs. Opening any
 * of them deactivates the listed nodes and closing any activates them again, so the latest event
 * decides.
 */
namespace LunchPunch.Menus;

/// <summary>Hides some objects while one of its dialogs is open.</summary>
public sealed class ElementsHider : Managed
{
    public required Node[] ObjectsToHide { get; init; }

    public required Dialog[] TargetDialogs { get; init; }

    public void SetAllObjectsHidden(bool value)
    {
        foreach (var node in ObjectsToHide)
            node.SetActive(!value);
    }

    protected override void Construct()
    {
        foreach (var dialog in TargetDialogs)
        {
            dialog.OnBeforeOpen += () => SetAllObjectsHidden(true);
            dialog.OnCloseAction += () => SetAllObjectsHidden(false);
        }
    }
}
