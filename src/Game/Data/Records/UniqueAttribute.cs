namespace SkilletStreet.Data.Records;

/// <summary>Marks a column whose values may not repeat; the baker refuses a table in which they do.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class UniqueAttribute : Attribute;
