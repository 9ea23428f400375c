namespace SkilletStreet.Toolkit;

/// <summary>The game's percentage draw.</summary>
public static class Chance
{
    /// <summary>The draw runs from 0 to 100 inclusive, so a rate of 0 still passes once in 101.</summary>
    public static bool Passes(int rate) => Rng.Range(0, 101) <= rate;
}
