namespace LunchPunch.State;

/// <summary>One mission counter. Saved.</summary>
public sealed class DictionaryHolder
{
    public string Key = "";
    public int Value;
}
