namespace LunchPunch.Battle;

/// <summary>The pouch on an enemy's belt, which bursts into gems when the enemy falls.</summary>
public sealed class GemPouch : Component
{
    private const float BounceSeconds = 1;
    private const float FlightSeconds = 0.5f;

    /// <summary>Builds one gem.</summary>
    public required Func<RigidBody> WorldGem { get; init; }

    public required Node CharacterGemsPouch { get; set; }

    /// <summary>Builds another pouch: in the developer scene one enemy is robbed over and over.</summary>
    public required Func<Node> Replacement { get; init; }

    public float GemLeftForce { get; init; } = 0.5f;

    public float GemUpForce { get; init; } = 0.45f;

    public float MaxGemLeftForce { get; init; } = 0.8f;

    public float MaxGemUpForce { get; init; } = 0.6f;

    public void DropGemsPouch(int gemCount)
    {
        if (Node.FindAbove<Character>() is not { HoldGemsPouch: true } holder)
            return;

        holder.HoldGemsPouch = false;
        Burst(CharacterGemsPouch);
        AnalyticsManager.RegisterHardIncome(gemCount, CurrencySystem.Gems, "gem_pouch");
        for (int i = 0; i < gemCount; i++)
            SpawnGem();

        Node.SetActive(false);
        if (Stage.ActiveScene.Name == DoskDevelopment.SceneName)
            CharacterGemsPouch = Node.AddChild(Replacement());
    }

    public void SpawnGem()
    {
        var gem = WorldGem();
        Node.AddChild(gem.Node).SetParent(null);
        gem.Node.LocalReset();
        gem.Node.Position = CharacterGemsPouch.Position;
        gem.AddImpulse(
            Vector3.Up * Rng.Range(0.2f, 1.5f) * Rng.Range(GemUpForce, MaxGemUpForce)
            + Vector3.Left * Rng.Range(0.6f, 1.2f) * Rng.Range(GemLeftForce, MaxGemLeftForce));

        // The body turns the gem's own node, so the spin is given to the model inside it.
        gem.Node.Child(0).TweenLocalRotation(Extensions.RandomVector3Rotation(), 0.7f)
            .Eased(Ease.Linear).Looped(type: LoopType.Incremental);
        var payment = Payout.Owe(gems: 1);
        com.tween.DelayedAction(BounceSeconds, () => FlyToCounter(gem, payment)).For(gem);
    }

    private static void Burst(Node pouch)
    {
        pouch.Get<ClipPlayer>()?.IsEnabled = false;
        pouch.SetParent(null);
        pouch.TweenRotation(Extensions.RandomVector3Rotation(), 0.5f);
        pouch.TweenScale(2, 0.2f).Eased(Ease.OutElastic);
        pouch.TweenScale(0, 0.6f).After(0.1f).Eased(Ease.Flash);
        pouch.Destroy(0.9f);
    }

    private static void FlyToCounter(RigidBody gem, Payout payment)
    {
        gem.IsEnabled = false;
        gem.Node.TweenPosition(CounterSeenFrom(gem.Node.Position), FlightSeconds);
        gem.Node.TweenScale(0.5f, FlightSeconds).OnComplete(() =>
        {
            payment.Pay();
            if (MainReferencer.IsPublished)
                MainReferencer.Widgets.GemWidget.Bounce();
            gem.Node.Destroy();
        });
    }

    /// <summary>The place that lies behind the gem counter, as far from the camera as the gem is.</summary>
    private static Vector3 CounterSeenFrom(Vector3 gem)
    {
        if (!MainManager.Inst.IsAlive())
            return gem;

        var main = MainManager.Inst;
        return Extensions.ConvertCameraViewport(main.CurrencyVFX.GemsTarget.Position, null, main.MainCamera, gem);
    }
}
