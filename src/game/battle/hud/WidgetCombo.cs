/*
 * Lines up a level's goals in slots, counts collected gems against them and closes the gap when
 * one is met. Build fills the slots and must come before CollectCombo, which hands a goal's last
 * gem to Complete. ActiveTweens holds the number of open goals, and when Complete brings it to 0
 * the static IsFinisher is set.
 */
namespace LunchPunch.Battle;

/// <summary>Counts down a level's goal of gems. The level flow does not use it, so it keeps itself hidden.</summary>
public sealed class WidgetCombo : Widget
{
    private const float ShiftSeconds = 0.5f;

    /// <summary>Goals that are still open.</summary>
    private int ActiveTweens;

    /// <summary>Every goal has been met.</summary>
    public static bool IsFinisher { get; set; }

    public required WidgetComboItems[] WidgetItems { get; init; }
    public required Sprite[] EnvironmentSprites { get; init; }
    public float MinY { get; init; }
    public float MaxY { get; init; } = -0.289f;

    /// <summary>From one slot to the next.</summary>
    public float xPos { get; init; }

    public float CompleteScale { get; init; } = 0.871884f;

    public override void ConstructWidget() => Node.SetActive(false);

    public void Build(Level level)
    {
        // Clearing the flag as well as hiding the node keeps an earlier level's goals from
        // matching in CollectCombo.
        foreach (var slot in WidgetItems)
            slot.WidgeContent.SetActive(slot.IsActive = false);

        MainManager.Inst.Field.SetItemLimits();
        // Goals beyond the number of slots are left out: five goals on three slots give 3.
        ActiveTweens = Math.Min(level.ComboItems.Length, WidgetItems.Length);
        for (int i = 0; i < ActiveTweens; i++)
        {
            WidgetItems[i].Show(level.ComboItems[i]);
            Raise(WidgetItems[i], i);
        }
    }

    /// <summary>Counts one gem; true when that completes a goal.</summary>
    public bool CollectCombo(int id)
    {
        // When two open slots want the same gem, the first one counts it until it is complete.
        int index = Array.FindIndex(WidgetItems, slot => slot is { IsActive: true, Count: > 0 } && slot.ItemId == id);
        if (index < 0)
            return false;

        var slot = WidgetItems[index];
        slot.WidgeContent.KillTweens();
        // The last gem leaves Count at 1, as TickOff closes the slot and hides the number.
        if (slot.Count == 1)
        {
            Complete(index);
            return true;
        }

        slot.Count--;
        slot.WidgeContent.LocalPosition = slot.WidgeContent.LocalPosition with { Y = MaxY + 0.1f };
        slot.WidgeContent.TweenLocalPosition(Axis.Y, MaxY, 0.01f).Eased(Ease.InBack);
        return false;
    }

    /// <summary>
    /// The id is an index into EnvironmentSprites and must lie within it.
    /// </summary>
    public void CreateEnvironmentVisual(int environmentID)
    {
        foreach (var slot in WidgetItems)
            slot.WidgeContent.Child(0).Require<SpriteRenderer>().Sprite = EnvironmentSprites[environmentID];
    }

    private void Raise(WidgetComboItems slot, int place)
    {
        slot.WidgeContent.LocalPosition = new Vector3(xPos * place, MinY, 0);
        slot.CountText.Node.LocalScale = Vector3.Zero;
        slot.WidgeContent.TweenLocalPosition(Axis.Y, MaxY, ShiftSeconds).Eased(Ease.OutBack).After(place * 0.1f).OnComplete(() =>
        {
            // TickOff may have switched the number off in an earlier level.
            slot.CountText.Node.SetActive(true);
            slot.CountText.Node.TweenScale(1, 0.3f).Eased(Ease.OutBack);
        });
    }

    private void Complete(int index)
    {
        WidgetItems[index].TickOff();
        Character.PlayerCharacter?.PlayFinisherBurst();

        var done = WidgetItems[index].WidgeContent;
        done.LocalScale = new Vector3(CompleteScale);
        done.TweenScale(0.69f, 0.2f).Eased(Ease.Linear);
        done.TweenLocalPosition(Axis.Y, MinY, ShiftSeconds).Eased(Ease.InBack);
        if (--ActiveTweens <= 0)
        {
            IsFinisher = true;
            return;
        }

        // The delay lets the finished slot drop first. With a step of 1.4, finishing the first
        // slot moves those at 1.4 and 2.8 to 0 and 1.4.
        foreach (var later in WidgetItems.Skip(index + 1).Select(slot => slot.WidgeContent))
            later.TweenLocalPosition(Axis.X, later.LocalPosition.X - xPos, ShiftSeconds).After(ShiftSeconds);
    }
}
