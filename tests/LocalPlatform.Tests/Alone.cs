namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>Tests that change what the whole test process may do, or measure its work, and so run while no other test runs.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = "Alone";
}
