namespace LunchPunch.Battle;

/// <summary>One environment of the backdrop: its scenery, the looks of its enemies, and the art it lends the board.</summary>
public sealed partial class EnvironmentItems
{
    /// <summary>Reported as the world of a level.</summary>
    public required string EnvironmentName { get; init; }

    /// <summary>The root of its scenery, shown only while it is the active environment.</summary>
    public Node? environment { get; init; }

    /// <summary>The chunks in the designer's order; the live loop starts from it whenever the environment is set.</summary>
    public List<GroundItems> originalGroundItems { get; set; } = [];

    /// <summary>The live loop, left to right, turned by every pan.</summary>
    public List<GroundItems> groundsItems { get; set; } = [];

    /// <summary>The camera's background while the environment is active; null keeps the last one.</summary>
    public Gradient? Sky { get; set; }

    public required SkinThemes[] themeSkin { get; init; }
    public required SkinThemes bossThemeSkin { get; init; }
    public required Sprite FieldBackgroundSprite { get; init; }
    public required Sprite FieldBlockSprite { get; init; }

    /// <summary>By the hits that a breakable blocker has left, less one.</summary>
    public Sprite[] FieldBreakableSprites { get; init; } = [];

    public Sprite? FieldGaugeSmallSprite { get; init; }
    public Sprite? FieldGaugeSprite { get; init; }

    /// <summary>The environment as the level map shows it.</summary>
    public Sprite? MapPicture { get; init; }

    /// <summary>What a heavy hit throws about.</summary>
    public PropsAnimation[] AnimatedProps { get; set; } = [];

    /// <summary>The plain piece where the loop starts, then the variant that opens a level.</summary>
    public Node?[]? StartChunks { get; set; }

    /// <summary>The plain piece where the loop ends, then the variant that closes a run of levels.</summary>
    public Node?[]? EndChunks { get; set; }

    /// <summary>Builds the scenery under the root, once: while the scene loads, or when the environment is first set.</summary>
    public Action<EnvironmentItems>? Furnish { get; init; }

    private bool IsFurnished { get; set; }

    internal void EnsureFurnished()
    {
        if (IsFurnished)
            return;

        IsFurnished = true;
        Furnish?.Invoke(this);
    }

    /// <summary>Collects every prop animation under the environment's root.</summary>
    public void GatherAllProps() => AnimatedProps = environment is null ? [] : [.. environment.FindAllBelow<PropsAnimation>(true)];
}
