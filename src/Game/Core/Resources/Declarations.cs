using System.Reflection;

namespace SkilletStreet.Core;

/// <summary>Finds the scenes, templates and pop-ups that the game's classes declare, so that there is no central list to keep.</summary>
public static class Declarations
{
    static readonly MethodInfo[] Methods =
    [
        .. typeof(Declarations)
            .Assembly.GetTypes()
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type =>
                type.GetMethods(
                    BindingFlags.Static
                        | BindingFlags.Public
                        | BindingFlags.NonPublic
                        | BindingFlags.DeclaredOnly
                )
            ),
    ];

    public static IReadOnlyList<(SceneAttribute Scene, Func<Node> Build)> Scenes { get; } =
    [.. Marked<SceneAttribute, Func<Node>>()];

    /// <summary>The opener of every pop-up key. A key that is declared twice is an error.</summary>
    public static IReadOnlyDictionary<string, Action<PopUpCall>> PopUps { get; } =
        Marked<PopUpAttribute, Action<PopUpCall>>()
            .ToDictionary(found => found.Mark.Key, found => found.Call);

    /// <summary>Every template by its key. A key that is declared twice is an error.</summary>
    public static IReadOnlyDictionary<string, Template> Templates =>
        Assets.Shared(
            nameof(Templates),
            static () => SingleTemplates().Concat(Families()).ToDictionary(template => template.Key)
        );

    static IEnumerable<Template> SingleTemplates() =>
        Marked<TemplateAttribute, Func<Node>>()
            .Select(found => new Template(found.Mark.Key, found.Call)
            {
                Pool = found.Mark.Pool,
                Count = found.Mark.Count,
            });

    static IEnumerable<Template> Families() =>
        Marked<TemplateSetAttribute, Func<IEnumerable<Template>>>().SelectMany(found => found.Call());

    static IEnumerable<(TMark Mark, TCall Call)> Marked<TMark, TCall>()
        where TMark : Attribute
        where TCall : Delegate =>
        Methods.SelectMany(
            method => method.GetCustomAttributes<TMark>(),
            (method, mark) => (mark, method.CreateDelegate<TCall>())
        );
}
