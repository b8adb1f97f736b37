namespace Engine.UI;

public static class Alignments
{
    extension(Alignment alignment)
    {
        /// <summary>The place as an anchor or pivot: (0, 0) is the bottom left and (1, 1) the top right.</summary>
        public Vector2 Fraction => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
    }
}
