namespace LunchPunch.Core;

/// <summary>
/// The main scene's single dialogs and shared widgets, published before the scene's manager is set up.
/// </summary>
public sealed partial class MainReferencer(MainReferencer.DialogHolder dialogs, MainReferencer.WidgetHolder widgets)
    : Referencer
{
    private static DialogHolder? _dialogs;
    private static WidgetHolder? _widgets;

    /// <summary>False until the main scene has started.</summary>
    public static bool IsPublished => _dialogs is not null;

    public static DialogHolder Dialogs => _dialogs ?? throw NotPublished();

    public static WidgetHolder Widgets => _widgets ?? throw NotPublished();

    public override void Init() => (_dialogs, _widgets) = (dialogs, widgets);

    private static InvalidOperationException NotPublished() => new("The main scene has not started yet.");
}
