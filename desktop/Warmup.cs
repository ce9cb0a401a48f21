using System.Reflection;
using System.Runtime.CompilerServices;
using Trelon.Core;
using Trelon.Marvolt;
using Trelon.Marvolt.Content;

namespace Trelon.Desktop;

/// <summary>Has spare cores load and compile, during start-up, what would hold up the frame that first needs it.</summary>
internal static class Warmup
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Begin()
    {
        InBackground(() => StoredJson.Rehearse(new Player.Data()));
        InBackground(() =>
        {
            foreach (var sprite in Art.All) _ = sprite.Size;
            Renderer.Rehearse();
        });
        InBackground(() =>
        {
            Type[] layers = [typeof(Runtime), typeof(Task), typeof(GUI), typeof(Player), typeof(Advertisement), typeof(Art)];
            foreach (var type in layers.SelectMany(layer => layer.Assembly.GetTypes())) Compile(type);
        });
    }

    private static void InBackground(ThreadStart work) => new Thread(work) { IsBackground = true, Name = nameof(Warmup) }.Start();

    private static void Compile(Type type)
    {
        if (type.ContainsGenericParameters || type.IsSubclassOf(typeof(Delegate))) return;
        foreach (var method in type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters) RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
