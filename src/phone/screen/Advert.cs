namespace LunchPunch.Phone;

/// <summary>One of the made-up products that the ads sell. Its name finds its picture and its texts.</summary>
internal sealed record Advert(string Name, Color Sky, Color Ground)
{
    public static readonly Advert Sock = new("sock", Color.Hex(0x35d0e8), Color.Hex(0x1c4fc4));
    public static readonly Advert Toast = new("toast", Color.Hex(0xff7a59), Color.Hex(0x9c1668));
    public static readonly Advert Pickle = new("pickle", Color.Hex(0xffc93c), Color.Hex(0xe8501c));
    public static readonly Advert[] All = [Toast, Sock, Pickle];

    public Sprite Mascot => Sprite.Load($"phone/{Name}");

    public string BrandKey => $"ad_{Name}_brand";

    public string SloganKey => $"ad_{Name}_slogan";

    public string StickerKey => $"ad_{Name}_sticker";
}
