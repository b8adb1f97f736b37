/*
 * Builds an artificial fight out of plain engine parts and compares its median frame with that of
 * an empty scene. Measure takes the empty frame first, then adds the arena, the board and the
 * labels in one go and lets them settle before timing. The last figure counts the bytes allocated
 * over as many frames again, in the same scene.
 */
using Engine.Modelling;
using Engine.UI;
using Engine.Window;

namespace LunchPunch.Playtest;

/// <summary>The engine alone, on a stand-in with as much to draw as a fight has.</summary>
internal sealed class DrawingBenchmark(int seed) : Benchmark(seed)
{
    private const int Frames = 200;
    private const int EmptyFramesForAFight = 12;
    private const int FighterTriangles = 7000;
    private const int BoardSide = 7;
    private const float BoardShare = 0.53f;

    public override IEnumerable<Figure> Measure(GameWindow window)
    {
        // This has to come before anything is added to the stage. It also leaves Draw set to the
        // window's, so the later frames are drawn too.
        var empty = EmptyFrame(window);
        yield return empty;

        Stage.Add(new Node().Holding(Arena(), Board(), Labels()));
        Settle();
        double busy = Median(TimeFrames(Frames));
        // The budget scales with the machine: an empty frame of 0.5 ms allows 6 ms here.
        yield return new Figure("Stand-in fight, median frame", busy, "ms", empty.Value * EmptyFramesForAFight);
        // With a budget of 0, a single byte allocated on this thread during these frames is a
        // miss.
        yield return new Figure("Garbage of the engine in a drawn frame", BytesPerFrame(Frames), "bytes", 0);
    }

    private static Node Arena() => new Node().Holding(
        new Node { Position = new(0, -1, -8) }.With(new Camera
        {
            LayerMask = 1 << Layers.Fight,
            Background = Gradient.Through(Color.Hex(0xffb060), Color.Hex(0x402080)),
            Crop = Rect.Spanning(new Vector2(0, Screen.Height * BoardShare), Screen.Size),
        }),
        new Node { Position = new(0, 2, 4) }.With(
            new SpriteRenderer(Sprite.Load("particles/puff")) { Size = new(10), SortingLayer = SortingLayer.Backdrop }),
        Fighter(-1),
        Fighter(1));

    private static Node Fighter(float x)
    {
        // Spreads the balls over three columns at x -0.4, 0 and 0.4, while y climbs from 0.4 to
        // just under 2.4, whatever the count.
        static Mesh Balls(int count) => MeshBuilder.Build(pen =>
        {
            for (int i = 0; i < count; i++)
                pen.Paint(0x33bb66).At(i % 3 * 0.4f - 0.4f, 0.4f + 2f * i / count, 0).Ball(0.35f);
        });

        var sparks = new ParticleEffect("particles/star") { Rate = 40, Loop = true, Speed = 3 };
        // One ball is built only to learn its triangle count. The whole-number division then keeps
        // the fighter at or just under FighterTriangles.
        var fighter = new Node { Position = new(x, 0, 0) }.With(
            new MeshRenderer(Balls(FighterTriangles / Balls(1).TriangleCount)),
            new BlobShadow(0.8f),
            new ParticleSystem(sparks) { PlayOnEnable = true });
        // The endless tween and the looping sparks keep the fighter changing for as long as frames
        // are timed.
        fighter.TweenScale(new Vector3(1.05f), 1).Looped(Tween.Forever, LoopType.Yoyo);
        return fighter;
    }

    private static Node Board()
    {
        Sprite[] gems = [.. new[] { "star", "heart", "coin" }.Select(name => Sprite.Load($"particles/{name}"))];
        var board = new Node().Holding(
            new Node { Position = new(3, 6, -10) }.With(
                new Camera { Orthographic = true, OrthographicSize = 6.5f, LayerMask = 1 << Layers.Board, Order = 1 }),
            new Node { Position = new(3, 3, 0) }.With(
                new SpriteRenderer(Sprite.Load("particles/dot")) { Size = new(7.5f) }));
        // Cells run along x first: i = 10 lands at x 3, y 1. The grid spans 0 to 6 both ways,
        // which is why the backing sprite is centred on 3, 3.
        for (int i = 0; i < BoardSide * BoardSide; i++)
        {
            board.AddChild(new Node { Position = new(i % BoardSide, i / BoardSide, 0) }).With(
                new SpriteRenderer(Sprite.Load("particles/glow")) { Size = Vector2.One, SortingOrder = 1 },
                new SpriteRenderer(gems[i % gems.Length]) { Size = Vector2.One, SortingOrder = 2 });
        }

        return board.OnLayer(Layers.Board);
    }

    private static RectNode Labels() => Canvas.Create("Labels").Holding(
    [
        .. Enumerable.Range(0, 4).Select(row =>
            new RectNode { Size = new(900, 80), AnchoredPosition = new(0, 900 - 80 * row) }
                .With(new Text("COMBO x3! 820/1000"))),
    ]);
}
