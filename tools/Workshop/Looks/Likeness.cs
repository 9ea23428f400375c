using SkiaSharp;

namespace SkilletStreet.Workshop.Looks;

/// <summary>How far two dishes of a kitchen look apart, with their pictures, for the sheet that shows the measure.</summary>
public sealed record Likeness(
    int Kitchen,
    string Dishes,
    int Upgrades,
    int Difference,
    SKBitmap First,
    SKBitmap Second
);
