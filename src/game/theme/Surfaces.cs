namespace LunchPunch.Theme;

/// <summary>The shared grounds in <c>assets/art/ui</c>. Those with edges are sliced, and so take any size.</summary>
public static class Surfaces
{
    /// <summary>The framed body of a pop-up.</summary>
    public static Sprite Panel => Sprite.Load("ui/panel");

    /// <summary>A dark hollow that groups things.</summary>
    public static Sprite Well => Sprite.Load("ui/well");

    /// <summary>A raised violet tile: a row of a list.</summary>
    public static Sprite Plate => Sprite.Load("ui/plate");

    public static Sprite GoldPlate => Sprite.Load("ui/plate_gold");
    public static Sprite GreenPlate => Sprite.Load("ui/plate_green");
    public static Sprite Paper => Sprite.Load("ui/paper");

    /// <summary>The dark ground of a counter.</summary>
    public static Sprite Pill => Sprite.Load("ui/pill");

    public static Sprite Bubble => Sprite.Load("ui/bubble");
    public static Sprite BubbleTail => Sprite.Load("ui/bubble_tail");
    public static Sprite Burst => Sprite.Load("ui/burst");
    public static Sprite Tab => Sprite.Load("ui/tab");
    public static Sprite ActiveTab => Sprite.Load("ui/tab_active");
    public static Sprite Backdrop => Sprite.Load("ui/backdrop");
    public static Sprite BarTrack => Sprite.Load("ui/bar_track");
    public static Sprite BarFrame => Sprite.Load("ui/bar_frame");

    // White, to be tinted. Round has no outline, Frame nothing but an outline; Fade is clear at the top.
    public static Sprite Round => Sprite.Load("ui/round");
    public static Sprite Frame => Sprite.Load("ui/frame");
    public static Sprite Tag => Sprite.Load("ui/tag");
    public static Sprite Disc => Sprite.Load("ui/disc");
    public static Sprite Ring => Sprite.Load("ui/ring");
    public static Sprite Switch => Sprite.Load("ui/switch");
    public static Sprite Glow => Sprite.Load("ui/glow");
    public static Sprite Rays => Sprite.Load("ui/rays");
    public static Sprite Shine => Sprite.Load("ui/shine");
    public static Sprite Fade => Sprite.Load("ui/fade");

    public static Sprite ButtonOf(Tone tone) => Sprite.Load($"ui/button_{ColorName(tone, "grey", "dark")}");

    public static Sprite RibbonOf(Tone tone) => Sprite.Load($"ui/ribbon_{ColorName(tone, "purple", "purple")}");

    public static Sprite BarOf(Tone tone) => Sprite.Load($"ui/bar_{ColorName(tone, "white", "white")}");

    public static Sprite CardOf(Rarity rarity) => Sprite.Load($"ui/card_{rarity.ToString().ToLowerInvariant()}");

    private static string ColorName(Tone tone, string disabled, string quiet) => tone switch
    {
        Tone.Confirm => "green",
        Tone.Neutral => "blue",
        Tone.Reward => "gold",
        Tone.Danger => "red",
        Tone.Premium => "purple",
        Tone.Disabled => disabled,
        _ => quiet,
    };
}
