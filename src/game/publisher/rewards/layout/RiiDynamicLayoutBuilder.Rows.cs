/*
 * Matches the rows and blocks of a layout to nodes that the template already has, then restyles,
 * moves and binds them. Build calls BuildRow for each row: FindRow locates the node, ApplyRow sets
 * it up, and the blocks go through FindBlock and PrepareBlock. An id is a path step such as
 * "Row[0]", the node's name and its sibling index at the time of the lookup. An entry without a
 * match is skipped and the build goes on.
 */
using static QelKitInternal.RiiCustomizationUtils;

namespace QelKitInternal;

public sealed partial class RiiDynamicLayoutBuilder
{
    private void BuildRow(
        RCRiiRowConfigDTO? row, RCRiiBlockConfigDTO? common, RCRiiRewardItemDTO? reward,
        Action<AdButtonAction, AdType>? buttonCallback)
    {
        if (FindRow(row) is not { } rowObject)
            return;

        // FindRow gives null for a null row, so the row exists from here on.
        ApplyRow(rowObject, row!);
        if (row!.blocks is null)
            return;

        // A stable sort: blocks of equal place keep the order of the list.
        foreach (var block in row.blocks.OrderBy(block => block?.position ?? int.MaxValue))
        {
            if (FindBlock(rowObject, block) is not { } component)
                continue;

            // Places are set in ascending order: positions 2, none and 0 run as 0, 2, none. A
            // block without a position is not moved itself.
            if (block!.position is { } position)
                component.Node.SiblingIndex = position;
            PrepareBlock(component, common, block, reward, buttonCallback);
        }
    }

    /// <summary>Only the content's own children are rows, so a row's id is one step.</summary>
    private RectNode? FindRow(RCRiiRowConfigDTO? row)
    {
        if (row is null || contentRoot is null || string.IsNullOrWhiteSpace(row.id))
            return null;

        foreach (var child in contentRoot.Children)
        {
            if (child is RectNode rect && GetElementPath(rect, contentRoot) == row.id)
                return rect;
        }

        return null;
    }

    private static void ApplyRow(RectNode rowObject, RCRiiRowConfigDTO row)
    {
        ApplyEnabled(rowObject, row.is_enabled);
        if (rowObject.Get<RowLayout>() is { } layout)
        {
            if (row.layout_enabled is { } enabled)
                layout.IsEnabled = enabled;
            ApplyRowLayout(layout, row);
        }

        // The height is kept on a LayoutItem, so a row without one gets it here, but only when a
        // height is given.
        if (row.height is { } height)
            (rowObject.Get<LayoutItem>() ?? rowObject.Add(new LayoutItem())).PreferredHeight = height;
        ApplyTransform(rowObject, row.transform);
        if (row.position is { } position)
            rowObject.SiblingIndex = position;
    }

    private static void ApplyRowLayout(RowLayout layout, RCRiiRowConfigDTO row)
    {
        // A row takes the horizontal spacing; ApplyContainerLayout takes the vertical one for the
        // column.
        if (row.spacing.horizontal is { } spacing)
            layout.Spacing = spacing;
        if (row.padding is { } padding)
            layout.Padding = padding.ToRectOffset(layout.Padding);
        if (TryParseAlignment(row.align, out var alignment))
            layout.Alignment = alignment;
        if (row.child_control_width is { } width)
            layout.ControlsWidth = width;
        if (row.child_control_height is { } height)
            layout.ControlsHeight = height;
    }

    /// <summary>A block is a child of the row that is, or holds, a customisable component.</summary>
    private static CustomizableComponent? FindBlock(RectNode? rowObject, RCRiiBlockConfigDTO? block)
    {
        if (block is null || rowObject is null || string.IsNullOrWhiteSpace(block.id))
            return null;

        foreach (var child in rowObject.Children)
        {
            // The child's own component wins over one deeper down, and inactive nodes are searched
            // too, so that a block hidden in the template can be found. The id names the child
            // even when the component sits below it.
            var component = child.Get<CustomizableComponent>()
                ?? child.FindBelow<CustomizableComponent>(includeInactive: true);
            if (component is not null && GetElementPath(child, rowObject) == block.id)
                return component;
        }

        return null;
    }

    private static void PrepareBlock(
        CustomizableComponent component, RCRiiBlockConfigDTO? common, RCRiiBlockConfigDTO? block,
        RCRiiRewardItemDTO? reward, Action<AdButtonAction, AdType>? buttonCallback)
    {
        // The shared settings go first, so that the block's own can override them.
        component.Apply(common);
        component.Apply(block);
        switch (component)
        {
            case CustomizableAdButton button:
                button.SetCallback(buttonCallback);
                button.SetReward(reward);
                break;
            case CustomizableRewardIcon icon:
                // Without a reward the type is Empty. It is set before the refresh, which is given
                // no type itself.
                icon.SetRewardType(reward?.RewardType ?? QKRiiRewardType.Empty);
                icon.RefreshIcon();
                break;
            case CustomizableRewardText text:
                text.SetReward(reward);
                break;
        }
    }
}
