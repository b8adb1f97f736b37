namespace LunchPunch.Menus;

/// <summary>
/// A piece of food of the linking prototype, drawn flat: it lifts, glows and sways while it is selected. The scene
/// decides what a press, an entry of the held pointer and its exit select.
/// </summary>
public sealed class Dosk_ConnectObjects : Component, IPressHandler, IHoverHandler
{
    private const float RestScale = 1;
    private const float RaisedShadow = 1.167f;
    private const float RaisedFood = 1.036f;
    private const float SwayDegrees = 10;

    public required Image ShadowSprite { get; init; }
    public required Image GlowSprite { get; init; }
    public required Image FlatSprite { get; init; }
    public Sprite[] Shadows { get; init; } = [];
    public Sprite[] Glows { get; init; } = [];
    public Sprite[] FlatIcons { get; init; } = [];

    /// <summary>True for a press, false for the held pointer coming onto it.</summary>
    public Action<Dosk_ConnectObjects, bool>? OnSelect { get; set; }

    public Action<Dosk_ConnectObjects>? OnDeselect { get; set; }

    public int ID
    {
        get;
        set
        {
            field = value;
            ShadowSprite.Sprite = Shadows.ElementAtOrDefault(value) ?? ShadowSprite.Sprite;
            GlowSprite.Sprite = Glows.ElementAtOrDefault(value) ?? GlowSprite.Sprite;
            FlatSprite.Sprite = FlatIcons.ElementAtOrDefault(value) ?? FlatSprite.Sprite;
            GlowSprite.Color = Color.Clear;
        }
    }

    public bool IsSelected
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Animate(value);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnSelect?.Invoke(this, true);

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnPointerEnter(PointerEvent pointer) => OnSelect?.Invoke(this, false);

    public void OnPointerExit(PointerEvent pointer) => OnDeselect?.Invoke(this);

    private void Animate(bool selected)
    {
        foreach (object target in new object[] { Node, GlowSprite, ShadowSprite.Node, GlowSprite.Node, FlatSprite.Node })
            Tweens.Kill(target);

        GlowSprite.TweenColor(selected ? Color.White : Color.Clear, 0.7f).Eased(Ease.OutBack).For(GlowSprite);
        var (shadow, glow, food) = (ShadowSprite.Node, GlowSprite.Node, FlatSprite.Node);
        if (selected)
        {
            shadow.TweenScale(RaisedShadow, 0.6f).Eased(Ease.OutElastic).For(shadow);
            food.TweenScale(RaisedFood, 0.7f).Eased(Ease.OutBack).For(food);
            food.TweenLocalRotation(new Vector3(0, 0, SwayDegrees), 0.5f).Eased(Ease.InOutCubic)
                .Looped(type: LoopType.Yoyo).For(food);
            glow.TweenScale(1.03f, 0.5f).Eased(Ease.Linear).Looped(type: LoopType.Yoyo).For(glow);
        }
        else
        {
            shadow.TweenScale(RestScale, 0.3f).Eased(Ease.Linear).For(shadow);
            food.TweenScale(RestScale, 0.2f).Eased(Ease.OutBack).For(food);
            food.TweenLocalRotation(Vector3.Zero, 0.3f).For(food);
            glow.TweenScale(0.94f, 0.5f).For(glow);
        }
    }
}
