/*
 * Pays the player's coins as a combo goes along and reports on it at the end. LandHit calls
 * PayPilfer and PayOverkill on each of the player's hits, FinishOff leads to PayFinisher and
 * PayKill on the last one, and Play calls Report after the final step. Pilfered and overkill coins
 * are summed in overkillCoins and reported together, while finisher and kill income is registered
 * on the spot. Every flight goes through SendCoins, which applies the buffs.
 */
namespace LunchPunch.Battle;

// The coins that a combo knocks loose, and its reports. Each flight of coins is credited when it lands.
internal sealed partial class Combo
{
    private const int CoinsPerFinisherPiece = 3;
    private const float SecondsBetweenPieces = 0.15f;

    private bool overKillHappened;
    private int overkillCoins;

    private static EnemyType EnemyType => Character.CurrentEnemyStats.EnemyType;

    private static int KillReward => Balance.EnemyCoinReward(Game.CurrentEnemyLevel(), EnemyType);

    private static float GetCoinsMultiplier()
    {
        // The two buffs are percentages that multiply: 50 and 20 give 1.5 * 1.2 = 1.8. A negative
        // income level counts as 0.
        float income = MathF.Max(0, Game.GetPlayerBuffLevel(BuffType.IncCoinIncome)) / 100 + 1;
        return income * (ChainBuff(BuffType.IncCoinsIncomeChain) / 100 + 1);
    }

    private static void SendCoins(Vector3 from, int coins, float delay = 0) =>
        ScrollingCoin.DisplayCoin(from, Maths.RoundToInt(GetCoinsMultiplier() * coins), delay);

    private void PayPilfer()
    {
        float level = Game.GetPlayerBuffLevel(BuffType.Pilfer);
        // The level is a percentage of the kill reward, so level 20 on a reward of 30 pays 6.
        if (level > 0)
            PlayCoinBurst(Victim?.OverKillCoinBurst?.Node.Position, Maths.RoundToInt(level / 100 * KillReward));
    }

    // One spare blow is no overkill: it is the one that throws the victim.
    private void PayOverkill()
    {
        // LandHit asks this before it deals the rest of the blow, so the health reflects what came
        // earlier. In four blows, a victim beaten by the second pays on the third and fourth; one
        // beaten by the third pays nothing.
        if (!VictimIsBeaten || (lastHit && !overKillHappened))
            return;

        if (!overKillHappened)
            attacker.ShoutText?.Shout(ShoutText.ShoutTypes.Overkill);
        overKillHappened = true;
        PlayCoinBurst(PointOfImpact, Balance.EnemyCoinRewardOverkill(Game.CurrentEnemyLevel(), EnemyType));
        MissionSystem.IncreaseTrigger(MissionTriggers.OverkillDone, 1);
    }

    private void PlayCoinBurst(Vector3? from, int coins)
    {
        overkillCoins += coins;
        Victim?.OverKillCoinBurst?.Play();
        if (from is { } position)
            SendCoins(position, coins);
    }

    private void PayFinisher()
    {
        // A reward of 7 or more gives 6 pieces, 18 coins before buffs; less gives 3 pieces, 9
        // coins. They leave 0.15 seconds apart, the first at once.
        int pieces = Balance.EnemyCoinRewardMajorDamage(Game.CurrentEnemyLevel(), EnemyType) > 6 ? 6 : 3;
        AnalyticsManager.RegisterSoftIncome(CoinsPerFinisherPiece * pieces, CurrencySystem.Coins, "char_finisher");
        for (int piece = 0; piece < pieces; piece++)
        {
            var scatter = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
            SendCoins(PointOfImpact + Vector3.Down + scatter, CoinsPerFinisherPiece, SecondsBetweenPieces * piece);
        }

        Haptics.PlayEffect(attacker.FinisherHaptics);
        Log.Combat("Finisher attack happened!");
    }

    private void PayKill()
    {
        AnalyticsManager.RegisterSoftIncome(KillReward, CurrencySystem.Coins, "char_enemy_kill");
        bool doubled = Character.RollBuff(BuffType.DoubleKillRewardChance);
        SendCoins(PointOfImpact + Vector3.Down, doubled ? 2 * KillReward : KillReward);
    }

    private void Report()
    {
        AnalyticsManager.RegisterSoftIncome(overkillCoins, CurrencySystem.Coins, "char_coin_overkill");
        // The weapon report covers only armed combos against a PlayerAI; the overkill income above
        // is registered for any combo.
        if (_weapon is null || Board is null || VictimSide is not PlayerAI enemy)
            return;

        string weaponName = $"{_weapon.Name}_{WeaponSystem.Weapons[_weapon.Index].Level}";
        AnalyticsManager.RegisterWeaponUsed(weaponName, Game.CollectPlayerStats(), new()
        {
            ["enemy_number"] = Game.CurrentEnemy + 1,
            ["enemy_total_hp"] = enemy.HealthCapacity,
            ["enemy_level"] = enemy.Level,
            ["enemy_current_hp"] = enemyHp,
            ["damage_dealt"] = attacker.WeaponDamageDealt,
            ["extra_damage_dealt"] = attacker.WeaponOverkillDamage,
            ["multiplier"] = $"x{Character.FinisherStrength}",
        });
    }
}
