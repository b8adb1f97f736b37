namespace LunchPunch.Core;

public static partial class Extensions
{
    /// <summary>Lights materials up at once, and lets the light fade a moment later.</summary>
    public static void Flash(this IEnumerable<Material> materials, Color flashColor)
    {
        foreach (var material in materials)
        {
            Tweens.Kill(material);
            material.Emission = flashColor;
            material.TweenEmission(Color.Black, 0.6f).After(0.15f);
        }
    }
}
