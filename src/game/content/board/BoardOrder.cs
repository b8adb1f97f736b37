/*
 * Supplies the sorting orders that BoardPieces and BoardEffects give to sprites, texts and
 * particles, so changing one value can put a layer behind its neighbour.
 */
namespace LunchPunch.Content;

/// <summary>The drawing order on the board, from the back.</summary>
public static class BoardOrder
{
    public const int Tile = 0;
    public const int Shadow = 1;
    public const int Crate = 2;
    public const int Shine = 3;
    public const int Glow = 4;
    public const int Icon = 5;
    public const int Line = 6;
    public const int Powerup = 7;
    public const int Caption = 8;
    public const int Laser = 10;
    public const int Gauge = 15;
    public const int Effect = 20;
}
