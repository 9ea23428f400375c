/*
 * Simulates a method's evaluation stack in one pass over its instructions, keeping for each slot
 * an array of what it may hold: constants, places, or nothing known. Run hands each instruction to
 * Perform, which pushes and pops, and passes every value taken by a store, an argument or a return
 * to the store callback, with the receiving Place or null. The stack is saved under each jump's
 * target and merged when the walk arrives there, so a backward jump adds nothing to code already
 * walked. Saved stacks stay in the instance, so use one for a single Run.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace SkilletStreet.Workshop.Checks.Code;

/// <summary>Goes through a method once, keeping track of what each value on its stack can be, and reports what is stored where.</summary>
internal sealed class MethodWalk(MethodBase method, Action<Place?, object[]> store)
{
    private readonly Dictionary<int, List<object[]>> stackAtJump = [];
    private readonly Type[] typeArguments = method.DeclaringType!.GetGenericArguments();
    /// <summary>
    /// Asking a constructor for generic arguments throws, so IsGenericMethod is tested first.
    /// </summary>
    private readonly Type[] methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
    private readonly IList<LocalVariableInfo> variables = method.GetMethodBody()?.LocalVariables ?? [];
    private readonly string owner = OuterType(method.DeclaringType!).Name;
    private List<object[]> stack = [];

    public void Run()
    {
        foreach (var instruction in Instruction.Of(method))
        {
            // For a choice between "x" and "y", one branch jumps here with "x" and the other falls
            // in with "y"; the merged slot holds both.
            if (stackAtJump.Remove(instruction.Offset, out var jumped))
                stack = Merged(jumped, stack);
            Perform(instruction);
            // Comes after Perform, so that a branch's condition is already popped from the stack
            // that its target receives.
            foreach (var target in instruction.Targets)
                stackAtJump[target] = Merged(stack, stackAtJump.GetValueOrDefault(target) ?? []);
            if (!instruction.FallsThrough)
                stack = [];
        }
    }

    private static Type OuterType(Type type) => type.DeclaringType is { } outer ? OuterType(outer) : type;

    /// <summary>
    /// Slots pair up from the bottom, and the result is as deep as the first stack: deeper slots of
    /// the second are dropped.
    /// </summary>
    private static List<object[]> Merged(List<object[]> first, List<object[]> second) =>
        [.. first.Select((values, depth) => values.Union(second.ElementAtOrDefault(depth) ?? []).ToArray())];

    private void Perform(Instruction step)
    {
        var (code, operand) = (step.Code, step.Operand);
        if (code == OpCodes.Ldstr)
            Push(new Constant(method.Module.ResolveString(operand), owner));
        else if (step.Is(OpCodes.Ldc_I4))
            Push(new Constant(operand, owner));
        else if (code == OpCodes.Dup)
            stack.Add(stack.LastOrDefault() ?? []);
        else if (code == OpCodes.Ret)
            store(Place.Of((method as MethodInfo)?.ReturnParameter), Pop());
        else if (code == OpCodes.Call || code == OpCodes.Callvirt || code == OpCodes.Newobj)
            Call(
                method.Module.ResolveMethod(operand, typeArguments, methodArguments)!,
                code == OpCodes.Newobj
            );
        else
            Move(step);
    }

    /// <summary>Loads and stores pass their values on. What anything else makes is unknown.</summary>
    private void Move(Instruction step)
    {
        var place = PlaceOf(step);
        // Only the first value popped belongs to the place: setting a field pops the value, then
        // the object, which goes to null.
        for (var taken = 0; taken < step.Pops; taken++)
            store(taken == 0 && !step.Pushes ? place : null, Pop());
        if (step.Pushes)
            Push(place);
    }

    /// <summary>
    /// In an instance method argument 0 is the object itself, so argument 1 is parameter 0, and
    /// argument 0 becomes index -1, which has no place.
    /// </summary>
    private Place? PlaceOf(Instruction step) =>
        step.Is(OpCodes.Ldloc) || step.Is(OpCodes.Stloc) ? Place.Of(method, variables[step.Operand])
        : step.Is(OpCodes.Ldarg) || step.Is(OpCodes.Starg)
            ? Place.Of(method.GetParameters().ElementAtOrDefault(step.Operand - (method.IsStatic ? 0 : 1)))
        : step.Code.OperandType == OperandType.InlineField
            ? Place.Of(method.Module.ResolveField(step.Operand, typeArguments, methodArguments)!)
        : null;

    private void Call(MethodBase callee, bool constructs)
    {
        // The last argument lies on top, so parameters are matched in reverse.
        foreach (var parameter in callee.GetParameters().Reverse())
            store(Place.Of(parameter), Pop());
        if (!callee.IsStatic && !constructs)
            Pop();
        if (constructs)
            Push(null);
        else if (callee is MethodInfo { ReturnParameter: var result } && result.ParameterType != typeof(void))
            Push(Place.Of(result));
    }

    /// <summary>
    /// An unknown value still takes a slot, or later pops would be matched to the wrong values.
    /// </summary>
    private void Push(object? value) => stack.Add(value is null ? [] : [value]);

    private object[] Pop()
    {
        // A catch block starts with its exception, which nothing pushed.
        if (stack is not [.., var top])
            return [];
        stack.RemoveAt(stack.Count - 1);
        return top;
    }
}
