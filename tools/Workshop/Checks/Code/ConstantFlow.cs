using System.Reflection;

namespace SkilletStreet.Workshop.Checks.Code;

/// <summary>
/// Which texts and numbers in the code can reach a method's parameter, through any calls, variables and
/// fields. Names that are put together, or kept in a collection, are not followed.
/// </summary>
internal sealed class ConstantFlow
{
    /// <summary>Every member that a type declares itself.</summary>
    internal const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.DeclaredOnly;

    /// <summary>For each place that holds a value, the constants and other places that are stored into it.</summary>
    private readonly Dictionary<object, HashSet<object>> sources = [];

    public ConstantFlow(params Assembly[] code)
    {
        foreach (var type in code.SelectMany(assembly => assembly.GetTypes()))
        foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
            new MethodWalk(method, Store).Run();
    }

    public IEnumerable<Constant> Reaching(ParameterInfo parameter) => Reached(parameter).OfType<Constant>();

    private HashSet<object> Reached(ParameterInfo parameter)
    {
        HashSet<object> seen = [];
        Stack<object> open = new([Place.Of(parameter)!]);
        while (open.TryPop(out var place))
        {
            foreach (var source in (sources.GetValueOrDefault(place) ?? []).Where(seen.Add))
                open.Push(source);
        }
        return seen;
    }

    /// <summary>The columns of the tables whose values can reach a method's parameter, as the properties of their
    /// records.</summary>
    public IEnumerable<PropertyInfo> ColumnsReaching(ParameterInfo parameter) =>
        from place in Reached(parameter).OfType<Place>()
        where place.Slot == ""
        let field = place.Module.ResolveField(place.Member)
        where field?.DeclaringType?.Namespace == typeof(Chapter).Namespace
        let column = field.DeclaringType!.GetProperty(field.Name.Trim('<').Split('>')[0])
        where column is not null
        select column;

    /// <summary>Every constant that the code stores anywhere that this flow follows.</summary>
    public IEnumerable<Constant> Stored => sources.Values.SelectMany(values => values).OfType<Constant>();

    private void Store(Place? place, object[] values)
    {
        if (place is not null && !sources.TryAdd(place, [.. values]))
            sources[place].UnionWith(values);
    }
}
