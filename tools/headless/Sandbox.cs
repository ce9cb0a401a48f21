using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Trelon.Headless;

/// <summary>
/// Runs a lambda against fresh copies of our assemblies, as if in a new process: the game's state is static and has no
/// reset. Captured lambdas and objects of our own types are copied in, so changes to them, or to a captured variable,
/// aren't seen outside. What is returned must be of .NET's own types: numbers, strings, arrays, tuples.
/// </summary>
public static class Sandbox
{
    public static void Run(Action body) => Run(() =>
    {
        body();
        return true;
    });

    public static T Run<T>(Func<T> body) => ((Func<T>)new FreshContext().Transplant(body)!)();

    /// <summary>Never unloaded: code that can be is compiled with every optimisation, which triples the tests' time.</summary>
    private sealed class FreshContext : AssemblyLoadContext
    {
        private const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        private static readonly string Folder = Path.GetDirectoryName(typeof(Sandbox).Assembly.Location)!;
        private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

        /// <summary>Makes the sandbox's counterpart of a value.</summary>
        public object? Transplant(object? value)
        {
            if (value is null) return null;
            if (copies.TryGetValue(value, out var known)) return known;

            var type = Counterpart(value.GetType());
            return value switch
            {
                Delegate function => Counterpart(function.Method).CreateDelegate(type, Transplant(function.Target)),
                _ when type == value.GetType() => value,
                Array items => Copy(items, type),
                _ => Copy(value, type),
            };
        }

        protected override Assembly? Load(AssemblyName name) => name.Name!.Split('.')[0] is "Trelon" or "Marvolt"
            ? LoadFromAssemblyPath(Path.Combine(Folder, $"{name.Name}.dll"))
            : null;

        private Type Counterpart(Type type) =>
            Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, throwOnError: true)!;

        private MethodInfo Counterpart(MethodInfo method)
        {
            var twin = Counterpart(method.DeclaringType!).GetMethods(Own | BindingFlags.Static)
                .Single(other => other.MetadataToken == method.MetadataToken);
            return method.IsGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Counterpart)]) : twin;
        }

        private Array Copy(Array items, Type type)
        {
            var copy = Array.CreateInstanceFromArrayType(type, items.Length);
            copies[items] = copy;
            for (var i = 0; i < items.Length; i++) copy.SetValue(Transplant(items.GetValue(i)), i);
            return copy;
        }

        private object Copy(object value, Type type)
        {
            var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(type);
            for (var level = value.GetType(); level is not null; level = level.BaseType)
            {
                foreach (var field in level.GetFields(Own))
                {
                    Counterpart(level).GetField(field.Name, Own)!.SetValue(copy, Transplant(field.GetValue(value)));
                }
            }
            return copy;
        }
    }
}
