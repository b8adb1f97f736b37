/*
 * Gives each shared picture a named property, so that callers don't spell out paths. A property
 * calls Sprite.Load with its own path whenever it is read and stores nothing here, so the class
 * has no state and needs no order of calls. Kit.Icon fits such a sprite into a square and keeps
 * its proportions. The compiler can't check the paths, so renaming a picture means changing its
 * string here too.
 */
namespace LunchPunch.Theme;

/// <summary>The shared pictures in <c>assets/art/icons</c>.</summary>
public static class Icons
{
    /// <summary>
    /// Kit.AdFace puts this ahead of the caller's content, in a square of 92 on a face 170 high.
    /// </summary>
    public static Sprite Ad => Sprite.Load("icons/ad");
    public static Sprite Alert => Sprite.Load("icons/alert");
    /// <summary>
    /// Where a name has several words, the path joins them in lower case with underscores:
    /// ArrowDown loads "icons/arrow_down".
    /// </summary>
    public static Sprite ArrowDown => Sprite.Load("icons/arrow_down");
    public static Sprite ArrowLeft => Sprite.Load("icons/arrow_left");
    public static Sprite ArrowRight => Sprite.Load("icons/arrow_right");
    public static Sprite ArrowUp => Sprite.Load("icons/arrow_up");
    public static Sprite Boss => Sprite.Load("icons/boss");
    public static Sprite Card => Sprite.Load("icons/card");
    public static Sprite Chest => Sprite.Load("icons/chest");
    public static Sprite ChestGrand => Sprite.Load("icons/chest_grand");
    public static Sprite ChestGrandOpen => Sprite.Load("icons/chest_grand_open");
    public static Sprite ChestOpen => Sprite.Load("icons/chest_open");
    public static Sprite Clock => Sprite.Load("icons/clock");
    public static Sprite Coin => Sprite.Load("icons/coin");
    public static Sprite CoinPile => Sprite.Load("icons/coin_pile");
    /// <summary>
    /// Kit.CloseButton passes this to IconButton with a size of 108, which gives the picture a
    /// square of 108 * 0.62, about 67.
    /// </summary>
    public static Sprite Cross => Sprite.Load("icons/cross");
    public static Sprite Crown => Sprite.Load("icons/crown");
    public static Sprite Fighters => Sprite.Load("icons/fighters");
    public static Sprite Fist => Sprite.Load("icons/fist");
    public static Sprite Gear => Sprite.Load("icons/gear");
    public static Sprite Gem => Sprite.Load("icons/gem");
    public static Sprite GemPile => Sprite.Load("icons/gem_pile");
    public static Sprite Gift => Sprite.Load("icons/gift");
    public static Sprite Hand => Sprite.Load("icons/hand");
    public static Sprite Heart => Sprite.Load("icons/heart");
    public static Sprite Home => Sprite.Load("icons/home");
    public static Sprite Info => Sprite.Load("icons/info");
    public static Sprite Key => Sprite.Load("icons/key");
    public static Sprite Loadout => Sprite.Load("icons/loadout");
    public static Sprite Lock => Sprite.Load("icons/lock");
    public static Sprite LockOpen => Sprite.Load("icons/lock_open");
    public static Sprite Missions => Sprite.Load("icons/missions");
    public static Sprite Music => Sprite.Load("icons/music");
    public static Sprite Outfit => Sprite.Load("icons/outfit");
    public static Sprite Paw => Sprite.Load("icons/paw");
    public static Sprite Piggy => Sprite.Load("icons/piggy");
    public static Sprite Play => Sprite.Load("icons/play");
    public static Sprite Plus => Sprite.Load("icons/plus");
    public static Sprite Power => Sprite.Load("icons/power");
    public static Sprite Question => Sprite.Load("icons/question");
    public static Sprite Refresh => Sprite.Load("icons/refresh");
    public static Sprite Shield => Sprite.Load("icons/shield");
    public static Sprite Skull => Sprite.Load("icons/skull");
    public static Sprite Sound => Sprite.Load("icons/sound");
    public static Sprite Star => Sprite.Load("icons/star");
    /// <summary>
    /// Kit.TickBox hands the node of this icon to its PlainToggle. At 76 on a square of 88, it
    /// leaves a margin of 6 on each side.
    /// </summary>
    public static Sprite Tick => Sprite.Load("icons/tick");
    public static Sprite Timer => Sprite.Load("icons/timer");
    public static Sprite Trinket => Sprite.Load("icons/trinket");
    public static Sprite Upgrade => Sprite.Load("icons/upgrade");
    public static Sprite Vibration => Sprite.Load("icons/vibration");
    public static Sprite Weapon => Sprite.Load("icons/weapon");
}
