using SkilletStreet.Toolkit.Kit;

namespace SkilletStreet.Toolkit;

/// <summary>The prompts that are open. They lie above every panel, so the back key belongs to the newest.</summary>
public sealed class OpenPrompts
{
    readonly List<Component> prompts = [];

    static List<Component> Current => World.Current.Get<OpenPrompts>().prompts;

    public static void Add(Component prompt)
    {
        Current.Add(prompt);
        Panels.Instance.ShowOnlyTopCrosses();
    }

    public static void Remove(Component prompt)
    {
        if (Current.Remove(prompt))
            Panels.Instance.ShowOnlyTopCrosses();
    }

    /// <summary>Whether the asker may have the back key.</summary>
    public static bool Allow(Component? asker) => Current is not [.., var newest] || newest == asker;
}
