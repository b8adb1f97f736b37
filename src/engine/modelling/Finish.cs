namespace Engine.Modelling;

/// <summary>How the shapes of a pen are coloured, outlined and lit.</summary>
internal sealed record Finish(Color Color, Action<Surface>[] Patterns, float Outline, float Glow);
