namespace LunchPunch.Menus;

/// <summary>A level on the map; <paramref name="LevelId"/> is its place in the level set.</summary>
public readonly record struct Stick(int LevelId, int EnvironmentId, LevelType Type);
