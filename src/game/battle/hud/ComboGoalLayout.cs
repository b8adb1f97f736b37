/*
 * Builds a WidgetCombo with three identical slots made of sprite renderers. Slot creates the nodes
 * without a goal, and WidgetCombo later fills, places and moves them. The box is scaled by 100, so
 * the step of 1.4 between slots spans 140 outside it.
 */
namespace LunchPunch.Battle;

public static class ComboGoalLayout
{
    private const int Slots = 3;
    private const int Environments = 6;

    public static WidgetCombo Build()
    {
        WidgetComboItems[] slots = [.. Enumerable.Range(0, Slots).Select(_ => Slot())];
        return Kit.Box([.. slots.Select(slot => slot.WidgeContent)]).Scaled(100).At(-400, 160).As(new WidgetCombo
        {
            WidgetItems = slots,
            EnvironmentSprites = [.. Enumerable.Repeat(Surfaces.Plate, Environments)],
            MinY = -1.5f,
            xPos = 1.4f,
        });
    }

    private static WidgetComboItems Slot()
    {
        var node = new Node("Goal");
        // The plate must be added first, since CreateEnvironmentVisual repaints child 0.
        Layer(Surfaces.Plate, 1.3f);
        return new WidgetComboItems
        {
            WidgeContent = node,
            Shadow = Layer(null, 1),
            Icon = Layer(null, 1),
            Tick = Layer(Icons.Tick, 0.8f),
            CountText = node.AddChild(new Node { LocalPosition = new Vector3(0.3f, -0.4f, 0) }).Add(new WorldText()),
        };

        SpriteRenderer Layer(Sprite? sprite, float size) =>
            node.AddChild(new Node()).Add(new SpriteRenderer(sprite) { Size = new Vector2(size) });
    }
}
