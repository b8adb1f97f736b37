namespace Engine.UI;

/// <summary>How an <see cref="Image"/> is uncovered as its fill grows.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Round the middle, from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}
