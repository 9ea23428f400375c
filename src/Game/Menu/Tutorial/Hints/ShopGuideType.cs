namespace SkilletStreet.Menu.Tutorial.Hints;

/// <summary>Which of a kitchen's two hints put the hand there.</summary>
public enum ShopGuideType
{
    Guide_None = -1,
    All = 0,
    Guide_Click = 1,
    Guide_Passive = 2,
}
