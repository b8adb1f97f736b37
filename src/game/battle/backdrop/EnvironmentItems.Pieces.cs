/*
 * Switches each end of the ground loop between a plain piece at index 0 and a variant at index 1.
 * The three layouts all go through Lay, which sets both pairs on each call, so the result does not
 * depend on the layout before.
 */
namespace LunchPunch.Battle;

// Which of the start and end pieces stand in the loop.
public sealed partial class EnvironmentItems
{
    /// <summary>
    /// The patterns demand exactly two entries in both arrays and a plain piece first; the variant
    /// may be null, which Swap tolerates by skipping it.
    /// </summary>
    private bool HasPieces => StartChunks is [not null, _] && EndChunks is [not null, _];

    public void MakeWorld(Environment.EnvironmentType environmentType)
    {
        switch (environmentType)
        {
            case Environment.EnvironmentType.Start: MakeWorldStart(); break;
            case Environment.EnvironmentType.End: MakeWorldEnd(); break;
            default: MakeWorldEndless(); break;
        }
    }

    public void MakeWorldStart() => Lay(startVariant: true, endVariant: false);

    public void MakeWorldEnd() => Lay(startVariant: false, endVariant: true);

    public void MakeWorldEndless() => Lay(startVariant: false, endVariant: false);

    /// <summary>Shows or hides the plain end piece alone.</summary>
    internal void ShowEndPiece(bool shown)
    {
        if (HasPieces)
            EndChunks![0]!.SetActive(shown);
    }

    private void Lay(bool startVariant, bool endVariant)
    {
        if (!HasPieces)
            return;

        Swap(StartChunks!, startVariant);
        Swap(EndChunks!, endVariant);
    }

    private static void Swap(Node?[] pair, bool variant)
    {
        pair[0]?.SetActive(!variant);
        pair[1]?.SetActive(variant);
    }
}
