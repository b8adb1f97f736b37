namespace LunchPunch.Core;

/// <summary>The picture that a platform may show until the game draws its own. Ours show none.</summary>
public static class NativeLoadingView
{
    public static void Hide() { }
}
