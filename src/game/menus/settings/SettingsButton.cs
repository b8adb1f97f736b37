/*
 * Opens the settings on a click and hides while they, or one of a few pop-ups, are open.
 * ConstructWidget ties the button to the pop-ups' events, while OpenSettings hides it directly and
 * shows it again in the close callback.
 */
namespace Tulmerak;

/// <summary>The gear that opens the settings. It keeps out of the way of the settings and of a few pop-ups.</summary>
public sealed class SettingsButton : Button
{
    public override void ConstructWidget()
    {
        base.ConstructWidget();
        ClickEvent.AddListener(OpenSettings);
        foreach (var dialog in CoveringDialogs())
        {
            dialog.OnBeforeOpen += DisableButton;
            dialog.OnCloseAction += EnableButton;
        }
    }

    public void EnableButton() => Node.SetActive(true);

    public void DisableButton() => Node.SetActive(false);

    /// <summary>
    /// A widget that is not found gives null, which OfType drops, so the caller can subscribe
    /// without a check.
    /// </summary>
    private static IEnumerable<Dialog> CoveringDialogs() => new Dialog?[]
    {
        WidgetManager.GetWidget<DialogRateUs>(), WidgetManager.GetWidget<DialogWeaponSlotUnlocked>(),
        WidgetManager.GetWidget<DialogClaimOutfit>(), WidgetManager.GetWidget<DialogLootbox>(),
    }.OfType<Dialog>();

    private void OpenSettings()
    {
        DisableButton();
        MainReferencer.Dialogs.DialogSettings.Open(onClose: _ =>
        {
            MainReferencer.Dialogs.DialogEquippedWeapons.BackToGameplay();
            EnableButton();
        });
    }
}
