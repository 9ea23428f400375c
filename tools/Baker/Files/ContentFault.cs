namespace SkilletStreet.Baker.Files;

/// <summary>A mistake in an authored file, and where it is.</summary>
public sealed class ContentFault(string place, string problem) : Exception($"{place}: {problem}")
{
    public string Place => place;
    public string Problem => problem;
}
