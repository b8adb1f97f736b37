namespace LunchPunch.Battle;

// PENDING(layout)
public static class BackdropLayout
{
    public static Environment Build(Camera camera) => new Node("Backdrop").Add(new Environment
    {
        EnemyRoot = new Node { Position = Vector3.Right * Content.Stance.Distance / 2 },
        environments = [.. Enumerable.Range(0, 6).Select(i => new EnvironmentItems { EnvironmentName = "", themeSkin = [.. Content.Looks.Enemies(i)], bossThemeSkin = Content.Looks.Boss(i), FieldBackgroundSprite = Content.BoardArt.Table(i), FieldBlockSprite = Content.BoardArt.Block, FieldBreakableSprites = Content.BoardArt.Crates })],
    });
}
