namespace SkilletStreet.LevelUi.Results;

/// <summary>What the chef suggests after a lost order. Each value is the id of her words.</summary>
enum LoseAdvice
{
    None,
    Foods = TextId.AdviceFoods,
    Tools = TextId.AdviceTools,
    Boosters = TextId.AdviceBoosters,
}
