namespace SkilletStreet.Core;

/// <summary>Declares a <c>static IEnumerable&lt;Template&gt; All()</c> method as a family of templates, such as one for each customer.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateSetAttribute : Attribute;
