/*
 * Assembles the game's whole database in one call, by asking each content class for its part:
 * levels, board pieces, fighters, weapons, companions, missions, gifts and art. The fighters,
 * weapons and equipables are made first, because the daily gifts are picked out of those same
 * lists. Nothing is kept here between calls, so whoever calls it has to hold on to the result.
 */
namespace LunchPunch.Content;

/// <summary>Puts the game's content together.</summary>
public static class Database
{
    public static GameDatabase Build()
    {
        // These three are held in locals so that the gifts point at the very objects that the
        // database lists. A second call to Companions.Equipables would give the gift a separate
        // pet config.
        var fighters = Cast.Fighters();
        var weapons = Armoury.Weapons();
        var equipables = Companions.Equipables();
        // A campaign without a tutorial leaves both its tutorial level and its top fill null. A
        // tutorial level of another type than LevelTutorial leaves just the level null.
        return new GameDatabase
        {
            ActiveLevelsSet = Campaign.Trace.MainSet,
            ExtraLevelSet = Campaign.Trace.ExtraSet,
            TracingLevelField = Campaign.Trace.Tutorial?.Level as LevelTutorial,
            TracingTopFill = Campaign.Trace.Tutorial?.TopFill,
            MatchActiveLevelsSet = Campaign.Swap.MainSet,
            MatchExtraLevelsSet = Campaign.Swap.ExtraSet,
            MatchThreeLevelField = Campaign.Swap.Tutorial?.Level as LevelTutorial,
            MatchThreeTopFill = Campaign.Swap.Tutorial?.TopFill,

            CellItems = BoardPieces.Gems,
            CellVisuals = BoardPieces.Visuals,
            ActionCells = BoardPieces.Lasers,
            CellPowerUpFinisher = BoardPieces.Powerup,
            CellPowerUpFinisherMatchThree = BoardPieces.Powerup,

            Fighters = fighters,
            CharacterAnimations = Attacks.Steps,
            Weapons = weapons,
            Equipables = equipables,
            Missions = MissionList.Missions(),
            DailyGiftRewards = Gifts.Trip(weapons, equipables, fighters),

            WeaponUpgradeWrapper = BuffGrowth.Table(),
            PetsUpgradeWrapper = BuffGrowth.Table(),
            TrinketsUpgradeWrapper = BuffGrowth.Table(),

            ScrollingDamagePrefab = EffectsLayout.FloatingDamage,
            ScrollingCoinPrefab = EffectsLayout.FloatingCoins,
            ScrollingFailPrefab = EffectsLayout.FloatingRefusal,

            CoinIconBig = Sprite.Load("icons/coin_pile"),
            CoinIcon = Sprite.Load("icons/coin"),
            GemIcon = Sprite.Load("icons/gem"),
            BagOfGems = Sprite.Load("icons/gem_pile"),
            OneChest = Sprite.Load("icons/chest"),
            TwoChest = Sprite.Load("icons/chest_open"),
            ThreeChest = Sprite.Load("icons/chest_grand"),
            FourChest = Sprite.Load("icons/chest_grand_open"),
            RaritySprites = RarityArt.Sprites(),
            RarityBannerColors = RarityArt.Colors(),
            WeaponRarityColors = RarityArt.Colors(),
            WeaponGroupSprites = Armoury.GroupIcons(),
        };
    }
}
