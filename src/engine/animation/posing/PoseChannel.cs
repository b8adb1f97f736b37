namespace Engine.Animation;

/// <summary>The values that a pose holds for each bone. Those of a limb are kept with its lower bone.</summary>
internal enum PoseChannel
{
    Shift,

    /// <summary>Euler degrees, so that a spin can go the long way round.</summary>
    Turn,

    Scale,

    /// <summary>Where the limb's tip goes.</summary>
    Goal,

    /// <summary>Where the limb's hinge points, as seen from the body.</summary>
    Bend,

    /// <summary>How far the goal moves with the body (x), and how far the foot keeps level (y).</summary>
    Grip,
}
