namespace LunchPunch.Content;

/// <summary>The English texts: one file for each feature, in <c>assets/texts</c>.</summary>
public static class Texts
{
    private const string SdkFile = "texts/sdk.txt";

    private static readonly Lazy<TextTable> LazyGame =
        new(() => TextTable.Read(Assets.List("texts").Except([SdkFile])));

    private static readonly Lazy<TextTable> LazySdk = new(() => TextTable.Read([SdkFile]));

    public static TextTable OfGame => LazyGame.Value;

    public static TextTable OfSdk => LazySdk.Value;
}
