/*
 * Builds one state machine, once, for PetDesign.Build to hand to each pet's Animator. A pet starts
 * in Entrance, settles in Idle, and visits Variation when SwitchIdle is triggered. Moving,
 * Retreating and Winning can be entered from those three states but lead back only to Idle, so a
 * pet that stops running and has won passes through Idle on its way to Winning.
 */
using static LunchPunch.Battle.Pet;

namespace LunchPunch.Content;

/// <summary>The controller that every pet plays through. Its motions are only names: each pet fills the slots.</summary>
internal static class PetController
{
    /// <summary>
    /// Slot 0 is the plain Idle and the other three belong to Variation. PetDesign.Build supplies
    /// three idle motions, so it fills fewer slots than there are.
    /// </summary>
    public const int IdleSlots = 4;

    private const string Entrance = "Entrance";
    private const string Idle = "Idle";
    private const string Variation = "Variation";
    private const string Moving = "Moving";
    private const string Retreating = "Retreating";
    private const string Winning = "Winning";

    public static AnimatorController Shared { get; } = Build();

    private static AnimatorController Build()
    {
        var idles = Enumerable.Range(0, IdleSlots).Select(i => Slot(i == 0 ? "Pet_Idle" : $"Pet_Idle{i}")).ToArray();
        // Spread into the exits of Entrance, Idle and Variation, so that each can be interrupted
        // before its motion ends.
        AnimatorTransition[] leaving =
        [
            new(Winning, When.True(Win)),
            new(Retreating, When.True(Backwards)),
            new(Moving, When.True(IsMoving)) { Fade = 0.15f },
        ];

        return new(new AnimatorLayer(
            new AnimatorState(Entrance, Slot(EntranceSlot)) { Exits = [.. leaving, AnimatorTransition.AtEnd(Idle)] },
            new AnimatorState(Idle, idles[0])
            {
                SpeedParameter = SpeedMulti,
                Exits = [.. leaving, new(Variation, When.Triggered(SwitchIdle)) { Fade = 0.2f }],
            },
            new AnimatorState(Variation, IdleType, idles.Skip(1))
            {
                SpeedParameter = SpeedMulti,
                Exits = [.. leaving, AnimatorTransition.AtEnd(Idle) with { Fade = 0.25f }],
            },
            new AnimatorState(Moving, Slot(MoveSlot)) { Exits = [new(Idle, When.False(IsMoving)) { Fade = 0.2f }] },
            new AnimatorState(Retreating, Slot(MoveBackwardsSlot))
            {
                SpeedParameter = SpeedMulti,
                Exits = [new(Idle, When.False(Backwards)) { Fade = 0.2f }],
            },
            new AnimatorState(Winning, Slot(WinSlot))
            {
                Exits = [new(Idle, When.False(Win), When.Triggered(SwitchIdle)), new(Idle, When.False(Win))],
            }));
    }

    /// <summary>A motion that only stands for a slot: a pet that leaves it empty stands still.</summary>
    private static PetMotion Slot(string name) => new(name, 1, loops: true, (_, _) => { });
}
