namespace LunchPunch.Phone;

public sealed partial class PhoneSettings
{
    /// <summary>The promotion server, such as "http://127.0.0.1:8470"; empty, the game asks none.</summary>
    public string promo_server = "";

    /// <summary>Whether an in-play ad is loaded and can be drawn in the game's box.</summary>
    public bool inplay_available = true;

    /// <summary>What the in-play ad says it earns; below 0 it says nothing.</summary>
    public double inplay_revenue = 0.0004;

    /// <summary>The in-play ad insists on the box, whatever the promotion line is worth.</summary>
    public bool inplay_forced;
}
