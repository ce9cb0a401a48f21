/*
 * Builds a minimal interface scene for the tests and lets their synchronous code wait for tasks
 * that need frames. Rig.Start hands the host a Rig and then runs frames until GUI.Enter has ended,
 * so a test receives the host with the fade-in behind it. Outcome turns a task into properties
 * that can be polled between frames, and the Finish methods run the host until those report the
 * end.
 */
using System.Numerics;
using Trelon.Core;
using Trelon.Kernel;
using Trelon.Scheduling;

namespace Trelon.Tests.Gui;

/// <summary>A game that is nothing but the interface's root, with whatever a test hangs under it.</summary>
internal sealed class Rig(Action<Node>? build, Action? beforeScene) : IGame
{
    public static Clip Fade { get; } = new("Fade", 1, Track.Alpha(0, 1));

    /// <summary>Starts the game and fades the interface in.</summary>
    public static HeadlessHost Start(Action<Node>? build = null, HostOptions? options = null, Action? beforeScene = null)
    {
        var host = HeadlessHost.Start(new Rig(build, beforeScene), options);
        host.Finish(GUI.Enter());
        return host;
    }

    public static Node Child(Node? parent, float x = 0, float y = 0, float width = 200, float height = 100)
    {
        var node = new Node { Box = { Position = new Vector2(x, y), Size = new Vector2(width, height) } };
        node.SetParent(parent);
        return node;
    }

    public static Node Cover(Node? parent)
    {
        var node = Child(parent, width: 0, height: 0);
        (node.Box.AnchorMin, node.Box.AnchorMax) = (Vector2.Zero, Vector2.One);
        return node;
    }

    public static Label Text(Node parent) => Child(parent).Add(new Label { Style = new TextStyle(40) });

    /// <summary>
    /// The component's node must already hold a Group, or this throws on null.
    /// </summary>
    public static float Alpha(Component component) => component.Node.Get<Group>()!.Alpha;

    public void BeforeScene()
    {
        Scheduler.Initialize();
        Assets.Add("Config", new Configuration());
        // Comes last so that the callback can already use the scheduler and the "Config" asset.
        beforeScene?.Invoke();
    }

    public Node BuildScene()
    {
        var top = Cover(null);
        var root = Cover(top);
        top.Add(new GUI
        {
            Interactor = top.Add(new Group()),
            Root = root.Add(new Widget { Default = Fade }),
            Background = Cover(root).Add(new Image()),
        });
        // Runs once the GUI component is in place, and passes the inner node, so what a test adds
        // hangs under the widget that GUI fades.
        build?.Invoke(root);
        return top;
    }

    public void AfterScene() => Initialization.Entry();
}

/// <summary>How a task ended, for a test that looks at it between frames.</summary>
internal sealed class Outcome<T>
{
    public Outcome(Task<T> task) => Watch(task).Detach();

    public bool Done { get; private set; }
    public T? Value { get; private set; }
    public Exception? Failure { get; private set; }

    /// <summary>
    /// Runs straight through when the task has already ended, so Done can be true as soon as Watch
    /// returns. Done is set last: whoever sees it can read Value or Failure.
    /// </summary>
    private async Task Watch(Task<T> task)
    {
        try
        {
            Value = await task;
        }
        catch (Exception failure)
        {
            Failure = failure;
        }
        Done = true;
    }
}

internal static class Waiting
{
    public static Outcome<T> Watch<T>(this Task<T> task) => new(task);

    public static Outcome<bool> Watch(this Task task) => new(Completion(task));

    /// <summary>Runs frames until the task ends, and gives its result or throws its failure.</summary>
    public static T Finish<T>(this HeadlessHost host, Task<T> task)
    {
        var outcome = task.Watch();
        host.RunUntil(() => outcome.Done);
        // Throws the caught exception itself, unwrapped, so a test can assert its exact type.
        return outcome.Failure is { } failure ? throw failure : outcome.Value!;
    }

    public static void Finish(this HeadlessHost host, Task task) => host.Finish(Completion(task));

    /// <summary>
    /// Gives a plain task a result, so that it can share Outcome and Finish with the generic ones.
    /// </summary>
    private static async Task<bool> Completion(Task task)
    {
        await task;
        return true;
    }
}
