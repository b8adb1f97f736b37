/*
 * Groups the main scene's shared widgets for MainReferencer, which publishes them together with
 * the dialogs.
 */
namespace LunchPunch.Core;

public sealed partial class MainReferencer
{
    public sealed class WidgetHolder
    {
        public required WidgetWeaponActivator WidgetWeaponActivator { get; set; }
        public required BuyFighterWidget BuyFighterWidget { get; set; }
        /// <summary>
        /// CoinWidget and GemWidget share a type, so the compiler does not notice if they are
        /// swapped.
        /// </summary>
        public required CurrencyWidget CoinWidget { get; set; }
        public required CurrencyWidget GemWidget { get; set; }
        public required LevelWidget LevelWidget { get; set; }
        public required LevelWidgetGroup LevelWidgetsGroup { get; set; }
        public required WidgetWeaponInfo WeaponInfoWidget { get; set; }
    }
}
