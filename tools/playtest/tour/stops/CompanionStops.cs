/*
 * Photographs the companions in two ways: Cards shows their icons on an easel, and InAFight takes
 * one pet after another through a booted level. In the level the stop brings on the pet's motions
 * itself, by equipping it again, moving the camera and reporting a defeated enemy. Each round ends
 * with Quit, because the next boots the game again within the same stop.
 */
using Engine.Rendering;
using LunchPunch.Battle;
using LunchPunch.Content;
using LunchPunch.State;

namespace LunchPunch.Playtest;

/// <summary>The pets and trinkets: their cards, their motions, and a pet beside the fighter in a level.</summary>
internal sealed class CompanionStops : TourStops
{
    /// <summary>
    /// Crops count up from the bottom, so this is the left 62% of the width, from half the height
    /// up to 86% of it.
    /// </summary>
    private static readonly Rect AroundPet =
        Rect.Spanning(new Vector2(0, Screen.Height * 0.5f), new Vector2(Screen.Width * 0.62f, Screen.Height * 0.86f));

    private static IEnumerable<EquipableConfig> Items => GameDatabase.Global.Equipables;

    public void Cards()
    {
        var easel = new CardEasel();
        foreach (bool locked in new[] { false, true })
        {
            Sheet(
                locked ? "companions/cards-locked" : "companions/cards",
                Items.Select(item => item._Name),
                name => easel.Card.Sprite = Items.First(item => item._Name == name) is var item && locked
                    ? item.LockedIcon
                    : item.Icon,
                easel.Area);
        }
    }

    /// <summary>Each pet through a level: its entrance, the run, a weapon's step back, and the win.</summary>
    public void InAFight()
    {
        foreach (var pet in GameDatabase.Global.Equipables.OfType<PetConfig>())
        {
            BootToHome(WithCompanions(SaveAt(34, coins: 2000, gems: 40), pet.Id, 4, 6));
            Shot($"companions/{pet._Name}-home");
            StartLevel();
            Strip($"companions/{pet._Name}-run", frames: 6, secondsApart: 0.1f, AroundPet);
            RunUntil(() => IsPlayersTurn);
            Shot($"companions/{pet._Name}-fight");
            // With modifyData off, EquipAllVisually can put the same pet back, which plays its
            // entrance again for the strip.
            LoadoutManager.Inst!.UnequipLoadout(pet.Id, modifyData: false, force: true);
            LoadoutManager.Inst.EquipAllVisually();
            Strip($"companions/{pet._Name}-entrance", frames: 10, secondsApart: 0.1f, AroundPet);
            Flow.MainCameraXForm.RefreshOffset(new Vector3(0, 0.6f, -1.4f), weapon: true);
            Strip($"companions/{pet._Name}-backwards", frames: 6, secondsApart: 0.1f, AroundPet);
            Run(5);
            Shot($"companions/{pet._Name}-idle");
            // Undoes the camera offset set above, so that the win is filmed from the usual place.
            Flow.MainCameraXForm.RefreshOffset(Vector3.Zero, weapon: true);
            Run(1);
            // Called directly, so that the win can be filmed without beating an enemy.
            LoadoutManager.Inst!.CurrentEquipables.OfType<Pet>().First().OnEnemyDefeated();
            Strip($"companions/{pet._Name}-win", frames: 8, secondsApart: 0.14f, AroundPet);
            Quit();
        }
    }
}
