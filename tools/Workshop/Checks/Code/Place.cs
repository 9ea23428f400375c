using System.Reflection;

namespace SkilletStreet.Workshop.Checks.Code;

/// <summary>A field, parameter, variable or result that holds a text or a whole number. Any other has no place.</summary>
internal sealed record Place(Module Module, int Member, string Slot)
{
    public static Place? Of(FieldInfo field) => In(field, field.FieldType, "");

    /// <summary>An override shares its parameters and its result with what it overrides.</summary>
    public static Place? Of(ParameterInfo? parameter) =>
        parameter is null
            ? null
            : In(
                (parameter.Member as MethodInfo)?.GetBaseDefinition() ?? parameter.Member,
                parameter.ParameterType,
                $"parameter {parameter.Position}"
            );

    public static Place? Of(MethodBase method, LocalVariableInfo variable) =>
        In(method, variable.LocalType, $"variable {variable.LocalIndex}");

    private static Place? In(MemberInfo member, Type held, string slot) =>
        held == typeof(string) || held == typeof(int) ? new(member.Module, member.MetadataToken, slot) : null;
}
