namespace SkilletStreet.Tests;

/// <summary>Which share of a long table of cases a class runs, from 0 to one less than the number of shares: the cases
/// are dealt out among a few classes, which xUnit runs side by side where it runs one class's tests in turn.</summary>
public interface ITestShare
{
    static abstract int Index { get; }
}
