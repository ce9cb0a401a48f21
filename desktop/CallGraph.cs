using System.Reflection;
using System.Reflection.Emit;

namespace Trelon.Desktop;

/// <summary>
/// Finds, by reading the calls in a body and then in theirs, the methods that the runtime has no code for until one is
/// called, and then compiles on the calling thread: the generic ones that code closes, such as each asynchronous method's
/// own promise or a list of a struct, and those of libraries that come without code made ahead.
/// </summary>
internal static class CallGraph
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Calls followed from a root: enough to reach the helpers of a closed collection or promise, and few enough that the code
    /// made for what is never called costs little memory.
    /// </summary>
    private const int Depth = 4;

    private static readonly OpCode[] OneByte = new OpCode[0x100], TwoByte = new OpCode[0x100];

    /// <summary>The runtime's own assemblies, which come with code made ahead for all but generics closed elsewhere.</summary>
    private static readonly string Runtime = Path.GetDirectoryName(typeof(object).Assembly.Location) ?? "";

    static CallGraph()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            (code.Size == 1 ? OneByte : TwoByte)[(ushort)code.Value & 0xFF] = code;
        }
    }

    /// <summary>
    /// Each such method once, found from the roots, which <paramref name="owners"/> declare. Of a closed type that one of
    /// the owners declares, every method is included once any is called, as its overrides are called through an open base
    /// or an interface. A library's own generic types are left to their calls, as they have many more helpers than uses.
    /// </summary>
    public static IEnumerable<MethodBase> Reachable(IEnumerable<MethodBase> roots, IReadOnlySet<Assembly> owners)
    {
        // Reflection may hand out more than one object for a method, but never more than one handle.
        var seen = new HashSet<(nint Method, nint Type)>();
        bool First(MethodBase method) => seen.Add((method.MethodHandle.Value, method.DeclaringType!.TypeHandle.Value));
        var pending = new Queue<(MethodBase Method, int Depth)>(roots.Select(root => (root, 0)));
        while (pending.TryDequeue(out var next))
        {
            foreach (var called in Called(next.Method))
            {
                if (!CompiledOnCall(called, owners) || !First(called)) continue;
                yield return called;
                if (next.Depth + 1 < Depth) pending.Enqueue((called, next.Depth + 1));

                var type = called.DeclaringType!;
                if (!type.IsConstructedGenericType || !owners.Contains(type.Assembly)) continue;
                foreach (var sibling in Methods(type).Where(First))
                {
                    yield return sibling;
                    if (next.Depth + 1 < Depth) pending.Enqueue((sibling, next.Depth + 1));
                }
            }
        }
    }

    private static bool CompiledOnCall(MethodBase method, IReadOnlySet<Assembly> owners)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.DeclaringType is not { } type) return false;
        if (method.IsGenericMethod || type.IsConstructedGenericType) return true;
        var assembly = type.Assembly;
        return !owners.Contains(assembly) && !assembly.IsDynamic && assembly.Location.Length > 0
            && Path.GetDirectoryName(assembly.Location) != Runtime;
    }

    /// <summary>Those that the type declares and that have a body to compile.</summary>
    public static IEnumerable<MethodBase> Methods(Type type) =>
        type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)).Where(method => !method.IsAbstract && !method.ContainsGenericParameters);

    /// <summary>The methods that the body calls, creates with or takes the address of, in its own generic context.</summary>
    private static List<MethodBase> Called(MethodBase method)
    {
        var called = new List<MethodBase>();
        byte[]? body;
        try
        {
            body = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception exception) when (exception is InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            return called;
        }

        if (body is null) return called;
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < body.Length;)
        {
            var code = body[at] == 0xFE && at + 1 < body.Length ? TwoByte[body[++at]] : OneByte[body[at]];
            at++;
            if (code.OperandType == OperandType.InlineMethod && at + 4 <= body.Length)
            {
                var token = BitConverter.ToInt32(body, at);
                try
                {
                    if (method.Module.ResolveMethod(token, typeArguments, methodArguments) is { } target) called.Add(target);
                }
                catch (Exception exception) when (exception is ArgumentException or MissingMemberException or BadImageFormatException
                                                   or TypeLoadException or NotSupportedException)
                {
                    // A call that this runtime can't resolve is left to be compiled when it is made.
                }
            }

            at += OperandSize(code, body, at);
        }

        return called;
    }

    private static int OperandSize(OpCode code, byte[] body, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => at + 4 <= body.Length ? 4 + (4 * BitConverter.ToInt32(body, at)) : 4,
        _ => 4,
    };
}
