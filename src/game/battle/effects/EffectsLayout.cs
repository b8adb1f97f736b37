/*
 * Builds the nodes for floating numbers, shouts, flying currency, the screen wipe and confetti.
 * Apart from Confetti, which returns a bare particle system, each method attaches the component
 * that will run the nodes and hands it the ones it must reach. Texts start empty and the currency
 * icons hidden, so the components have to fill or show them. The methods share no state, and each
 * call builds a new set.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Battle;

/// <summary>What floats over the fight and the menus. None of it takes the pointer, except the wipe.</summary>
public static class EffectsLayout
{
    /// <summary>
    /// Also the most icons a pop-out can show. A flight takes up to 12, so two full flights leave 6
    /// for a third.
    /// </summary>
    private const int CurrencyIcons = 30;

    public static ScrollingDamage FloatingDamage()
    {
        var text = Readout("", 92);
        return text.Pinned(Alignment.MiddleCenter).As(new ScrollingDamage
        {
            MyRect = text.RectNode,
            DamageText = text,
            NormalDamageColor = Color.White,
            CriticalDamageColor = Color.Hex(0xff5064),
            BonusDamageColor = Palette.Gold,
            ImmuneDamageColor = Color.Hex(0x9fb0cc),
        });
    }

    public static ScrollingCoin FloatingCoins()
    {
        // The component gets the whole row to move, but only the number inside it to write.
        var amount = Amount(Icons.Coin, Readout("", TextSize.Large, TextStyles.Gold).Out(out var text));
        return amount.As(new ScrollingCoin { MyRect = amount, MyText = text });
    }

    public static ScrollingFail FloatingRefusal()
    {
        var text = Readout("", TextSize.Large, TextStyles.Red);
        return text.As(new ScrollingFail { MyRect = text.RectNode, MyText = text, MyCanvasGroup = text.As(new CanvasGroup()) });
    }

    public static ShoutText Shout()
    {
        // Starts at scale zero, so nothing is seen until it is scaled up.
        var text = Readout("", TextSize.Huge).At(0, 640).Scaled(0);
        return text.As(new ShoutText
        {
            MyText = text,
            ShoutHaptic = HapticsSet.Standard.gameplay.OnShoutText,
            voiceEnabled = true,
        });
    }

    public static CurrencyVFX FlyingCurrency()
    {
        // Made into an array because the same nodes go into both the tree and the component. The
        // coin picture is provisional: TakeIcon sets the sprite on each use.
        RectNode[] icons = [.. Enumerable.Range(0, CurrencyIcons).Select(_ => Icon(Icons.Coin, 110).Hidden().RectNode)];
        // The empty box only marks where FlyToCoins and FlyToGems start. ObjectSprites must keep
        // coin before gem, since CoinSprite is 0 and GemSprite is 1. The scale curve overshoots to
        // 1.2 before it settles at 1, and the flight curve dips to -0.08, so icons draw back a
        // little before they leave.
        return Box([Wash(Color.Clear).Out(out var dim), Box().At(0, 100).Out(out var origin), .. icons]).Stretched()
            .As(new CurrencyVFX
            {
                CoinRectTransforms = icons,
                ObjectSprites = [Icons.Coin, Icons.Gem],
                DialogOfflineCoins_Origin = origin,
                Dim = dim,
                ScaleAnimCurve = new Curve((0, 0), (0.6f, 1.2f), (1, 1)),
                PopAnimCurve = new Curve((0, 0), (0.12f, 0.7f), (0.4f, 1), (1, 1)),
                FlyToAnimCurve = new Curve((0, 0), (0.3f, -0.08f), (1, 1)),
            });
    }

    /// <summary>A sheet of sauce that drips down over the screen, in a flavour for each environment.</summary>
    public static Transition Wipe()
    {
        // The sheet waits at ParkedY. Its sauce and rays are captured for the Transition, which
        // takes them as its overlays next to the list of colours.
        var sheet = Box(
                Picture(Sprite.Load("hud/wipe")).Stretched().Out(out var sauce),
                Picture(Surfaces.Rays).Sized(1900).At(0, 150).Spinning().Out(out var rays),
                Icon(Icons.Fist, 300).At(0, 150).Tilted(12))
            .Sized(Screen.Width, 2600).At(0, Transition.ParkedY);
        // The outer box, stretched over the screen, is what blocks the pointer, not the moving
        // sheet.
        return Box(sheet).Stretched().Blocking().Named("Wipe").As(new Transition
        {
            OverlayRect = sheet,
            Overlay = sauce,
            ExtraOverlay = rays,
            Duration = 0.45f,
            Colors = [.. new[] { 0xf5334f, 0xff821c, 0x2fa4f7, 0xf869e2, 0xf5b41c, 0x8a6cf5 }.Select(Color.Hex)],
        });
    }

    public static ParticleSystem Confetti() => ParticleSystem.Build("Confetti", Cannon(-1), Cannon(1));

    /// <summary>
    /// The side only mirrors the sideways lean, -0.3 or 0.3 against 1 upward, so the two cannons
    /// fire apart from each other. Each bursts 45 pieces, 90 in all.
    /// </summary>
    private static ParticleEffect Cannon(int side) => new("particles/confetti")
    {
        Burst = 45,
        Box = new Vector3(1, 0.5f, 0),
        Direction = new Vector3(side * 0.3f, 1, 0),
        Spread = 22,
        Flat = true,
        Speed = (12, 34),
        Gravity = 9,
        Drag = 1.6f,
        Life = (2.2f, 3.2f),
        Size = (0.24f, 0.42f),
        Angle = (0, 360),
        Spin = (-300, 300),
        Tumble = (300, 700),
        Colors = [Palette.Gold, Palette.Red, Palette.Green, Palette.Blue, Palette.Pink, Color.White],
    };
}
