using Engine.Modelling;

namespace Engine.Animation;

/// <summary>
/// Two bones with a hinge between them, which a pose places by saying where the tip goes. At rest the limb is
/// straight.
/// </summary>
/// <param name="Lower">The bone below the hinge; its parent is the upper bone.</param>
/// <param name="Tip">The point that is placed, as seen from the hinge.</param>
/// <param name="Bend">Where the hinge points when it bends: forward for a knee, back for an elbow.</param>
/// <param name="Foot">A bone at the tip that stays level with the ground while the limb is planted.</param>
public sealed record Limb(Bone Lower, Vector3 Tip, Vector3 Bend, Bone? Foot = null)
{
    public Bone Upper => Lower.Parent!;

    /// <summary>A limb whose tip is the ankle of <paramref name="foot"/>.</summary>
    public static Limb Leg(Bone foot, Vector3 bend) => new(foot.Parent!, foot.Offset, bend, foot);
}
