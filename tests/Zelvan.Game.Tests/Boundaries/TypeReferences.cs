/*
 * Lists the types that one type refers to, by reflection and by reading the IL of its methods.
 * Declarations gathers raw types from the base type, interfaces, attributes, members and bodies;
 * Body steps through the instructions, has Resolve turn their tokens into members and lets Named
 * pick the types from those. Of then passes everything through Unwrap, so callers receive plain
 * types and generic definitions, without repeats and without the type itself. Nested types are not
 * entered, so a caller has to ask for them separately.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Zelvan.Game.Tests;

/// <summary>Every type that a type names: in its declarations, its attributes and the code of its methods.</summary>
internal static class TypeReferences
{
    /// <summary>
    /// DeclaredOnly keeps a type from being charged with what the inherited members name.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Two-byte codes start with 0xFE and are negative as a short: ceq, 0xFE01, has the key -511.
    /// Body has to build its keys the same way.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static IEnumerable<Type> Of(Type type) =>
        Declarations(type).SelectMany(Unwrap).Where(named => named != type).Distinct();

    private static IEnumerable<Type> Declarations(Type type)
    {
        if (type.BaseType is { } baseType)
        {
            yield return baseType;
        }

        foreach (var named in type.GetInterfaces().Concat(Attributes(type.CustomAttributes)))
        {
            yield return named;
        }

        foreach (var field in type.GetFields(Declared))
        {
            yield return field.FieldType;
            foreach (var named in Attributes(field.CustomAttributes))
            {
                yield return named;
            }
        }

        foreach (var property in type.GetProperties(Declared))
        {
            yield return property.PropertyType;
        }

        // GetMethods also returns property accessors, and GetConstructors the static constructor,
        // so their code is read too.
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            foreach (var named in Signature(method).Concat(Body(method)).Concat(Attributes(method.CustomAttributes)))
            {
                yield return named;
            }
        }
    }

    private static IEnumerable<Type> Attributes(IEnumerable<CustomAttributeData> attributes) =>
        attributes.SelectMany(attribute => attribute.ConstructorArguments
            .Select(argument => argument.Value)
            .OfType<Type>()
            .Prepend(attribute.AttributeType));

    /// <summary>
    /// A constructor has no return type and throws when asked for generic arguments, hence both
    /// conditions. For a call such as Get&lt;Player&gt;() the argument Player counts as named.
    /// </summary>
    private static IEnumerable<Type> Signature(MethodBase method) => method.GetParameters()
        .Select(parameter => parameter.ParameterType)
        .Concat(method is MethodInfo { ReturnType: var returned } ? [returned] : [])
        .Concat(method.IsGenericMethod ? method.GetGenericArguments() : []);

    private static IEnumerable<Type> Body(MethodBase method)
    {
        // Abstract and extern methods have no IL to read.
        if (method.GetMethodBody() is not { } body || body.GetILAsByteArray() is not { } code)
        {
            return [];
        }

        var named = body.LocalVariables.Select(local => local.LocalType).ToList();
        // The loop moves by the size of the opcode and then of its operand; one wrong size would
        // make it read operands as instructions from there on.
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var opCode = Codes[value];
            at += opCode.Size;
            // The position is already past the opcode here, so the four bytes read are the
            // metadata token.
            if (opCode.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok
                or OperandType.InlineType && Resolve(method, BitConverter.ToInt32(code, at)) is { } member)
            {
                named.AddRange(Named(member));
            }

            at += OperandSize(opCode.OperandType, code, at);
        }

        return named;
    }

    private static MemberInfo? Resolve(MethodBase method, int token)
    {
        // A token inside generic code may stand for a type that uses T, which resolves only when
        // the arguments of the type and method are supplied.
        var generic = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var arguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        try
        {
            return method.Module.ResolveMember(token, generic, arguments);
        }
        catch (ArgumentException)
        {
            // A token that cannot be resolved adds no names, and the scan goes on.
            return null;
        }
    }

    private static IEnumerable<Type> Named(MemberInfo member) => member switch
    {
        Type type => [type],
        FieldInfo field => [field.DeclaringType!, field.FieldType],
        MethodBase method => Signature(method).Prepend(method.DeclaringType!),
        _ => [],
    };

    /// <summary>
    /// A switch holds a four-byte count and then four bytes per target, so three targets take 16
    /// bytes. Tokens, strings, long branches and 32-bit numbers fall to the last case.
    /// </summary>
    private static int OperandSize(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };

    // An array, a reference or a generic type names its element and its arguments.
    private static IEnumerable<Type> Unwrap(Type type)
    {
        if (type.IsGenericParameter)
        {
            return [];
        }

        if (type.HasElementType)
        {
            return Unwrap(type.GetElementType()!);
        }

        // Dictionary<string, Player[]> gives Dictionary<,>, string and Player, so differently
        // closed forms count as one type.
        return type.IsGenericType
            ? type.GetGenericArguments().SelectMany(Unwrap).Prepend(type.GetGenericTypeDefinition())
            : [type];
    }
}
