/*
 * Gathers the set of types that one type depends on, by walking its reflected declarations and
 * decoding the IL of its methods. `Of` creates the set and hands it to `Collect`, which records
 * the declarations, sends each method and constructor to `ReadBody`, and then calls itself on
 * nested types with the same set. Members found in IL pass through `AddMember`. Both routes end in
 * `Add`, which strips arrays and generic arguments, so the set holds definitions rather than
 * constructed types.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Kestrova.Tests.Architecture;

/// <summary>
/// Every type a type names: its base, interfaces, fields, signatures, and whatever its method bodies touch
/// (read from the IL, so a call or a field read counts as much as a declaration). Nested and
/// compiler-made types (closures, iterators) count as part of the type that holds them.
/// </summary>
internal static class TypeReferences
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the signed 16-bit `Value`, so two-byte opcodes have negative keys: `ceq`, encoded
    /// FE 01, is found under -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    public static HashSet<Type> Of(Type type)
    {
        var found = new HashSet<Type>();
        Collect(type, found);
        return found;
    }

    private static void Collect(Type type, HashSet<Type> found)
    {
        Add(type.BaseType, found);
        // `GetInterfaces` also returns inherited interfaces, although the member lookups below are
        // limited to declared members.
        foreach (var face in type.GetInterfaces())
            Add(face, found);
        foreach (var field in type.GetFields(Declared))
            Add(field.FieldType, found);
        foreach (var property in type.GetProperties(Declared))
            Add(property.PropertyType, found);
        foreach (var e in type.GetEvents(Declared))
            Add(e.EventHandlerType, found);
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo info)
                Add(info.ReturnType, found);
            foreach (var parameter in method.GetParameters())
                Add(parameter.ParameterType, found);
            ReadBody(method, found);
        }
        foreach (var nested in type.GetNestedTypes(Declared))
            Collect(nested, found);
    }

    private static void ReadBody(MethodBase method, HashSet<Type> found)
    {
        // Abstract and extern methods have no IL body, so the null result ends the read for them.
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il == null)
            return;
        var module = method.Module;
        // Tokens inside generic code may refer to T by position. `ResolveMember` needs the owner's
        // and the method's generic arguments to make sense of them, and takes null where there are
        // none.
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var at = 0;
        while (at < il.Length)
        {
            // 0xFE is the prefix of the two-byte opcodes, so the next byte is joined to it before
            // the lookup.
            short value = il[at++];
            if (value == 0xFE)
                value = (short)(0xFE00 | il[at++]);
            var code = OpCodesByValue[value];
            switch (code.OperandType)
            {
                case OperandType.InlineMethod:
                case OperandType.InlineField:
                case OperandType.InlineType:
                case OperandType.InlineTok:
                    AddMember(module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments), found);
                    at += 4;
                    break;
                case OperandType.InlineSwitch:
                    // A switch operand is a count followed by that many 4-byte targets: three
                    // targets take 4 + 12 = 16 bytes.
                    at += 4 + (4 * BitConverter.ToInt32(il, at));
                    break;
                default:
                    // The skip must be exact, or the next operand byte would be read as an opcode
                    // and the rest of the body misread.
                    at += OperandSize(code.OperandType);
                    break;
            }
        }
    }

    /// <summary>
    /// The 4-byte default covers long branches, `InlineI`, strings, signatures and also
    /// `ShortInlineR`, which is a 32-bit float despite its name.
    /// </summary>
    private static int OperandSize(OperandType operand) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };

    private static void AddMember(MemberInfo? member, HashSet<Type> found)
    {
        switch (member)
        {
            case Type type: Add(type, found); break;
            case FieldInfo field: Add(field.DeclaringType, found); Add(field.FieldType, found); break;
            case MethodInfo method: Add(method.DeclaringType, found); Add(method.ReturnType, found); break;
            case ConstructorInfo constructor: Add(constructor.DeclaringType, found); break;
        }
    }

    private static void Add(Type? type, HashSet<Type> found)
    {
        if (type == null)
            return;
        // Arrays, by-refs and pointers are unwrapped one layer per call, so a by-ref `Foo[]` takes
        // two calls to reach `Foo`.
        if (type.HasElementType)
        {
            Add(type.GetElementType(), found);
            return;
        }
        // `List<Foo>` records `Foo` and then the open `List<>`, so different constructions of one
        // generic type share an entry.
        if (type.IsGenericType && !type.IsGenericTypeDefinition)
        {
            foreach (var argument in type.GetGenericArguments())
                Add(argument, found);
            type = type.GetGenericTypeDefinition();
        }
        found.Add(type);
    }
}
