namespace LunchPunch.Content;

/// <summary>One way of holding a weapon.</summary>
/// <param name="Draw">Raises <see cref="Cues.ShowWeapon"/>.</param>
/// <param name="PutAway">Raises <see cref="Cues.PutAwayBegins"/>, then <see cref="Cues.HideWeapon"/>.</param>
public sealed record WeaponPose(int AnimatorIndex, Motion Draw, Motion Idle, Motion PutAway)
{
    /// <summary>A put-away that follows the finisher of a weapon with <c>FinisherUniqueAnimationExit</c>.</summary>
    public Motion FinisherExit { get => field ?? PutAway; init; }
}
