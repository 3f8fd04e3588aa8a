using System.Reflection.Emit;

namespace Zelkora.Bake;

/// <summary>One instruction of a method's compiled code.</summary>
/// <param name="Operand">A number, a local's or argument's index, a token, or a branch's distance; 0 for none.</param>
public readonly record struct Instruction(int Offset, OpCode Code, long Operand, int Next)
{
    /// <summary>Where a branch goes.</summary>
    public int Target => Next + (int)Operand;

    /// <summary>The number that an <c>ldc.i4</c> in any of its forms pushes, or null for another instruction.</summary>
    public int? Constant =>
        Code.Value switch
        {
            >= 0x15 and <= 0x1E => Code.Value - 0x16, // ldc.i4.m1 to ldc.i4.8
            0x1F or 0x20 => (int)Operand,
            _ => null,
        };

    /// <summary>Splits compiled code into its instructions.</summary>
    public static List<Instruction> Read(byte[] il)
    {
        var reader = new BinaryReader(new MemoryStream(il));
        List<Instruction> read = [];
        while (reader.BaseStream.Position < il.Length)
        {
            var offset = (int)reader.BaseStream.Position;
            short value = reader.ReadByte();
            if (value == 0xFE)
                value = (short)(0xFE00 | reader.ReadByte());
            var code = ByValue[value];
            long operand = code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI => reader.ReadSByte(),
                OperandType.ShortInlineVar => reader.ReadByte(),
                OperandType.InlineVar => reader.ReadUInt16(),
                OperandType.InlineI8 or OperandType.InlineR => reader.ReadInt64(),
                OperandType.InlineSwitch => SkipTargets(reader),
                _ => reader.ReadInt32(),
            };
            read.Add(new(offset, code, operand, (int)reader.BaseStream.Position));
        }
        return read;
    }

    /// <summary>A switch's targets are of no concern to a reader of values.</summary>
    private static long SkipTargets(BinaryReader reader)
    {
        var count = reader.ReadInt32();
        reader.BaseStream.Position += 4L * count;
        return count;
    }

    private static readonly Dictionary<short, OpCode> ByValue = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);
}
