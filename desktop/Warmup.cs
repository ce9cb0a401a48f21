using System.Reflection;
using System.Runtime.CompilerServices;
using Trelon.Core;
using Trelon.Marvolt;
using Trelon.Marvolt.Content;

namespace Trelon.Desktop;

/// <summary>Has spare cores load and compile, during start-up, what would hold up the frame that first needs it.</summary>
internal static class Warmup
{
    private static readonly HashSet<Assembly> Layers =
    [
        .. new[] { typeof(Runtime), typeof(Task), typeof(GUI), typeof(Player), typeof(Advertisement), typeof(Art), typeof(Warmup) }
            .Select(layer => layer.Assembly),
    ];

    public static void Begin()
    {
        // An entry in each list, so that the entries' own converters are made too.
        InBackground(() => StoredJson.Rehearse(new Player.Data
        {
            Amenities = [0],
            Premiums = [false],
            Deposits = [false],
            Boosters = [0],
            Experience = [0],
            Business = [default],
            Tasks = [0],
            Desire = new DesireData([0], 0),
        }));
        InBackground(() =>
        {
            foreach (var sprite in Art.All) _ = sprite.Size;
            Renderer.Rehearse();
        });
        InBackground(() =>
        {
            foreach (var method in OwnMethods()) Compile(method);
        });
        InBackground(() =>
        {
            foreach (var method in CallGraph.Reachable(OwnMethods(), Layers)) Compile(method);
        });
    }

    private static void InBackground(ThreadStart work) => new Thread(work) { IsBackground = true, Name = nameof(Warmup) }.Start();

    /// <summary>Has the method's code made now, on this thread, for its first call to find.</summary>
    internal static void Compile(MethodBase method)
    {
        try
        {
            // Unless its entry point is made first, a method that opens a virtual slot, as an interface's do, gets code that
            // its callers never reach, and they compile it once more.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException or TypeLoadException
                                               or NotSupportedException or BadImageFormatException or MissingMemberException)
        {
            // Such as code for another processor's instructions: it is compiled when called, if it ever is.
        }
    }

    private static IEnumerable<MethodBase> OwnMethods() =>
        from type in Layers.SelectMany(layer => layer.GetTypes())
        where !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate))
        from method in CallGraph.Methods(type)
        select method;
}
