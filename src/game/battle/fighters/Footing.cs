namespace LunchPunch.Battle;

/// <summary>A fighter that has grown reaches further, so it stands further back and its blows still land on target.</summary>
public sealed class Footing : Component
{
    private const float BackPerGrowth = 1.1f;
    private const float Speed = 2;

    private Character Fighter => field ??= Node.Require<Character>();

    protected override void OnUpdate()
    {
        var visuals = Fighter.Visuals;
        var place = Vector3.Back * (Fighter.EnemyCharacter is null ? 0 : (Fighter.CurrentCharacterScale - 1) * BackPerGrowth);
        if (visuals.LocalPosition != place)
            visuals.LocalPosition = visuals.LocalPosition.MovedTowards(place, Speed * Time.Delta);
    }
}
