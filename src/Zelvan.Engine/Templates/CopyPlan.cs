using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Zelvan.Engine;

/// <summary>
/// Which fields of a type a copy takes over: the authored ones of engine objects, all of plain objects.
/// </summary>
[ProcessWide]
internal sealed class CopyPlan
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// How many objects of a type are copied field by field through reflection before code of its own is made for
    /// it; that takes longer than a few such copies, and thousands of copies of one template are made at a time.
    /// </summary>
    internal const int CopiesBeforeCompiling = 64;

    private static readonly ConcurrentDictionary<Type, CopyPlan> Plans = [];

    private static readonly MethodInfo CopyValueMethod =
        typeof(Copier).GetMethod(nameof(Copier.CopyValue), BindingFlags.Instance | BindingFlags.NonPublic)!;

    private readonly Type type;
    private int copies;
    private Action<Copier, object, object>? compiled;

    private CopyPlan(Type type)
    {
        this.type = type;
        IsClosure = type.IsDefined(typeof(CompilerGeneratedAttribute));
        if (type.IsAssignableTo(typeof(EngineObject)))
        {
            IsShared = true;
            Copied = [.. FieldsOf(type).Where(field => IsAuthored(field) && !IsLeftOut(field))];
        }
        else if (type.IsValueType ? HoldsReferences(type) : IsOwnedData(type))
        {
            Copied = [.. FieldsOf(type).Where(field => HoldsReferences(field.FieldType) && !IsLeftOut(field))];
            Cleared = [.. FieldsOf(type).Where(IsLeftOut)];
        }
        else
        {
            IsShared = true;
        }
    }

    /// <summary>True when a reference to such a value is kept as it is.</summary>
    public bool IsShared { get; }

    public bool IsClosure { get; }

    public FieldInfo[] Copied { get; } = [];

    public FieldInfo[] Cleared { get; } = [];

    public static CopyPlan For(Type type) => Plans.GetOrAdd(type, static type => new CopyPlan(type));

    /// <summary>Sets each copied field of <paramref name="copy"/> to the counterpart of the source's value.</summary>
    public void CopyFields(Copier copier, object source, object copy)
    {
        if (compiled is { } copyFields)
        {
            copyFields(copier, source, copy);
            return;
        }

        foreach (FieldInfo field in Copied)
        {
            field.SetValue(copy, copier.CopyValue(field.GetValue(source)));
        }

        // A boxed value is copied as a whole before its fields, so only objects gain from code of their own.
        if (!type.IsValueType && Interlocked.Increment(ref copies) == CopiesBeforeCompiling)
        {
            compiled = Compile();
        }
    }

    // The same as the loop over the fields, in the same order: a field that holds no reference is taken over as it
    // is, which is what its counterpart would be, and any other goes through the copier.
    private Action<Copier, object, object> Compile()
    {
        var method = new DynamicMethod(
            $"Copy{type.Name}", null, [typeof(Copier), typeof(object), typeof(object)], typeof(CopyPlan).Module,
            skipVisibility: true);
        ILGenerator code = method.GetILGenerator();
        LocalBuilder source = code.DeclareLocal(type), copy = code.DeclareLocal(type);
        code.Emit(OpCodes.Ldarg_1);
        code.Emit(OpCodes.Castclass, type);
        code.Emit(OpCodes.Stloc, source);
        code.Emit(OpCodes.Ldarg_2);
        code.Emit(OpCodes.Castclass, type);
        code.Emit(OpCodes.Stloc, copy);
        foreach (FieldInfo field in Copied)
        {
            Type held = field.FieldType;
            code.Emit(OpCodes.Ldloc, copy);
            if (!HoldsReferences(held))
            {
                code.Emit(OpCodes.Ldloc, source);
                code.Emit(OpCodes.Ldfld, field);
            }
            else
            {
                code.Emit(OpCodes.Ldarg_0);
                code.Emit(OpCodes.Ldloc, source);
                code.Emit(OpCodes.Ldfld, field);
                if (held.IsValueType)
                {
                    code.Emit(OpCodes.Box, held);
                }

                code.Emit(OpCodes.Call, CopyValueMethod);
                code.Emit(held.IsValueType ? OpCodes.Unbox_Any : OpCodes.Castclass, held);
            }

            code.Emit(OpCodes.Stfld, field);
        }

        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<Copier, object, object>>();
    }

    public static bool HoldsReferences(Type type) => type.IsValueType
        ? !type.IsPrimitive && type.GetFields(Own).Any(field => HoldsReferences(field.FieldType))
        : type != typeof(string) && !type.IsPointer;

    private static bool IsOwnedData(Type type) =>
        type.Namespace is "System.Collections.Generic" or "System.Collections.ObjectModel"
            ? !type.Name.Contains("Comparer", StringComparison.Ordinal)
            : type.Assembly.FullName!.StartsWith("Zelvan.", StringComparison.Ordinal)
                && !type.IsDefined(typeof(SharedAttribute));

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || type == typeof(EngineObject) ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Own));

    private static bool IsAuthored(FieldInfo field) =>
        field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)) || PropertyOver(field) switch
        {
            { GetMethod.IsPublic: true, SetMethod.IsPublic: true } => true,
            { GetMethod.IsPublic: true, SetMethod: null } => field.Name.StartsWith('<') && field.IsInitOnly,
            _ => false,
        };

    private static bool IsLeftOut(FieldInfo field) =>
        field.IsDefined(typeof(NotCopiedAttribute))
        || PropertyOver(field)?.IsDefined(typeof(NotCopiedAttribute)) == true
        || field.DeclaringType!.GetEvent(field.Name, Own) is not null;

    // The compiler's "<Size>k__BackingField" and a hand-written "size" both stand behind the property Size.
    private static PropertyInfo? PropertyOver(FieldInfo field)
    {
        string name = field.Name.TrimStart('<', '_').Split('>')[0];
        return Array.Find(
            field.DeclaringType!.GetProperties(Own),
            property => property.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
    }
}
