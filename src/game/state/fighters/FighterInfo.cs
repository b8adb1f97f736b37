namespace LunchPunch.State;

/// <summary>What the player owns of one fighter. Saved.</summary>
public sealed class FighterInfo
{
    public bool Unlocked;
    public int Id;
    public Skin[] Skins = [];

    public Fighter Data => GameDatabase.Global.Fighters[Id];

    /// <summary>A record without outfits; the loader adds them.</summary>
    public static explicit operator FighterInfo(Fighter fighter) =>
        new() { Id = fighter.FighterId, Unlocked = fighter.IsUnlocked };

    public sealed class Skin
    {
        public bool Unlocked;
        public int Id;

        /// <summary>Seen since it was unlocked; until then it is marked as new.</summary>
        public bool Viewed;
    }
}
