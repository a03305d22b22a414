/*
 * Walks the bytes of a method body and collects the tokens that name types, methods or fields.
 * Operands tells how many bytes follow each instruction, and Of uses it to read or step over them.
 * One wrong size would put every later read out of step.
 */
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Carvona.Tests.Game;

/// <summary>The type, method and field tokens in a method body's instructions.</summary>
public static class BodyTokens
{
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value, code => code.OperandType);

    public static List<EntityHandle> Of(MethodBodyBlock body)
    {
        List<EntityHandle> tokens = [];
        var il = body.GetILReader();
        while (il.RemainingBytes > 0)
        {
            var code = (short)il.ReadByte();
            // Two-byte instructions start with 0xFE. The cast gives the negative number that
            // OpCode.Value also holds: FE 01 becomes -511.
            if (code == 0xFE)
                code = (short)(0xFE00 | il.ReadByte());
            switch (Operands[code])
            {
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType:
                    tokens.Add(MetadataTokens.EntityHandle(il.ReadInt32()));
                    break;
                case OperandType.InlineSwitch:
                    // The count has to be read into a local first, because += takes the old Offset
                    // before it evaluates its right side. Three targets mean 4 + 12 bytes.
                    var targets = il.ReadInt32();
                    il.Offset += 4 * targets;
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    il.Offset += 8;
                    break;
                // Strings and signatures hold tokens too, but not of a type, method or field, so
                // they are skipped.
                case OperandType.InlineBrTarget or OperandType.InlineI or OperandType.InlineString or OperandType.ShortInlineR
                    or OperandType.InlineSig:
                    il.Offset += 4;
                    break;
                case OperandType.InlineVar:
                    il.Offset += 2;
                    break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    il.Offset += 1;
                    break;
            }
        }
        // In order of appearance, with repeats kept. Instructions without an operand match no
        // case.
        return tokens;
    }
}
