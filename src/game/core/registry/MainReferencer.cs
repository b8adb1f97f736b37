namespace LunchPunch.Core;

/// <summary>
/// The main scene's single dialogs and shared widgets, published before the scene's manager is set up.
/// </summary>
public sealed partial class MainReferencer(MainReferencer.DialogHolder dialogs, MainReferencer.WidgetHolder widgets)
    : Referencer
{
    private readonly DialogHolder _Dialogs = dialogs;
    private readonly WidgetHolder _Widgets = widgets;

    private static DialogHolder? _publishedDialogs;
    private static WidgetHolder? _publishedWidgets;

    /// <summary>False until the main scene has started.</summary>
    public static bool IsPublished => _publishedDialogs is not null;

    public static DialogHolder Dialogs => _publishedDialogs ?? throw NotPublished();

    public static WidgetHolder Widgets => _publishedWidgets ?? throw NotPublished();

    /// <summary>The loadout's weapons page is on screen, where the fighter shows off the card last pressed.</summary>
    public static bool IsWeaponPageOpen => IsPublished && Dialogs.WeaponCategory.IsRunning;

    public override void Init() => (_publishedDialogs, _publishedWidgets) = (_Dialogs, _Widgets);

    private static InvalidOperationException NotPublished() => new("The main scene has not started yet.");
}
