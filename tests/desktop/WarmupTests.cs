using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Trelon.Desktop;
using Trelon.Tasking;

namespace Trelon.Tests.Desktop;

public class WarmupTests
{
    private interface IFinish
    {
        void Finish();
    }

    private sealed class Promise<Value> : IFinish where Value : struct
    {
        public Value Held;

        public void Finish() => Held = default;
    }

    private struct Point(int x)
    {
        public int X = x;
    }

    [Fact]
    public void CodeCompiledAheadIsTheCodeThatCallsReach()
    {
        // Each kind only once in the process, so that nothing else has compiled it yet.
        IFinish promise = new Promise<Point>();
        var finish = typeof(Promise<Point>).GetMethod(nameof(IFinish.Finish))!;
        var ahead = new Thread(() => Warmup.Compile(finish));
        ahead.Start();
        ahead.Join();

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        promise.Finish();
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(0, compiled);
    }

    [Fact]
    public void TheCallGraphReachesWhatWouldBeCompiledOnFirstCall()
    {
        var machine = typeof(WarmupTests).GetMethod(nameof(Sample), BindingFlags.NonPublic | BindingFlags.Static)!
            .GetCustomAttribute<AsyncStateMachineAttribute>()!.StateMachineType;
        var roots = new[] { machine.GetMethod(nameof(IAsyncStateMachine.MoveNext), BindingFlags.Instance | BindingFlags.NonPublic)! };
        HashSet<Assembly> owners = [typeof(WarmupTests).Assembly, typeof(Executor<>).Assembly];

        var reached = CallGraph.Reachable(roots, owners).Select(method => $"{method.DeclaringType!.Name}.{method.Name}").ToHashSet();

        // The promise's interface members, a library's generic closed over a struct of ours, and a library without code
        // made ahead; but not the runtime's own code, which comes compiled.
        Assert.Superset(new HashSet<string> { "Executor`1.Initialize", "Executor`1.Finish", "List`1.Add", "SKRect.IntersectsWith" }, reached);
        Assert.DoesNotContain("Math.Max", reached);
    }

    private static async Task Sample(List<Point> points)
    {
        points.Add(new Point(Math.Max(1, points.Count)));
        await Task.Yield();
        _ = SKRect.Create(1, 1).IntersectsWith(SKRect.Empty);
    }
}
