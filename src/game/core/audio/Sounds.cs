namespace LunchPunch.Core;

/// <summary>The sound bank: the game's effects by role, and the moods that it puts the mixer in.</summary>
public sealed partial class Sounds
{
    private const float MediumDamage = 10;
    private const float HighDamage = 20;

    public Mixer mixer { get; init; } = Mixer.Shared;

    public void playShout(int shoutID)
    {
        var voice = shoutID switch
        {
            0 => voDamn,
            1 => voWow,
            2 => voThatHurt,
            3 => voNoWay,
            4 => voYeah,
            5 => voGetSmacked,
            6 => voGetOut,
            7 => voBrutal,
            8 => voOw,
            9 => voMarked,
            _ => voNone,
        };
        voice?.Play();
    }

    /// <summary>The victim's share of a hit, which is the same for every attack.</summary>
    public void playHitSfx(bool isFinisher)
    {
        hurtVoiceSfx?.Play();
        boneCrack?.Play();
        if (isFinisher)
            finisherHitAddon?.Play();
    }

    public void playAttackSfx(int animationId)
    {
        var whoosh = animationId switch
        {
            0 or 5 => combatWhooshPunch,
            2 or 3 or 4 => combatWhooshKick,
            _ => combatWhooshDefault,
        };
        whoosh?.Play();
    }

    public void PlayFillDamageText(float damage)
    {
        var sound = damage switch
        {
            >= HighDamage => damageHigh,
            >= MediumDamage => damageMedium,
            > 0 => damageLow,
            _ => null,
        };
        sound?.Play();
    }
}
