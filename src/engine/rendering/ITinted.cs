namespace Engine.Rendering;

/// <summary>Anything with a colour that tweens and clips can change.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
