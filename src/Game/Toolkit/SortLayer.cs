namespace SkilletStreet.Toolkit;

/// <summary>The sort orders of what shows above the scene and its panels. The platform's own dialogs go higher still.</summary>
public static class SortLayer
{
    public const int Tutorial = 60;
    public const int TestPanel = 70;
    public const int Prompt = 80;
    public const int Busy = 90;
    public const int Toast = 95;
}
