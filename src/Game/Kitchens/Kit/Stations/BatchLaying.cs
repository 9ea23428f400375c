namespace SkilletStreet.Kitchens.Kit;

/// <summary>What a batch machine's food is once laid on its rows.</summary>
enum BatchLaying
{
    /// <summary>Ready food, done where it cooked.</summary>
    Ready,

    /// <summary>Plain plates, served all the same.</summary>
    Plain,

    /// <summary>Ready food without a clock of its own, which nothing keeps warm or spoils.</summary>
    AtRest,
}
