namespace LunchPunch.Menus;

/// <summary>
/// One card that comes out of a loot box: the item, how many cards of it were found, and a bar that climbs from
/// what was collected before to what is collected now.
/// </summary>
public sealed class WeaponCardLoot : Managed
{
    private const float BarFullAnimationDelay = 0.8f;

    public required Text CardName { get; init; }
    public required Text CardsAmount { get; init; }
    public required Image WeaponIcon { get; init; }
    public required Image CardInside { get; init; }
    public required Image CardFrame { get; init; }
    public required Image ProgressBarFill { get; init; }
    public required Image ProgressBarBckg { get; init; }
    public required Image Shining { get; init; }
    public required Image Glow { get; init; }
    public required RectNode RectTransform { get; init; }

    /// <summary>A burst of sparkles over the bar when it fills.</summary>
    public required Node FullBarEffect { get; init; }

    public required ProgressBar2 ProgressBar { get; init; }

    /// <summary>Its one clip, "CardBarFull".</summary>
    public required ClipPlayer Animation { get; init; }

    /// <summary>The weapon's index or the pet's or trinket's id.</summary>
    public int Id { get; private set; }

    public void Setup(Weapon weapon, int count)
    {
        var saved = WeaponSystem.Weapons[weapon.Index];
        Dress(weapon.Index, WeaponSystem.GetWeaponRaritySpritesByWeaponId(weapon.Index), weapon.Sprite, weapon.Name, count);
        ShowProgress(saved.CollectedCards, saved.RequiredCardsToUpgrade(), count);
    }

    public void Setup(EquipableConfig equipable, int count)
    {
        var loadout = LoadoutManager.Inst!;
        Dress(equipable.Id, GameDatabase.Global.RaritySprites[(int)equipable.Rarity], equipable.Icon, equipable.Name, count);
        ShowProgress(loadout.GetDataById(equipable.Id)?.CollectedCards ?? 0, loadout.RequiredCardsToUpgrade(equipable.Id), count);
    }

    public void FadeShining(float alpha, float time)
    {
        Shining.TweenAlpha(alpha, time);
        Glow.TweenAlpha(alpha, time);
    }

    public void FadeProgressBar(float alpha, float time)
    {
        FullBarEffect.SetActive(false);
        ProgressBarBckg.TweenAlpha(alpha, time);
        ProgressBarFill.TweenAlpha(alpha, time);
        if (ProgressBar.ExtraMovableBar is { } extra)
            extra.TweenAlpha(alpha, time);
        ProgressBar.ProgressBarText?.TweenAlpha(alpha, time);
    }

    public void PlayBarFull()
    {
        The.Sounds.UiWeaponCardProgressFull?.Play();
        FullBarEffect.SetActive(true);
        com.tween.DelayedAction(BarFullAnimationDelay, () => Animation.Play("CardBarFull"));
    }

    private void Dress(int id, RaritySprites rarity, Sprite? icon, string name, int count)
    {
        ProgressBar.OnProgressFull -= PlayBarFull;
        ProgressBar.OnProgressFull += PlayBarFull;
        Id = id;
        CardInside.Sprite = rarity.CardInside;
        CardFrame.Sprite = rarity.CardFrame;
        ProgressBarFill.Sprite = rarity.ProgressBarFill;
        ProgressBarBckg.Sprite = rarity.ProgressBarBckg;
        WeaponIcon.Sprite = icon;
        CardName.Value = name.ToUpperInvariant();
        CardsAmount.Value = "x" + count;
    }

    // The bar starts where the item stood before this box.
    private void ShowProgress(int collected, int required, int count)
    {
        ProgressBar.UseSFX = true;
        ProgressBar.ChangeMultiplier(required);
        ProgressBar.ProgressBarSuffix = "/" + required;
        float before = Maths.Clamp01((collected - count) / (float)Math.Max(1, required));
        ProgressBar.progress = before;
        ProgressBar.SetBarVisualProgress(before);
    }
}
