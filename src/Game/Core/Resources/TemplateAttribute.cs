namespace SkilletStreet.Core;

/// <summary>Declares a <c>static Node Build()</c> method as the <see cref="Template"/> of a key.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string key) : Attribute
{
    public string Key => key;

    /// <inheritdoc cref="Template.Pool"/>
    public PoolScope Pool { get; init; }

    /// <inheritdoc cref="Template.Count"/>
    public int Count { get; init; } = 1;
}
