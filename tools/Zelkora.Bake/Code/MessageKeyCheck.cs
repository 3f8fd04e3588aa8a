using System.Reflection;
using System.Reflection.Emit;
using Zelkora.Engine;
using Zelkora.Game.Framework;

namespace Zelkora.Bake;

/// <summary>
/// Reads the built game for every number that becomes a <see cref="MessageKey"/>, whatever then carries the key, and
/// refuses one that the message table lacks. The number must be a constant where it becomes a key (a literal or a
/// <c>const</c>, also through <c>?:</c> or a <c>switch</c>), or be read from a table's row or a template's component,
/// whose keys the table and template checks follow. Any other number, such as an <c>int</c> parameter or a sum, is
/// refused, since nothing could follow it: the code should carry a <see cref="MessageKey"/> instead.
/// </summary>
public sealed class MessageKeyCheck(Assembly? game = null) : IBakeStep
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    private static readonly MethodInfo Conversion = typeof(MessageKey).GetMethod("op_Implicit", [typeof(int)])!;

    public void Run(Bakery bakery)
    {
        var assembly = game ?? typeof(MessageKey).Assembly;
        var links = new Links(bakery);
        using var lines = new SourceLines(assembly.Location);
        foreach (var method in Methods(assembly))
        {
            if (method.GetMethodBody()?.GetILAsByteArray() is not { } il)
                continue;
            var code = Instruction.Read(il);
            for (var at = 1; at < code.Count; at++)
            {
                if (code[at].Code != OpCodes.Call || !Conversion.Equals(Resolve(method, code[at])))
                    continue;
                foreach (var source in Sources(code, at))
                {
                    var origin = lines.Of(method, source.Offset);
                    if (source.Constant is { } number)
                        bakery.Each([number], _ => links.Message($"{number}", origin));
                    else if (!IsChecked(Resolve(method, source)))
                        bakery.Fail(
                            origin,
                            $"A message key is made from {source.Code.Name} in {method.DeclaringType?.Name}.{method.Name}, which the bake cannot follow to a row: carry a MessageKey there, made from a constant."
                        );
                }
            }
        }
    }

    private static IEnumerable<MethodBase> Methods(Assembly assembly) =>
        assembly
            .GetTypes()
            .Where(type => type != typeof(MessageKey))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));

    /// <summary>
    /// The instructions that may push the number that the conversion at <paramref name="at"/> takes: the one before
    /// it, and the last of each branch that jumps to it; a local stands for whatever is stored in it.
    /// </summary>
    private static IEnumerable<Instruction> Sources(List<Instruction> code, int at, bool throughLocals = true)
    {
        var pushers = code.Index()
            .Where(other => IsJump(other.Item) && other.Item.Target == code[at].Offset)
            .Select(other => code[other.Index - 1])
            .Prepend(code[at - 1]);
        foreach (var pusher in pushers)
        {
            if (throughLocals && LocalLoaded(pusher) is { } local)
            {
                foreach (var store in code.Index().Where(other => LocalStored(other.Item) == local))
                foreach (var stored in Sources(code, store.Index, throughLocals: false))
                    yield return stored;
            }
            else
                yield return pusher;
        }
    }

    private static bool IsJump(Instruction instruction) =>
        instruction.Code == OpCodes.Br || instruction.Code == OpCodes.Br_S;

    private static long? LocalLoaded(Instruction instruction) =>
        instruction.Code.Value switch
        {
            >= 0x06 and <= 0x09 => instruction.Code.Value - 0x06, // ldloc.0 to ldloc.3
            0x11 or unchecked((short)0xFE0C) => instruction.Operand,
            _ => null,
        };

    private static long? LocalStored(Instruction instruction) =>
        instruction.Code.Value switch
        {
            >= 0x0A and <= 0x0D => instruction.Code.Value - 0x0A, // stloc.0 to stloc.3
            0x13 or unchecked((short)0xFE0E) => instruction.Operand,
            _ => null,
        };

    /// <summary>A member of a table's row, or of a component that a template's attribute sets.</summary>
    private static bool IsChecked(MemberInfo? member) =>
        member?.DeclaringType is { } type
        && (typeof(IConfig).IsAssignableFrom(type) || type.GetCustomAttribute<AddedByAttribute>() is not null);

    private static MemberInfo? Resolve(MethodBase method, Instruction instruction)
    {
        if (instruction.Code.OperandType is not (OperandType.InlineMethod or OperandType.InlineField))
            return null;
        try
        {
            return method.Module.ResolveMember(
                (int)instruction.Operand,
                method.DeclaringType?.GetGenericArguments(),
                method.IsGenericMethod ? method.GetGenericArguments() : null
            );
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
