namespace LunchPunch.Content;

/// <summary>
/// An environment's scenery, in metres, seen along +z. Each of its four chunks is 25 wide, centred on x 0: the ground
/// and what stands on it. The fighters stand at z 0. The distance stays where it is while the chunks pan past, as far
/// things would.
/// </summary>
public sealed record Scenery(Gradient Sky)
{
    public const int Chunks = 4;

    public required Mesh Ground { get; init; }

    /// <summary>
    /// What lies on the ground in front of the fighters, seen only while the board is away: its table covers all of it
    /// during a fight, and there it would cost a drawn frame its triangles for nothing.
    /// </summary>
    public Mesh? NearGround { get; init; }

    /// <summary>What stands on each chunk, by chunk.</summary>
    public required Prop[][] Stretches { get; init; }

    /// <summary>On chunk 1, in view when a level begins: the plain piece, then the one that opens a run of levels.</summary>
    public required (Prop Plain, Prop Variant) Start { get; init; }

    /// <summary>On chunk 0, in view at the end of the run: the plain piece, then the one that closes it.</summary>
    public required (Prop Plain, Prop Variant) End { get; init; }

    public required Prop[] Distance { get; init; }

    /// <summary>Clouds that drift across, each at its height and depth.</summary>
    public required Prop[] Clouds { get; init; }

    /// <summary>Scenery with a life of its own, which stays in the view while the chunks pan.</summary>
    public Func<Node>[] Extras { get; init; } = [];
}
