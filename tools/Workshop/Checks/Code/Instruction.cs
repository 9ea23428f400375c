using System.Reflection;
using System.Reflection.Emit;

namespace SkilletStreet.Workshop.Checks.Code;

/// <summary>One instruction of a compiled method.</summary>
/// <param name="Operand">A number, a token or a slot; what the short forms carry in their name is filled in.</param>
/// <param name="Targets">The offsets that it may jump to.</param>
internal sealed record Instruction(int Offset, OpCode Code, int Operand, int[] Targets)
{
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public bool FallsThrough =>
        Code.FlowControl is not (FlowControl.Branch or FlowControl.Return or FlowControl.Throw);

    /// <summary>The values that it takes off the stack, unless it is a call or a return.</summary>
    public int Pops =>
        Code.StackBehaviourPop is StackBehaviour.Pop0 or StackBehaviour.Varpop
            ? 0
            : Code.StackBehaviourPop.ToString().Split('_').Length;

    public bool Pushes => Code.StackBehaviourPush != StackBehaviour.Push0;

    /// <summary>Whether it is this operation, in its long form or a short one.</summary>
    public bool Is(OpCode code) =>
        Code == code || Code.Name!.StartsWith(code.Name + ".", StringComparison.Ordinal);

    public static IEnumerable<Instruction> Of(MethodBase method)
    {
        using var reader = new BinaryReader(
            new MemoryStream(method.GetMethodBody()?.GetILAsByteArray() ?? [])
        );
        while (reader.BaseStream.Position < reader.BaseStream.Length)
            yield return Read(reader);
    }

    private static Instruction Read(BinaryReader reader)
    {
        var offset = (int)reader.BaseStream.Position;
        int first = reader.ReadByte();
        var code = Codes[(short)(first == OpCodes.Prefix1.Value ? first << 8 | reader.ReadByte() : first)];
        var operand = ReadOperand(reader, code);
        int[] jumps = code.OperandType switch
        {
            OperandType.InlineBrTarget or OperandType.ShortInlineBrTarget => [operand],
            OperandType.InlineSwitch => [.. Enumerable.Range(0, operand).Select(_ => reader.ReadInt32())],
            _ => [],
        };
        var next = (int)reader.BaseStream.Position;
        return new(offset, code, operand, [.. jumps.Select(jump => next + jump)]);
    }

    private static int ReadOperand(BinaryReader reader, OpCode code) =>
        code.OperandType switch
        {
            OperandType.InlineNone => code.Name is [.., '.', >= '0' and <= '9' and var digit]
                ? digit - '0'
                : -1,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI => reader.ReadSByte(),
            OperandType.ShortInlineVar => reader.ReadByte(),
            OperandType.InlineVar => reader.ReadUInt16(),
            OperandType.InlineI8 or OperandType.InlineR => (int)reader.ReadInt64(),
            _ => reader.ReadInt32(),
        };
}
