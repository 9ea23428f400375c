namespace SkilletStreet.Engine.Drawing;

/// <summary>The best layout by clauses of the text from a letter on, and where its first line ends.</summary>
internal readonly record struct ClauseLayout(int Lines, int WordBreaks, float Raggedness, int End)
{
    /// <summary>Ties go to the later end, so that the first lines are the longer.</summary>
    public bool IsAsGoodAs(ClauseLayout other) =>
        Lines != other.Lines ? Lines < other.Lines
        : WordBreaks != other.WordBreaks ? WordBreaks < other.WordBreaks
        : Raggedness <= other.Raggedness;
}
