using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Pelmora.Headless;

/// <summary>
/// Runs a lambda as if in a process of its own: on a new thread, with new copies of our assemblies and so with fresh
/// statics. What it captures and returns crosses over, so that must be plain: numbers, texts, enumerations, and base
/// library collections of numbers and texts. Captured plain variables that it assigns are copied back.
/// </summary>
public static class Isolated
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const int StackSize = 16 << 20;

    /// <summary>Our own assemblies, and the libraries that keep mutable statics.</summary>
    private static readonly string[] CopiedAssemblies = ["Pelmora.", "Kestrow.", "Aether.", "JsonLogic.", "SQLite-net"];

    public static void Run(Action body) => Invoke(body);

    public static T Run<T>(Func<T> body) => (T)Translate(Invoke(body), typeof(T))!;

    private static object? Invoke(Delegate body)
    {
        var context = new CopyingContext();
        var method = context.CopyOf(body.Method.Module.Assembly).ManifestModule.ResolveMethod(body.Method.MetadataToken)!;
        object? target = Translate(body.Target, method.DeclaringType!);

        object? result = null;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(Call, StackSize) { Name = "Main", IsBackground = true };
        thread.Start();
        thread.Join();

        failure?.Throw();
        CopyBack(target, body.Target);
        return result;

        void Call()
        {
            try
            {
                using var reflection = context.EnterContextualReflection();
                result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
        }
    }

    /// <summary>Gives a value as the other side's type, copying our own records and closures field by field.</summary>
    private static object? Translate(object? value, Type type)
    {
        if (value is null || type.IsInstanceOfType(value))
            return value;

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
            return Enum.ToObject(type, Convert.ToInt64(value));

        // The compiler caches a closure's inner lambdas in it; the other side makes its own.
        if (value is Delegate)
            return null;

        if (value is Array items)
        {
            var copies = Array.CreateInstanceFromArrayType(type, items.Length);
            for (int i = 0; i < items.Length; i++)
                copies.SetValue(Translate(items.GetValue(i), type.GetElementType()!), i);
            return copies;
        }

        object copy = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (from, to) in MatchingFields(value, copy))
            to.SetValue(copy, Translate(from.GetValue(value), to.FieldType));
        return copy;
    }

    private static void CopyBack(object? inner, object? outer)
    {
        if (inner is null || outer is null || !outer.GetType().IsDefined(typeof(CompilerGeneratedAttribute)))
            return;

        foreach (var (from, to) in MatchingFields(inner, outer))
        {
            object? value = from.GetValue(inner);
            if (from.FieldType == to.FieldType && value is not Delegate)
                to.SetValue(outer, value);
            else if (to.FieldType.IsEnum)
                to.SetValue(outer, Translate(value, to.FieldType));
            else
                CopyBack(value, to.GetValue(outer));
        }
    }

    private static IEnumerable<(FieldInfo From, FieldInfo To)> MatchingFields(object source, object destination) =>
        FieldsOf(source.GetType()).Zip(FieldsOf(destination.GetType()));

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(InstanceFields | BindingFlags.DeclaredOnly)
            .OrderBy(field => field.MetadataToken)
            .Concat(FieldsOf(type.BaseType));

    private sealed class CopyingContext : AssemblyLoadContext
    {
        public Assembly CopyOf(Assembly assembly) => LoadFromAssemblyName(assembly.GetName());

        protected override Assembly? Load(AssemblyName name) =>
            CopiedAssemblies.Any(prefix => name.Name!.StartsWith(prefix, StringComparison.Ordinal))
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}
