using static LunchPunch.Theme.Kit;

namespace LunchPunch.Theme;

/// <summary>The look of a bar: a fill that slides in from the left under a frame, with a text over it.</summary>
public sealed class BarFrame : IElement
{
    private readonly RectNode _window;

    internal BarFrame(float width, float height, Tone tone)
    {
        float scale = height / Surfaces.BarFrame.Size.Y;
        float rim = 7.5f * scale;
        Empty = 2 * rim - width;
        Fill = Panel(Surfaces.BarOf(tone)).Stretched();
        Text = Readout("", MathF.Max(TextSize.Smallest, height * 0.62f)).Stretched();
        _window = Box(Fill).Stretched(rim).Clipped();
        var (track, frame) = (Panel(Surfaces.BarTrack), Panel(Surfaces.BarFrame).Stretched());
        Fill.BorderScale = track.BorderScale = frame.BorderScale = scale;
        Node = track.Named("Bar").Sized(width, height).Holding(_window, frame, Text).Node;
    }

    public Node Node { get; }

    /// <summary>
    /// Full at an anchored x of 0. Left where it is, its own <see cref="Image.Fill"/> makes a simple bar.
    /// </summary>
    public Image Fill { get; }

    /// <summary>The anchored x at which the fill is out of sight.</summary>
    public float Empty { get; }

    /// <summary>Blank until something writes to it.</summary>
    public Text Text { get; }

    /// <summary>Adds a second fill behind the first, to show where that is heading or where it has been.</summary>
    public Image AddGhost(Tone tone = Tone.Quiet)
    {
        var ghost = Panel(Surfaces.BarOf(tone)).Stretched();
        ghost.BorderScale = Fill.BorderScale;
        _window.AddChild(ghost.Node).SiblingIndex = 0;
        return ghost;
    }

    /// <param name="counting">Whether the text counts along with the fill.</param>
    public ProgressBar2 AsProgressBar(bool counting = false)
    {
        Fill.RectNode.AnchoredPosition = new Vector2(Empty, 0);
        return this.As(new ProgressBar2
        {
            MovableBar = Fill,
            EmptyBarLocation = Empty,
            FullBarLocation = 0,
            ProgressBarText = counting ? Text : null,
        });
    }

    public Slider AsSlider() => this.As(new Slider { Fill = Fill.RectNode });
}
