namespace LunchPunch.Content;

/// <summary>The pictures that an environment lends to the board.</summary>
public static class BoardArt
{
    private static readonly string[] Tables = ["diner", "piazza", "harbour", "candy", "desert", "peak"];

    public static Sprite Block => Sprite.Load("board/block");

    /// <summary>By the hits that are left, less one.</summary>
    public static Sprite[] Crates =>
        [Sprite.Load("board/crate_1"), Sprite.Load("board/crate_2"), Sprite.Load("board/crate_3")];

    public static Sprite Table(int environmentId) => Sprite.Load($"board/tables/{Tables[environmentId]}");
}
