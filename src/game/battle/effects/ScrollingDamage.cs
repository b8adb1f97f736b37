/*
 * Pops a hit's number, or a word in its place, out of a point on the screen and lets it drift to
 * one side. The world overload projects the point and passes it to the layer overload, which
 * builds the number, picks colour and text from the hit, starts the motion and schedules removal.
 * Nothing is shared between numbers, so several can be in flight together.
 */
namespace LunchPunch.Battle;

/// <summary>The number that jumps out of a fighter at every hit, coloured by the kind of hit.</summary>
public sealed class ScrollingDamage : Component
{
    /// <summary>What the developer's instant kill deals.</summary>
    public const int InstantKillDamage = 98765432;

    private const float Lifetime = 1.2f;
    private const float Drift = 140;

    private static readonly string[] ImmatureStrings = ["OH NO", "OUCH", "DAMN", "HURTS!", "$%&!", "JESUS"];

    public required RectNode MyRect { get; init; }
    public required Text DamageText { get; init; }
    public required Color NormalDamageColor { get; init; }
    public required Color CriticalDamageColor { get; init; }
    public required Color BonusDamageColor { get; init; }
    public required Color ImmuneDamageColor { get; init; }

    /// <summary>
    /// Does nothing while there is no live MainManager, since both the layer and the projection
    /// come from it.
    /// </summary>
    public static void ShowDamage(Vector3 worldPosition, Character.HitArgs hitArgs, bool rightDirection)
    {
        var flow = MainManager.Inst;
        if (flow.IsAlive())
            ShowDamage(flow.UIFxGroupUpperLayer, flow.ToScreen(worldPosition), hitArgs, rightDirection);
    }

    /// <summary>Shows the number on a layer of the caller's, at a place on the screen.</summary>
    public static void ShowDamage(RectNode layer, Vector3 screenPosition, Character.HitArgs hitArgs, bool rightDirection)
    {
        var number = GameDatabase.Global.ScrollingDamagePrefab();
        layer.AddChild(number.MyRect).Name = $"Scrolling Damage {hitArgs.DamageAmount}";
        number.MyRect.Position = screenPosition;
        number.DamageText.Color = number.ColorOf(hitArgs);
        number.DamageText.Value = TextOf(hitArgs);
        // Needs the position and the text to be set already: Jump reckons its goal from the first
        // and measures the width of the second.
        number.Jump(rightDirection ? Drift : -Drift);
        The.Sounds.PlayFillDamageText(hitArgs.DamageAmount);
        number.Node.Destroy(Lifetime);
    }

    /// <summary>
    /// The first match wins, so a dodged hit reads as dodged whatever its amount, and only an
    /// undodged one of exactly InstantKillDamage draws a random word.
    /// </summary>
    private static string TextOf(Character.HitArgs hit) => hit switch
    {
        { Dodged: true } => QelKit.getLocalizedString("dodged"),
        { DamageAmount: InstantKillDamage } => ImmatureStrings.RandomResult(),
        _ => hit.DamageAmount.ToDesignatedString(),
    };

    /// <summary>
    /// The order ranks the flags: a hit that is both critical and bonus takes the critical colour.
    /// Dodged is not consulted here.
    /// </summary>
    private Color ColorOf(Character.HitArgs hit) => hit switch
    {
        { IsCritical: true } => CriticalDamageColor,
        { BonusDamage: true } => BonusDamageColor,
        { ImmuneDamage: true } => ImmuneDamageColor,
        _ => NormalDamageColor,
    };

    private void Jump(float sideways)
    {
        MyRect.LocalScale = Vector3.Zero;
        MyRect.TweenScale(1, 0.3f).Eased(Ease.OutBack);
        // Waits until 0.4 s, a moment after the growth ends at 0.3, and is done at 0.7, well
        // inside Lifetime.
        MyRect.TweenScale(0, 0.3f).Eased(Ease.InBack).After(0.4f);
        MyRect.TweenRotation(new Vector3(0, 0, Rng.Range(-15f, 15)), 0.2f).Eased(Ease.InOutCubic).Looped(5, LoopType.Yoyo);

        var goal = MyRect.AnchoredPosition + new Vector2(sideways, Rng.Range(50f, 300));
        // Only the goal's x is limited. On a screen 1080 wide, a text 200 wide may sit at most 440
        // from the middle, so a start at 400 with a drift of 140 ends at 440, not 540.
        MyRect.TweenAnchored(DamageText.KeptOnScreen(goal), 0.4f).Eased(Ease.OutFlash);
    }
}
