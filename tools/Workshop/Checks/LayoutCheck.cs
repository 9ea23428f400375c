namespace SkilletStreet.Workshop.Checks;

/// <summary>Builds every panel and template, which asks for each sprite, rig, clip and path that they name.</summary>
public sealed class LayoutCheck : IContentCheck
{
    public IEnumerable<string> Findings(GameDriver game)
    {
        foreach (var template in Declarations.Templates.Values)
            World.Guard(() => template.Create());
        var panels = typeof(Panel)
            .Assembly.GetTypes()
            .Where(type =>
                type.IsSubclassOf(typeof(Panel)) && !type.IsAbstract && type.GetConstructor([]) is not null
            );
        foreach (var type in panels)
            World.Guard(() => Panel.Create((Panel)Activator.CreateInstance(type)!, Scenes.Root));
        return [];
    }
}
