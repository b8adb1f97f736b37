using LunchPunch.Content;

namespace LunchPunch.Battle;

/// <summary>The six environments behind the fight, each a loop of four chunks under a distance that stays put.</summary>
public static class BackdropLayout
{
    private const float Panning = 1.5f;
    private const float CloudsEnter = -26, CloudsLeave = 26;
    private const float FarClouds = 45;

    // The board's art, the map pictures and the gangs are all listed in environment order.
    private static readonly string[] MapPictures = ["diner", "piazza", "harbour", "candy", "desert", "peak"];

    public static Environment Build(Camera camera)
    {
        List<Clouds> emitters = [];
        var environments = Sceneries.All.Select((entry, id) => Environment(entry, id, emitters)).ToList();
        var backdrop = new Node("Backdrop");
        return backdrop.Add(new Environment
        {
            environments = environments,
            EnemyRoot = backdrop.AddChild(new Node("Enemy root") { Position = Vector3.Right * Stance.Distance / 2 }),
            EnvironmentClouds = emitters,
            PanningDuration = Panning,
            cam = camera,
        });
    }

    /// <summary>
    /// The roots of the environments, each furnished as it is asked for, so that a loading scene can draw one in each
    /// frame. An environment that is set before its turn is furnished then.
    /// </summary>
    public static IEnumerable<Node> Furnished(Environment backdrop)
    {
        foreach (var items in backdrop.environments)
        {
            items.EnsureFurnished();
            yield return items.environment!;
        }
    }

    private static EnvironmentItems Environment(SceneryEntry entry, int id, List<Clouds> emitters) => new()
    {
        EnvironmentName = entry.Name,
        environment = new Node(entry.Name).Hidden(),
        Furnish = items => Furnish(items, entry.Draw(), emitters),
        themeSkin = [.. Looks.Enemies(id)],
        bossThemeSkin = Looks.Boss(id),
        FieldBackgroundSprite = BoardArt.Table(id),
        FieldBlockSprite = BoardArt.Block,
        FieldBreakableSprites = BoardArt.Crates,
        MapPicture = Sprite.Load($"map/{MapPictures[id]}"),
    };

    private static void Furnish(EnvironmentItems items, Scenery scenery, List<Clouds> emitters)
    {
        GroundItems[] chunks = [.. Enumerable.Range(0, Scenery.Chunks).Select(i => Chunk(scenery, scenery.Stretches[i]))];
        var (start, startVariant) = Piece(chunks[1], scenery.Start);
        var (end, endVariant) = Piece(chunks[0], scenery.End);
        items.environment!.Holding([
            .. chunks.Select(chunk => chunk.ground!),
            new Node("Distance").Holding([.. scenery.Distance.Select(prop => prop.Build())]),
            .. CloudRows(scenery, emitters),
            .. scenery.Extras.Select(extra => extra()),
        ]);
        // All of it lies behind the fighters, which stand in front of its first props and on its ground.
        foreach (var mesh in items.environment!.FindAllBelow<MeshRenderer>(includeInactive: true))
            mesh.SortingLayer = SortingLayer.Backdrop;
        items.originalGroundItems = [.. chunks];
        (items.StartChunks, items.EndChunks, items.Sky) = ([start, startVariant], [end, endVariant], scenery.Sky);
        items.GatherAllProps();
    }

    private static GroundItems Chunk(Scenery scenery, Prop[] stretch)
    {
        var props = new Node("Props").Holding([.. stretch.Select(Tagged)]);
        var ground = new Node("Ground").With(new MeshRenderer(scenery.Ground));
        if (scenery.NearGround is { } near)
            ground.Holding(new Node(Battle.Environment.NearGroundName).With(new MeshRenderer(near)));
        var chunk = new Node("Chunk").Holding(ground, props);
        var group = new PropsItems();
        group.RefreshProps(props);
        return new GroundItems(chunk, chunk.Add(new PropsAnimation { propsItems = [group] }));
    }

    private static Node Tagged(Prop prop)
    {
        var node = prop.Build();
        node.Tag = prop.Motion is not null ? "Animated" : prop.Still ? "Static" : "";
        return node;
    }

    // Pieces stand beside the props, so they never jump.
    private static (Node Plain, Node Variant) Piece(GroundItems chunk, (Prop Plain, Prop Variant) piece)
    {
        var (plain, variant) = (piece.Plain.Build(), piece.Variant.Build().Hidden());
        chunk.ground!.Holding(plain, variant);
        return (plain, variant);
    }

    /// <summary>A row of far clouds that always drift, and a nearer one that clears for the last fight of a run.</summary>
    private static IEnumerable<Node> CloudRows(Scenery scenery, List<Clouds> emitters)
    {
        foreach (bool far in (bool[])[true, false])
        {
            var clouds = scenery.Clouds.Where(cloud => cloud.Z >= FarClouds == far).Select(cloud => cloud.Build()).ToList();
            var row = new Node(far ? "Far clouds" : "Clouds").Holding([.. clouds]);
            emitters.Add(row.Add(new Clouds
            {
                rangeX = new Vector2(CloudsEnter, CloudsLeave) * (far ? 1.6f : 1),
                speed = far ? 110 : 60,
                clouds = clouds,
                AreBlockable = !far,
            }));
            yield return row;
        }
    }
}
