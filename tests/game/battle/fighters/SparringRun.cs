using LunchPunch.Content;

namespace LunchPunch.Tests.Battle;

/// <summary>Two fighters, with no blocks and no critical hits unless a test asks for them.</summary>
public abstract class SparringRun : GameRun
{
    protected const int Jab = 0;

    protected SparringRun()
    {
        Ring = new Sparring(this);
        (Balance.Config.BasePlayerBlockChance, Balance.Config.BasePlayerCriticalChance) = (0, 0);
    }

    protected Sparring Ring { get; }

    protected static bool IsRagdoll(Character fighter) => fighter.CharacterRagdoll.RagdollCharacter.IsActive;

    /// <summary>The damage of every hit that the fighter takes from now on.</summary>
    protected static List<int> HitsOn(Character victim)
    {
        List<int> hits = [];
        victim.OnGetHit += hit => hits.Add(hit.DamageAmount);
        return hits;
    }

    /// <summary>Starts a combo in any way, and runs until the attacker reports its end.</summary>
    protected void Finish(Character attacker, Action start)
    {
        bool ended = false;
        attacker.OnComboEnded += () => ended = true;
        start();
        RunUntil(() => ended);
    }

    protected void Wear(int fighter, int outfit)
    {
        FighterSystem.EquipOutfit(fighter, outfit);
        Ring.Player.CharacterCustomisation.SetSkin(Looks.Outfits[fighter][outfit].Theme);
    }
}
