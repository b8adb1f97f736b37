namespace Q5;

/// <summary>Starts a group of public fields, which runs until the next field that has a header of its own.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class HeaderAttribute(string label) : Attribute
{
    /// <summary>The group of references that a <see cref="Managed"/> reports when they are empty at its wake.</summary>
    public const string Construction = "Construction";

    public string Label => label;
}
