namespace SkilletStreet.LevelUi.Hud;

/// <summary>The lines of an order, numbered as in the table of goal texts.</summary>
public enum GoalKind
{
    Target = 1,
    Limit,
    Rule,
}
