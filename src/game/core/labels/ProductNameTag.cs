namespace LunchPunch.Core;

/// <summary>Writes the game's name into the text on its node.</summary>
public sealed class ProductNameTag : Managed
{
    protected override void Construct() => Node.Require<Text>().Value = App.ProductName;
}
