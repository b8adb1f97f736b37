namespace LunchPunch.Battle;

/// <summary>
/// Lets the home button vanish while the board takes no input, since a level cannot be left in the middle of a move.
/// </summary>
public sealed class CheckFieldInteraction : Component
{
    public required Image HomeButtonImage { get; init; }

    protected override void OnUpdate()
    {
        bool open = MainManager.Inst.IsAlive() && MainManager.Inst.Field.Interactive;
        HomeButtonImage.Color = open ? Color.White : Color.Clear;

        Fade.Alpha = HomeButtonImage.Color.A;
    }

    /// <summary>Takes the icon and the label on the button along.</summary>
    private CanvasGroup Fade => field ??= HomeButtonImage.Node.Get<CanvasGroup>() ?? HomeButtonImage.Node.Add(new CanvasGroup());
}
