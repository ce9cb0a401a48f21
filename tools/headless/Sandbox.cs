using System.Reflection;
using System.Runtime.Loader;

namespace Trelon.Headless;

/// <summary>
/// Runs a lambda against fresh copies of our assemblies, as if in a new process: the game's state is static and has no
/// reset. What the lambda captures and returns must be of the framework's own types (numbers, strings, arrays, tuples)
/// or enumerations; captured objects of our types arrive as null.
/// </summary>
public static class Sandbox
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(Action body) => Invoke(body);

    public static T Run<T>(Func<T> body) => (T)Invoke(body)!;

    private static object? Invoke(Delegate body)
    {
        var context = new FreshContext();
        try
        {
            var assembly = context.LoadFromAssemblyName(body.Method.Module.Assembly.GetName());
            var method = assembly.ManifestModule.ResolveMethod(body.Method.MetadataToken)!;
            var target = Transplant(body.Target, method.DeclaringType!);
            return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
        finally
        {
            context.Unload();
        }
    }

    /// <summary>Makes the sandbox's counterpart of a closure, or of a value captured in one.</summary>
    private static object? Transplant(object? value, Type type)
    {
        if (value is null || type.IsInstanceOfType(value)) return value;
        if (type.IsEnum) return Enum.ToObject(type, Convert.ToInt64(value));
        if (!type.Name.StartsWith("<>c", StringComparison.Ordinal)) return null;

        var closure = Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields(Fields))
        {
            field.SetValue(closure, Transplant(value.GetType().GetField(field.Name, Fields)!.GetValue(value), field.FieldType));
        }
        return closure;
    }

    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
    {
        private static readonly string Folder = Path.GetDirectoryName(typeof(Sandbox).Assembly.Location)!;

        protected override Assembly? Load(AssemblyName name) => name.Name!.Split('.')[0] is "Trelon" or "Marvolt"
            ? LoadFromAssemblyPath(Path.Combine(Folder, $"{name.Name}.dll"))
            : null;
    }
}
