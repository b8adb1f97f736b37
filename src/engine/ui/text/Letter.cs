namespace Engine.UI;

/// <summary>A character of a text once the tags are read. Its own colour, if any, replaces the style's fill.</summary>
internal readonly record struct Letter(char Character, Color? Color = null, bool IsItalic = false);
