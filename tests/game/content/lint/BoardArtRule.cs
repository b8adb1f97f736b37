/*
 * Builds the gems, the action cells and the finisher power-up from the database and checks that
 * their place in the array matches their identity and that their sprites load.
 */
namespace LunchPunch.Tests.Content;

public sealed class BoardArtRule : ContentRule
{
    protected override void Check()
    {
        int kinds = Enum.GetValues<ComboItems.CellItems>().Length;
        Expect(Database.CellItems.Length == kinds && Database.CellVisuals.Length == kinds, "the gems");
        foreach (var (id, gem) in Database.CellItems.Index())
        {
            Expect(gem.Id == id && gem.Build().Id == id, $"gem {id}");
            ExpectPictures(gem.Build().Node);
        }

        foreach (var (index, laser) in Database.ActionCells.Index())
        {
            // The array is looked up by direction, so the laser at index 2 must face the direction
            // numbered 2.
            Expect(laser.ActionCell() is LaserCell cell && (int)cell.FieldDirection == index, $"action cell {index}");
            ExpectPictures(laser.ActionCell().Node);
        }

        ExpectPictures(Database.CellPowerUpFinisher!.Build().Node);
    }

    private void ExpectPictures(Node piece)
    {
        // Inactive children count too, as they may be shown later.
        foreach (var picture in piece.FindAllBelow<SpriteRenderer>(includeInactive: true))
            ExpectSprite(picture.Sprite, piece.Name);
    }
}
