using System.Reflection;
using System.Reflection.Emit;

namespace Vesk.Desktop.Hosting;

/// <summary>Reads from a method's body the methods that it calls, constructs or takes the address of.</summary>
internal static class Callees
{
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>
    /// The methods named by <paramref name="method"/>'s body that live in another module or are generic instances, and
    /// with <paramref name="withOwn"/> its own module's plain methods too.
    /// </summary>
    public static List<MethodBase> Of(MethodBase method, bool withOwn = false)
    {
        var found = new List<MethodBase>();
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } body)
        {
            return found;
        }

        var (owner, module) = (method.DeclaringType!, method.Module);
        var typeArguments = owner.IsGenericType ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < body.Length;)
        {
            var value = body[at] == 0xFE && at + 1 < body.Length ? unchecked((short)(0xFE00 | body[at + 1])) : body[at];
            if (!Codes.TryGetValue(value, out var code))
            {
                break;
            }

            at += code.Size;
            if (at + OperandSize(code.OperandType, body, at) > body.Length)
            {
                break;
            }

            if (code.OperandType == OperandType.InlineMethod && (withOwn || IsElsewhereOrGeneric(BitConverter.ToInt32(body, at)))
                && Resolve(module, BitConverter.ToInt32(body, at), typeArguments, methodArguments) is { } callee)
            {
                found.Add(callee);
            }

            at += OperandSize(code.OperandType, body, at);
        }

        return found;
    }

    /// <summary>A reference to another module's member, or an instance of a generic method.</summary>
    private static bool IsElsewhereOrGeneric(int token) => (token >>> 24) is 0x0A or 0x2B;

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception failure) when (failure is ArgumentException or TypeLoadException or MissingMemberException
            or BadImageFormatException or IOException)
        {
            return null;
        }
    }

    private static int OperandSize(OperandType type, byte[] body, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => at + 4 <= body.Length ? 4 + (4 * BitConverter.ToInt32(body, at)) : 4,
        _ => 4,
    };
}
