namespace SkilletStreet.Kitchens.Kit;

/// <summary>How much a kitchen helps the in-level guide.</summary>
public enum GuideSupport
{
    None,

    /// <summary>It tells the guide where a group comes from.</summary>
    Pointing,

    /// <summary>It points only at what can be used at once, and reports what came of each tap.</summary>
    Coaching,
}
