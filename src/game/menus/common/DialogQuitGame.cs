namespace Tulmerak;

/// <summary>Asks whether to leave the game.</summary>
public sealed class DialogQuitGame : Dialog
{
    public required Button YesButton { get; init; }

    public required Button NoButton { get; init; }

    public override void ConstructWidget()
    {
        YesButton.ClickEvent.AddListener(YesClick);
        NoButton.ClickEvent.AddListener(NoClick);
    }

    // Shutting down pauses the game first, which saves it.
    private static void YesClick() => Host.Quit();

    private void NoClick() => Close();
}
