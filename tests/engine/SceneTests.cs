/*
 * Pins down the order in which components' hooks run, what happens when a hook changes the scene
 * or throws, and how the frame loop is extended. A Witness notes a word for each hook, and Take
 * hands over the words and clears them, so an assertion covers only what happened since the one
 * before.
 */
using static Trelon.Tests.Engine.Props;

namespace Trelon.Tests.Engine;

public class SceneTests
{
    [Fact]
    public void HooksFollowInheritedActivityAndDestructionWaitsForTheFramesEnd() => OnEmptyScene(host =>
    {
        var parent = Scene.Root.Child();
        parent.Enabled = false;
        var witness = parent.Child().Add(new Witness());
        host.Step();
        Assert.Equal("", witness.Take());
        Assert.Null(Scene.Find<Witness>());
        Assert.Same(witness, Scene.Find<Witness>(includeInactive: true));

        // Enabling the parent runs the held-back hooks at once, without waiting for a step.
        parent.Enabled = true;
        Assert.Equal("created on", witness.Take());
        host.Step();
        host.Step();
        Assert.Equal("first frame frame", witness.Take());

        parent.Enabled = false;
        host.Step();
        // A second activation repeats neither the creation hook nor the first-frame hook.
        parent.Enabled = true;
        host.Step();
        Assert.Equal("off on frame", witness.Take());

        // Takes effect at the end of the next step, so the component still exists until then and
        // gets one more frame.
        parent.Destroy();
        Assert.True(witness.Exists);
        host.Step();
        host.Step();
        Assert.Equal("frame off destroyed", witness.Take());
        Assert.False(witness.Exists);
    });

    [Fact]
    public void HooksMaySwitchAndMakeObjectsInTheMiddleOfAFrame() => OnEmptyScene(host =>
    {
        Witness? later = null, made = null;
        Scene.Root.Child().Add(new Witness
        {
            EachFrame = () =>
            {
                later!.Node.Enabled = false;
                made ??= Scene.Root.Child().Add(new Witness());
            },
        });
        later = Scene.Root.Child().Add(new Witness());

        host.Step();

        // Its first-frame hook came before the other component's frame hook switched it off, and
        // its own frame hook was then skipped.
        Assert.Equal("created on first off", later.Take());
        // Made in the middle of the frame, it gets its first-frame hook within the same step but
        // no frame hook yet.
        Assert.Equal("created on first", made!.Take());
    });

    [Fact]
    public void WhatHooksAndAsyncVoidMethodsThrowIsLoggedAndTheFrameGoesOn() => Sandbox.Run(() =>
    {
        // OnEmptyScene won't do here, because it asserts that no error was logged.
        using var host = HeadlessHost.Start();
        Scene.Root.Child().Add(new Witness { EachFrame = () => throw new InvalidOperationException("hook") });
        var next = Scene.Root.Child().Add(new Witness());

        // Awaiting a task that has already failed throws at once, but async void passes the
        // exception to the synchronization context and not to this caller. It is logged ahead of
        // the hook's.
        Forget();
        host.Step();

        Assert.Equal(["forgotten", "hook"], host.Errors.Select(entry => entry.Exception!.Message));
        Assert.Equal("created on first frame", next.Take());

        static async void Forget() => await System.Threading.Tasks.Task.FromException(new InvalidOperationException("forgotten"));
    });

    [Fact]
    public void AnInstalledLoopRunsRoundTheComponentsAndALongFrameIsCapped() => OnEmptyScene(host =>
    {
        var order = new List<string>();
        Scene.Root.Add(new Witness { EachFrame = () => order.Add("component") });
        var root = FrameLoop.Current;
        var update = Array.FindIndex(root.Entries, phase => phase.Id == typeof(Phases.Update));
        var plain = root.Entries[update];
        // Editing the loop taken from Current changes nothing until Install. The first step
        // therefore adds only "component", and the second adds all three names.
        root.Entries[update] = plain with { Entries = [Mark("before"), .. plain.Entries, Mark("after")] };

        host.Step();
        FrameLoop.Install(root);
        Clock.TimeScale = 0.5f;
        host.Step(3600);

        Assert.Equal(["component", "before", "component", "after"], order);
        Assert.Equal((1f / 3, 1f / 6), (Clock.UnscaledDelta, Clock.Delta));

        LoopEntry Mark(string name) => new(typeof(SceneTests), () => order.Add(name));
    });

    private sealed class Witness : Component
    {
        private readonly List<string> seen = [];

        public Action? EachFrame { get; init; }

        public string Take()
        {
            var story = string.Join(' ', seen);
            seen.Clear();
            return story;
        }

        protected override void OnCreated() => seen.Add("created");

        protected override void OnActivated() => seen.Add("on");

        protected override void OnFirstFrame() => seen.Add("first");

        protected override void OnDeactivated() => seen.Add("off");

        protected override void OnDestroyed() => seen.Add("destroyed");

        protected override void OnFrame()
        {
            // Noted before the call, so the word is kept even when EachFrame throws.
            seen.Add("frame");
            EachFrame?.Invoke();
        }
    }
}
