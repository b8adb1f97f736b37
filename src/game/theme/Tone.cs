namespace LunchPunch.Theme;

/// <summary>What the colour of a button, ribbon or bar tells the player.</summary>
public enum Tone
{
    /// <summary>Green: go on, claim, buy.</summary>
    Confirm,

    /// <summary>Blue: an ordinary choice.</summary>
    Neutral,

    /// <summary>Gold: a prize, or a rewarded ad.</summary>
    Reward,

    /// <summary>Red: close, give up, lose.</summary>
    Danger,

    /// <summary>Purple: gems and rare things.</summary>
    Premium,

    /// <summary>Grey: not to be had now.</summary>
    Disabled,

    /// <summary>Dark violet: stays in the background.</summary>
    Quiet,
}
