namespace LunchPunch.Menus;

/// <summary>The bar that stands for one level on the map, and the mark over it when that is a boss's.</summary>
public sealed record StickVisual(Image Image, Image HeaderImage)
{
    private static readonly Color Coming = new(0.5f, 0.5f, 0.5f);
    private static readonly Color Past = Color.Hex(0x72c465);

    public void Show(Stick stick, int currentLevelId)
    {
        bool boss = stick.Type == LevelType.Boss;
        var (current, past) = (stick.LevelId == currentLevelId, stick.LevelId < currentLevelId);
        Image.RectNode.SizeDelta = new Vector2(boss || past ? 18 : 16, (boss ? 65 : 50) + (current ? 5 : 0));
        Image.Color = current ? Color.White : past ? Past : Coming;
        HeaderImage.Node.SetActive(boss);
    }
}
