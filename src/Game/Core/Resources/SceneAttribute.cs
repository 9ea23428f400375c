namespace SkilletStreet.Core;

/// <summary>Declares a <c>static Node Build()</c> method as the builder of a scene.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}
