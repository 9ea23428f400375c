namespace SkilletStreet.Tests.WholeGame;

/// <summary>Which share of the rules of one spelling a class runs, from 0 to <see cref="Misspellings.Shares"/> − 1.</summary>
public interface IMisspellingsShare
{
    static abstract int Index { get; }
}
