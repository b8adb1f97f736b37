namespace LunchPunch.Phone;

/// <summary>How the stand-ins behave: the "phone" block of a configuration file, whose keys are these names.</summary>
public sealed partial class PhoneSettings
{
    /// <summary>What the publisher knows the game by: seven lower-case letters.</summary>
    public string app_key = "lunchpu";

    public bool rewarded_available = true;
    public bool interstitial_available = true;
    public bool banner_available = true;

    /// <summary>What is offered in place of an interstitial, where the configuration asks for that.</summary>
    public RCRiiRewardItemDTO rii_reward = new() { type = (int)QKRiiRewardType.Soft, amount = 100 };

    /// <summary>How long the offer waits for the player.</summary>
    public int rii_seconds = 8;

    /// <summary>Whether the publisher sends the game's own layout of the offer when the configuration has none.</summary>
    public bool rii_layout = true;

    /// <summary>Whether the player lives where consent can be withdrawn.</summary>
    public bool gdpr_applies;

    /// <summary>How the platform sign-in answers: "silent", "player" (it asks), "fails", "throws" or "never".</summary>
    public string sign_in = "silent";

    /// <summary>The code of a sign-in that "fails".</summary>
    public int sign_in_error_code = 8;
}
