namespace LunchPunch.Content;

/// <summary>A bush that hops across the back of the fight, with a puff of dust where it lands.</summary>
internal static class TumbleweedLayout
{
    private const float StartX = -15, EndX = 15, Depth = 7, Radius = 0.45f;

    public static Node Build(Mesh bush, Color dust)
    {
        var puff = new ParticleSystem(new ParticleEffect("particles/puff")
        {
            Burst = 6,
            Box = new Vector3(0.4f, 0, 0.2f),
            Direction = Vector3.Up,
            Spread = 70,
            Speed = (0.6f, 1.4f),
            Drag = 2,
            Life = (0.4f, 0.7f),
            Size = (0.35f, 0.6f),
            Colors = [dust],
        });
        var weed = new Node("Tumbleweed") { LocalPosition = new Vector3(StartX, Radius, Depth) }.With(new MeshRenderer(bush));
        weed.Add(new Tumbleweed { endPosition = EndX, PuffVFX = puff });
        return new Node("Tumbleweed run").Holding(weed, new Node("Puff").With(puff));
    }
}
