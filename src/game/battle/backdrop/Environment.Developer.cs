namespace LunchPunch.Battle;

// The developer panel's jump to the end of a level.
public sealed partial class Environment
{
    /// <summary>Shows the end piece where the view is; run after setting the environment again as an end level.</summary>
    public void FastPan(Action? onComplete = null, Action? onUpdate = null)
    {
        isReset = false;
        CurrentEnvironmentType = EnvironmentType.End;
        var items = CurrentEnvironment;
        items.EndChunks?[1]?.SetActive(true);
        if (items.groundsItems is [{ ground: { } first }, { ground: { } second }, ..])
            first.Position = second.Position;
        ShowFirstChunks(false);
    }

    /// <summary>Brings back the chunks that <see cref="FastPan"/> hid.</summary>
    public void FixFastPan() => ShowFirstChunks(true);

    private void ShowFirstChunks(bool shown)
    {
        foreach (var chunk in CurrentEnvironment.groundsItems.Take(3))
            chunk.ground?.SetActive(shown);
    }
}
