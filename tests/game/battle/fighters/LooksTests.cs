using LunchPunch.Content;

namespace LunchPunch.Tests.Battle;

public sealed class LooksTests : SparringRun
{
    private CharacterCustomisation Dresser => Ring.Player.CharacterCustomisation;

    [Theory]
    [InlineData(0, 3, 0, 1)]
    [InlineData(2, 3, 1, 0)]
    [InlineData(0, 99, 0, 1)]
    [InlineData(99, -1, 1, 0)]
    public void A_locked_or_unknown_choice_steps_back_to_one_that_is_owned(
        int fighter, int outfit, int toFighter, int toOutfit)
    {
        FighterSystem.Fighters[0].Skins[1].Unlocked = FighterSystem.Fighters[1].Unlocked = true;
        (FighterSystem.CurrentFighterId, FighterSystem.CurrentOutfitId) = (fighter, outfit);

        Ring.NewFighters();

        Assert.Equal((toFighter, toOutfit), (FighterSystem.CurrentFighterId, FighterSystem.CurrentOutfitId));
        Assert.True(FighterSystem.Fighters[toFighter].Skins[toOutfit].Unlocked);
        Assert.Same(Looks.Outfits[toFighter][toOutfit].Theme, Dresser.SkinThemes);
    }

    [Fact]
    public void Growth_stays_between_the_scale_of_the_theme_and_a_little_more()
    {
        Dresser.SetSkin(Looks.Boss(0));

        Ring.Player.Grow(5);
        Run(1);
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
        var plain = ShownMeshes();
        Wear(fighter, outfit);
        var special = ShownMeshes();
        var transformation = Ring.Player.Transformation;

        Assert.NotEqual(special, ShownAfter(seconds: 1, () => { }));
        Assert.Equal(special, ShownAfter(seconds: 1, () => Ring.Play(Ring.Player, 1, Jab)));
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
        Run(2);
        return ShownMeshes();
    }

    private List<MeshRenderer> ShownParts() =>
        Ring.Player.Visuals.FindAllBelow<MeshRenderer>().FindAll(part => part.Mesh is not null);

    private List<Mesh?> ShownMeshes() => ShownParts().ConvertAll(part => part.Mesh);
}
