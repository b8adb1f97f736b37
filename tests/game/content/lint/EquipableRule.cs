/*
 * Checks that equipables sit at the index equal to their id, with a name text and a price.
 */
namespace LunchPunch.Tests.Content;

public sealed class EquipableRule : ContentRule
{
    protected override void Check()
    {
        foreach (var (id, item) in Database.Equipables.Index())
        {
            Expect(item.Id == id, item._Name);
            ExpectText(item._Name, item._Name);
            Expect(item.Price > 0, item._Name, "a gem price, as loot has no cards of it");
        }
    }
}
