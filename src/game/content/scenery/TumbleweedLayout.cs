namespace LunchPunch.Content;

/// <summary>
/// A bush that hops across the back of the fight, with a puff of dust where it lands, shedding bits of dry stalk that
/// fall behind it as it goes.
/// </summary>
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
        var chaff = new Node("Chaff").With(Chaff(dust), new CloneTransform { Target = weed });
        return new Node("Tumbleweed run").Holding(weed, new Node("Puff").With(puff), chaff);
    }

    // Left in the world where they came off, so that they trail behind.
    private static ParticleSystem Chaff(Color dust) => new(new ParticleEffect("particles/shard")
    {
        Rate = 7,
        Loop = true,
        Duration = 1,
        Radius = Radius,
        Direction = Vector3.Down,
        Spread = 80,
        Speed = (0.1f, 0.4f),
        Gravity = 1.5f,
        Life = (0.5f, 0.9f),
        Size = (0.08f, 0.16f),
        Tumble = (90, 360),
        Floor = 0,
        Colors = [Color.Hex(0xc79a52), dust],
    })
    {
        PlayOnEnable = true,
    };
}
