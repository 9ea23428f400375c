/*
 * Reads a method's instructions in order and yields the ints it loads, as well as the contents of
 * int lists stored as raw data. Of carries two things from one instruction to the next: the
 * element type of the last new array and the data field last named by a token. The call that
 * follows the token decides whether that data is ints, and Ints then copies it out. Results come
 * lazily, in code order, with duplicates.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SkilletStreet.Workshop.Checks.Code;

/// <summary>The whole numbers that a compiled method writes: one at a time, or as the data of a list of them.</summary>
internal static class WrittenNumbers
{
    public static IEnumerable<int> Of(MethodBase method)
    {
        Type? lastArray = null;
        FieldInfo? data = null;
        foreach (var step in Instruction.Of(method))
        {
            // Array lengths are loaded the same way, so new[] { 5, 6, 7 } filled from data gives
            // 3, then 5, 6 and 7. The opcode that loads only -1 is skipped.
            if (step.Is(OpCodes.Ldc_I4) && step.Code != OpCodes.Ldc_I4_M1)
                yield return step.Operand;
            else if (step.Code == OpCodes.Newarr)
                lastArray = method.Module.ResolveType(
                    step.Operand,
                    TypeArguments(method),
                    MethodArguments(method)
                );
            else if (step.Code == OpCodes.Ldtoken && Field(method, step.Operand) is { } field)
                data = field.Attributes.HasFlag(FieldAttributes.HasFieldRVA) ? field : null;
            else if (data is not null && step.Code == OpCodes.Call)
            {
                var callee = method.Module.ResolveMethod(
                    step.Operand,
                    TypeArguments(method),
                    MethodArguments(method)
                );
                // InitializeArray does not name an element type, so the last new array supplies
                // it; CreateSpan carries it as its own type argument.
                var isInts =
                    callee?.Name == nameof(RuntimeHelpers.InitializeArray) && lastArray == typeof(int)
                    || callee is MethodInfo { Name: nameof(RuntimeHelpers.CreateSpan) } span
                        && span.GetGenericArguments() is [var element]
                        && element == typeof(int);
                if (isInts)
                {
                    foreach (var number in Ints(data))
                        yield return number;
                }
                // Cleared whatever the call was, so that a later, unrelated call cannot claim the
                // same data.
                data = null;
            }
        }
    }

    private static int[] Ints(FieldInfo data)
    {
        // The field's type is as large as its data: 12 bytes become three ints.
        var bytes = new byte[Marshal.SizeOf(data.FieldType)];
        RuntimeHelpers.InitializeArray(bytes, data.FieldHandle);
        return [.. MemoryMarshal.Cast<byte, int>(bytes)];
    }

    private static FieldInfo? Field(MethodBase method, int token)
    {
        try
        {
            return method.Module.ResolveField(token, TypeArguments(method), MethodArguments(method));
        }
        catch (ArgumentException)
        {
            // The token of a type or a method.
            return null;
        }
    }

    private static Type[] TypeArguments(MethodBase method) => method.DeclaringType!.GetGenericArguments();

    private static Type[] MethodArguments(MethodBase method) =>
        method.IsGenericMethod ? method.GetGenericArguments() : [];
}
