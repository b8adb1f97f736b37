namespace Engine;

/// <summary>A node, or something that stands for its node, so that a template can nest either kind.</summary>
public interface IElement
{
    Node Node { get; }
}
