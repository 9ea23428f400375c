namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// Tests that run the program as nobody, one after another: a limit on nobody's processes and threads that one of them
/// sets counts those of a program that another runs at the same time, which could then not even start.
/// </summary>
[CollectionDefinition(Name)]
public sealed class AsNobody
{
    public const string Name = "As nobody";
}
