namespace SkilletStreet.Kitchens.Kit;

/// <summary>A kitchen's plan combines options that cannot work together.</summary>
public sealed class KitchenPlanException(IReadOnlyList<string> faults)
    : Exception("The kitchen's plan cannot work:\n" + string.Join("\n", faults.Select(fault => "- " + fault)))
{
    public IReadOnlyList<string> Faults => faults;
}
