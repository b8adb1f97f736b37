namespace LunchPunch.Menus;

/// <summary>
/// A piece of food of the linking prototype, drawn flat or as a model: it lifts, glows and sways while it is
/// selected. The scene decides what a press, an entry of the held pointer and its exit select.
/// </summary>
public sealed class Dosk_ConnectObjects : Component, IPressHandler, IHoverHandler
{
    private const float RestScale = 1;
    private const float RaisedShadow = 1.167f;
    private const float RaisedFood = 1.036f;
    private const float LiftedFood = -0.11f;
    private const float SwayDegrees = 10;
    private const float PressedModel = 0.9f;
    private const float PulsedModel = 1.1f;
    private const float SettleSeconds = 0.4f;
    private const float TurnDegrees = 45;
    private const float TiltDegrees = 90;

    private Vector3 _startRotation;

    public required Image ShadowSprite { get; init; }
    public required Image GlowSprite { get; init; }
    public required Image FlatSprite { get; init; }
    public Sprite[] Shadows { get; init; } = [];
    public Sprite[] Glows { get; init; } = [];
    public Sprite[] FlatIcons { get; init; } = [];

    /// <summary>Drawn flat with the pictures, or else as the model.</summary>
    public bool Is2D { get; init; }

    /// <summary>What shows while the piece is drawn flat.</summary>
    public required Node FlatIconObject { get; init; }

    /// <summary>The model, which shows while the piece is not drawn flat.</summary>
    public MeshRenderer? FoodModel { get; init; }

    public Mesh[] FoodMeshes { get; init; } = [];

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
            FoodModel?.Mesh = FoodMeshes.ElementAtOrDefault(value) ?? FoodModel.Mesh;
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
            object?[] animated = [Node, GlowSprite, ShadowSprite.Node, GlowSprite.Node, FlatSprite.Node, FoodModel?.Node];
            foreach (object target in animated.OfType<object>())
                Tweens.Kill(target);
            if (Is2D)
                AnimateFlat(value);
            else
                AnimateModel(value);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnSelect?.Invoke(this, true);

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnPointerEnter(PointerEvent pointer) => OnSelect?.Invoke(this, false);

    public void OnPointerExit(PointerEvent pointer) => OnDeselect?.Invoke(this);

    protected override void OnStart()
    {
        _startRotation = FoodModel?.Node.LocalEuler ?? Vector3.Zero;
        FoodModel?.Node.SetActive(!Is2D);
        FlatIconObject.SetActive(Is2D);
    }

    private void AnimateFlat(bool selected)
    {
        GlowSprite.TweenColor(selected ? Color.White : Color.Clear, 0.7f).Eased(Ease.OutBack).For(GlowSprite);
        var (shadow, glow, food) = (ShadowSprite.Node, GlowSprite.Node, FlatSprite.Node);
        if (selected)
        {
            shadow.TweenScale(RaisedShadow, 0.6f).Eased(Ease.OutElastic).For(shadow);
            food.TweenLocalPosition(Axis.Z, LiftedFood, 0.6f).Eased(Ease.OutElastic).For(food);
            food.TweenScale(RaisedFood, 0.7f).Eased(Ease.OutBack).For(food);
            food.TweenLocalRotation(new Vector3(0, 0, SwayDegrees), 0.5f).Eased(Ease.InOutCubic)
                .Looped(type: LoopType.Yoyo).For(food);
            glow.TweenScale(1.03f, 0.5f).Eased(Ease.Linear).Looped(type: LoopType.Yoyo).For(glow);
        }
        else
        {
            shadow.TweenScale(RestScale, 0.3f).Eased(Ease.Linear).For(shadow);
            food.TweenLocalPosition(Axis.Z, 0, 0.3f).Eased(Ease.Linear).For(food);
            food.TweenScale(RestScale, 0.2f).Eased(Ease.OutBack).For(food);
            food.TweenLocalRotation(Vector3.Zero, 0.3f).For(food);
            glow.TweenScale(0.94f, 0.5f).For(glow);
        }
    }

    // The piece dips as it is taken, then throbs and turns this way and that until it is let go.
    private void AnimateModel(bool selected)
    {
        Node.TweenScale(selected ? PressedModel : RestScale, SettleSeconds).Eased(Ease.OutElastic).For(Node);
        if (FoodModel is not { Node: var model })
            return;

        if (!selected)
        {
            model.TweenLocalRotation(_startRotation, SettleSeconds).Eased(Ease.OutBack).For(model);
            return;
        }

        Node.TweenScale(PulsedModel, 0.5f).Eased(Ease.InOutQuad).Looped(type: LoopType.Yoyo).After(SettleSeconds).For(Node);
        var turned = _startRotation + new Vector3(0, Rng.Range(-TurnDegrees, TurnDegrees), Rng.Range(-TiltDegrees, TiltDegrees));
        model.TweenLocalRotation(turned, 1).Eased(Ease.Linear).Looped(type: LoopType.Yoyo).After(SettleSeconds).For(model);
    }
}
