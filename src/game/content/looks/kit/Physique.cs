namespace LunchPunch.Content;

/// <summary>The flesh on the shared bones, as radii in centimetres.</summary>
internal sealed record Physique(float Chest, float Waist, float Belly, float Arm, float Leg)
{
    /// <summary>How deep a trunk is for its width.</summary>
    public const float Flatness = 0.84f;

    /// <summary>The ends of the trunk, from the middle of the chest.</summary>
    public const float Bottom = -46, Top = 33;

    public static Physique Slim { get; } = new(Chest: 33, Waist: 25, Belly: 0, Arm: 11, Leg: 14);
    public static Physique Average { get; } = new(Chest: 37, Waist: 29, Belly: 0, Arm: 13, Leg: 15.5f);
    public static Physique Burly { get; } = new(Chest: 51, Waist: 34, Belly: 3, Arm: 19, Leg: 17.5f);
    public static Physique Round { get; } = new(Chest: 39, Waist: 41, Belly: 13, Arm: 15, Leg: 19);

    /// <summary>Half the width of the trunk at a height above the middle of the chest.</summary>
    public float RadiusAt(float y)
    {
        float fromMiddle = MathF.Min(1, MathF.Abs(2 * Maths.InverseLerp(Bottom, Top, y) - 1));
        float rounding = MathF.Pow(1 - MathF.Pow(fromMiddle, 3.2f), 0.45f);
        float paunch = Belly * MathF.Exp(-(y + 14) * (y + 14) / 500);
        return (float.Lerp(Waist, Chest, Maths.InverseLerp(-32, 10, y)) + paunch) * rounding;
    }
}
