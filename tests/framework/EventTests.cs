/*
 * Checks how dispatchers, informers and live values call their listeners: in which order, how
 * often, and what becomes of a failure. Listeners write words to a Trace, and Expect compares
 * those added since the last check. Asynchronous dispatches are observed through Watch, while the
 * test moves time on by stepping the host. With handle true a listener's exception is logged and
 * the rest go on; with false it ends the dispatch and reaches the caller.
 */
using Trelon.Dispatching;

namespace Trelon.Tests.Framework;

public class EventTests
{
    [Fact]
    public void Listeners_are_held_once_and_called_in_registration_order_without_allocating()
    {
        var trace = new Trace();
        var dispatcher = new Dispatcher();
        Assert.False(dispatcher.Dispatch(handle: true));
        Ear a = new("a", trace), b = new("b", trace), c = new("c", trace), d = new("d", trace);
        // Each ear.Hear makes a new delegate, but delegates with the same target and method are
        // equal, so the second a is not added. If it were, one Unregister would leave a in the
        // trace.
        foreach (var ear in new[] { a, b, c, a })
            dispatcher.Register(ear.Hear);
        dispatcher.Unregister(a.Hear);
        dispatcher.Unregister(d.Hear);
        dispatcher.Register(d.Hear);

        Assert.True(dispatcher.Dispatch(handle: true));
        trace.Expect("b c d");
        Assert.Equal(3, dispatcher.Count);

        var quiet = new Dispatcher();
        quiet.Register(() => { });
        // A first dispatch takes any one-time allocation out of the measurement.
        quiet.Dispatch(handle: true);
        var before = GC.GetAllocatedBytesForCurrentThread();
        quiet.Dispatch(handle: true);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Changing_the_set_being_walked_fails_the_dispatch_whatever_the_flag()
    {
        static void Held() { }
        static void Other() { }
        (Action<Dispatcher> Change, bool Fails)[] cases =
        [
            (dispatcher => dispatcher.Register(Other), true),
            (dispatcher => dispatcher.Unregister(Held), true),
            (dispatcher => dispatcher.Register(Held), false),
            (dispatcher => dispatcher.Unregister(Other), false),
        ];
        // Only a real change fails: registering a held listener or removing an absent one leaves
        // the set as it was. A new dispatcher for each case keeps the changes apart.
        foreach (var (change, fails) in cases)
        {
            var dispatcher = new Dispatcher();
            dispatcher.Register(Held);
            dispatcher.Register(() => change(dispatcher));
            Assert.Equal(fails, Record.Exception(() => dispatcher.Dispatch(handle: true)) is InvalidOperationException);
        }
    }

    [Fact]
    public void Asynchronous_listeners_follow_in_turn_and_the_flag_decides_about_failures() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        var trace = new Trace();
        var dispatcher = new Dispatcher<int>.Async();
        dispatcher.Register(async value =>
        {
            await Rig.Frames(2);
            trace.Add($"slow{value}");
            throw new FormatException("late");
        });
        dispatcher.Register(value => Task.Completed.Exec(() => trace.Add($"quick{value}")));
        // The explicit void makes this a plain listener. It throws for any value but 2, which lets
        // the next dispatches choose which failure comes first.
        dispatcher.Register(void (int value) => _ = value == 2 ? value : throw new FormatException("plain"));
        dispatcher.Register(value => trace.Add($"plain{value}"));
        Assert.Equal(4, dispatcher.Count);

        // Plain listeners run inside the call, whatever their place in the order. The asynchronous
        // ones follow one by one, so quick1 waits two frames for slow1 and still runs after that
        // one has failed.
        var handled = dispatcher.Dispatch(1, handle: true).Watch();
        host.Step();
        trace.Expect("plain1");
        host.Step();
        trace.Expect("slow1 quick1");
        Assert.True(handled.Value);

        // With 2 the plain listeners pass, and the slow one's failure ends the dispatch before
        // quick2.
        var unhandled = dispatcher.Dispatch(2, handle: false).Watch();
        host.Steps(2);
        Assert.Equal("late", unhandled.Failure!.Message);
        // Fails inside the call, without a step, and so before plain3 or any asynchronous
        // listener.
        Assert.Equal("plain", dispatcher.Dispatch(3, handle: false).Watch().Failure!.Message);
        trace.Expect("plain2 slow2");
        Assert.Equal(["plain", "late"], host.Lines());

        // The slow listener is still waiting when the set changes, and handle does not cover that
        // failure.
        var disturbed = dispatcher.Dispatch(2, handle: true).Watch();
        dispatcher.Register(_ => Task.Completed);
        host.Steps(2);
        Assert.IsType<InvalidOperationException>(disturbed.Failure);
    });

    [Fact]
    public void An_informer_calls_every_key_listeners_first_and_counts_only_keyed_ones()
    {
        var trace = new Trace();
        var informer = new Informer<string, int>.Async();
        bool Heard(string? key) => informer.Dispatch(key, 7, handle: true).Watch().Value;
        AsyncAction<int> Later(string name) => _ => Task.Completed.Exec(() => trace.Add(name));

        var keyedLater = informer.Register(Later("keyedLater"), "k");
        var keyed = informer.Register(value => trace.Add($"keyed{value}"), "k", "j");
        Assert.Equal([true, true, false, false], new[] { "k", "j", "x", null }.Select(Heard));
        trace.Expect("keyed7 keyedLater keyed7");

        var anyLater = informer.Register(Later("anyLater"));
        Assert.True(Heard(null));
        var any = informer.Register(_ => trace.Add("any"));
        Assert.True(Heard("k"));
        // The first word belongs to the null key, which reaches only listeners without a key. For
        // "k" the plain ones come first, then the asynchronous, and within each group those
        // without a key lead.
        trace.Expect("anyLater any keyed7 anyLater keyedLater");
        // One for keyedLater under "k" and two for keyed under "k" and "j"; the two without a key
        // are left out.
        Assert.Equal(3, informer.Count);

        informer.Unregister(keyed, "k", "j", "x");
        informer.Unregister(keyedLater, "k");
        Assert.False(informer.Has);
        informer.Unregister(any);
        informer.Unregister(anyLater);
        Assert.False(Heard("k"));

        var plain = new Informer<int>();
        // Listeners without a key are walked before the keyed ones, so adding to the keyed set
        // here disturbs no walk, and the new listener is still called in this dispatch.
        plain.Register(() => plain.Register(() => trace.Add("joined"), 1));
        Assert.True(plain.Dispatch(1, handle: false));
        trace.Expect("joined");
    }

    [Fact]
    public void A_live_value_notifies_on_every_set_and_never_on_override() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        var trace = new Trace();
        var live = new Live<int>(1);
        void Note(int value) => trace.Add($"{value}/{(int)live}");
        live.Register(value =>
        {
            if (value == 3)
                live.Set(4);
            if (value == 4)
                throw new FormatException("four");
        });
        live.Register(Note);

        live.Set(1);
        live.Override(2);
        live.Set(3);
        live.Unregister(Note);
        live.Set(5);

        // Setting the same value still notifies. Setting 3 makes the first listener set 4, so Note
        // hears 4 before 3, and by the time it hears 3 the value is already 4.
        trace.Expect("1/1 4/4 3/4");
        Assert.Equal(["four"], host.Lines());
    });

    private sealed class Ear(string name, Trace trace)
    {
        /// <summary>
        /// Gives each instance its own target, so that listeners sharing this method still count as
        /// different.
        /// </summary>
        public void Hear() => trace.Add(name);
    }
}
