namespace Engine.UI;

/// <summary>Children from left to right.</summary>
public class RowLayout() : LineLayout(Axis.X);
