/*
 * Tests which theme a fighter wears, how far it grows, and when a transformation ends. The
 * transformation tests work by comparing lists of shown meshes: ShownAfter starts the burst,
 * interrupts it at a chosen moment, waits, and returns what is visible then. Wear and the current
 * ids change the selection that the fighters share.
 */
using LunchPunch.Content;

namespace LunchPunch.Tests.Battle;

public sealed class LooksTests : SparringRun
{
    /// <summary>
    /// Looked up on each use, because Ring.NewFighters puts other fighters into the ring.
    /// </summary>
    private CharacterCustomisation Dresser => Ring.Player.CharacterCustomisation;

    [Theory]
    [InlineData(2, 3, 2, 3)]
    [InlineData(99, -1, 3, 0)]
    public void Outside_the_game_a_locked_choice_is_worn_as_it_is_and_an_unknown_one_as_the_nearest(
        int fighter, int outfit, int wornFighter, int wornOutfit)
    {
        (FighterSystem.CurrentFighterId, FighterSystem.CurrentOutfitId) = (fighter, outfit);

        Ring.NewFighters();

        // Only the look is adjusted: 99 and -1 are worn as fighter 3 in outfit 0, but stay
        // selected as they were.
        Assert.Equal((fighter, outfit), (FighterSystem.CurrentFighterId, FighterSystem.CurrentOutfitId));
        Assert.False(FighterSystem.Fighters[2].Unlocked);
        Assert.Same(Looks.Outfits[wornFighter][wornOutfit].Theme, Dresser.SkinThemes);
    }

    [Fact]
    public void Dressing_any_fighter_ends_the_players_transformation()
    {
        Wear(0, 9);
        var special = ShownMeshes();

        // It is the enemy that is dressed here, yet the player's meshes must be the plain ones
        // again.
        Assert.Equal(special,
            ShownAfter(seconds: 1, () => Ring.Enemy.CharacterCustomisation.SetSkin(Looks.Enemies(0)[1])));
    }

    [Fact]
    public void Growth_stays_between_the_scale_of_the_theme_and_a_little_more()
    {
        Dresser.SetSkin(Looks.Boss(0));

        Ring.Player.Grow(5);
        Run(1);
        // A growth of 5 is cut to 0.3 above the theme's scale, and one of -5 below goes no lower
        // than that scale.
        Assert.Equal(Look.BossScale + 0.3f, Ring.Player.Visuals.LocalScale.Y, 0.001f);

        Ring.Player.Grow(-5);
        Run(1);
        Assert.Equal(Look.BossScale, Ring.Player.Visuals.LocalScale.Y, 0.001f);
    }

    [Fact]
    public void A_locked_preview_is_a_silhouette_until_the_next_outfit()
    {
        Ring.Player.RefreshPlayerLooks(true, 2, 8, isHidden: true, defaultOutfit: false);
        Assert.All(ShownParts(), part => Assert.Equal(Shading.Silhouette, part.Material.Shading));

        // The second refresh has to bring the toon shading back, so the silhouette must not stay
        // on the materials.
        Ring.Player.RefreshPlayerLooks(true, 0, 0, isHidden: false, defaultOutfit: false);
        Assert.All(ShownParts(), part => Assert.Equal(Shading.Toon, part.Material.Shading));
    }

    [Theory]
    [InlineData(0, 9)]
    [InlineData(1, 8)]
    [InlineData(2, 8)]
    [InlineData(3, 7)]
    public void A_transformation_ends_with_the_last_hit_and_nothing_of_it_arrives_after_it_was_ended(
        int fighter, int outfit)
    {
        // Taken before dressing, as the look that the last check returns to by wearing outfit 0 of
        // fighter 0.
        var plain = ShownMeshes();
        Wear(fighter, outfit);
        var special = ShownMeshes();
        var transformation = Ring.Player.Transformation;

        // Without an interruption the transformation stays. This shows that the equalities below
        // are due to what interrupts it.
        Assert.NotEqual(special, ShownAfter(seconds: 1, () => { }));
        Assert.Equal(special, ShownAfter(seconds: 1, () => Ring.Play(Ring.Player, 1, Jab)));
        // After 0.1 seconds the change is still on its way, so this and the next two checks catch
        // meshes that would arrive late.
        Assert.Equal(special,
            ShownAfter(seconds: 0.1f, () => transformation.TransformCharacter(fighter, outfit, false, false)));
        Assert.Equal(special, ShownAfter(seconds: 0.1f, transformation.UntransformCharacters));
        Assert.Equal(plain, ShownAfter(seconds: 0.1f, () => Wear(0, 0)));
    }

    /// <summary>Starts the transformation, interrupts it after some seconds, and lets everything settle.</summary>
    private List<Mesh?> ShownAfter(float seconds, Action interruption)
    {
        Ring.Player.PlayFinisherBurst();
        Run(seconds);
        interruption();
        // These two seconds must outlast the change, or a late mesh swap would go unseen.
        Run(2);
        return ShownMeshes();
    }

    /// <summary>
    /// Renderers without a mesh show nothing and are left out, so that they do not disturb the
    /// comparisons.
    /// </summary>
    private List<MeshRenderer> ShownParts() =>
        Ring.Player.Visuals.FindAllBelow<MeshRenderer>().FindAll(part => part.Mesh is not null);

    private List<Mesh?> ShownMeshes() => ShownParts().ConvertAll(part => part.Mesh);
}
