namespace SkilletStreet.Kitchens.Kit;

/// <summary>The measures of an ordinary cooking slot.</summary>
static class Pan
{
    public static readonly Vector2 Size = new(180, 100);
    public static readonly Vector2 TimerAt = new(78, 34);
}
