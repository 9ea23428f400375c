namespace SkilletStreet.Level;

/// <summary>The ranges of a record's <c>is_flip</c> column.</summary>
public static class FlipCode
{
    public static bool NeedsFlip(int code) => code is >= 1 and <= 100;

    public static bool HasSeveralOutputs(int code) => code is >= 201 and <= 300;

    public static bool CooksTwice(int code) => code is >= 301 and <= 400;
}
