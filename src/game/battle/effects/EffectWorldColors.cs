namespace LunchPunch.Battle;

/// <summary>Tints the particles at and below its node.</summary>
public sealed class EffectWorldColors : Component
{
    private const string KeepsOwnColor = "NoVFXColor";

    /// <summary>Each new particle takes a colour between the two.</summary>
    public void SwapColors(Color firstColor, Color secondColor)
    {
        foreach (var particles in Node.FindAllBelow<ParticleSystem>().Where(system => system.Node.Tag != KeepsOwnColor))
            particles.StartColor = Gradient.Through(firstColor, secondColor);
    }
}
