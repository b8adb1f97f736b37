namespace LunchPunch.Battle;

/// <summary>
/// A fighter that has grown reaches further, so it stands further back and its blows still land on target.
/// </summary>
public sealed class Footing : Component
{
    private const float BackPerGrowth = 0.9f;

    private Character Fighter => field ??= Node.Require<Character>();

    protected override void OnLateUpdate()
    {
        var visuals = Fighter.Visuals;
        var place = Vector3.Back * (Fighter.EnemyCharacter is null ? 0 : (visuals.LocalScale.Z - 1) * BackPerGrowth);
        if (visuals.LocalPosition != place)
            visuals.LocalPosition = place;
    }
}
