namespace SkilletStreet.Menu.Tutorial;

/// <summary>Something that has happened, and that a lesson may have been waiting for.</summary>
/// <param name="Event">A <see cref="GuideEvent"/>.</param>
/// <param name="Numbers">As a rule a kitchen, a level and an order; some events use only the first one or two.</param>
/// <param name="Screen">Where it happened, if that matters.</param>
/// <param name="Item">The skill that could be explained.</param>
readonly record struct GuideReport(int Event, Milestone Numbers, int Screen, int Item)
{
    public const int OnMap = 1;
    public const int InLevelPanel = 2;
}
