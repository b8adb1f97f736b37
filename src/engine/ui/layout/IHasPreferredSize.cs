namespace Engine.UI;

/// <summary>Content that knows how much room it needs. Widths are settled before heights are asked for.</summary>
public interface IHasPreferredSize
{
    float PreferredWidth { get; }

    float PreferredHeight { get; }
}
