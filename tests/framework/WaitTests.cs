using static Trelon.Task;

namespace Trelon.Tests.Framework;

public class WaitTests
{
    private const float Quarter = 0.25f;

    [Fact]
    public void Waits_end_when_their_condition_or_their_clock_says_so() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        Assert.True(While(() => false).Watch().Succeeded);
        Assert.True(Until(() => true).Watch().Succeeded);
        Assert.Equal(-1, Delay(-1).Watch().Value);
        Assert.True(Task.Timeout(0, () => throw new FormatException()).Watch().Value);

        Clock.TimeScale = 0.5f;
        var trace = new Trace();
        var frame = 0;
        async Task Note<T>(string name, Task<T> wait) => trace.Add(FormattableString.Invariant($"{name}={await wait}@{frame}"));
        async Task Mark(string name, Task wait)
        {
            await wait;
            trace.Add($"{name}@{frame}");
        }
        Mark("yield", Yield()).Detach();
        Mark("forced", Yield(Timings.PreUpdate.End, forceNextFrame: true)).Detach();
        Note("unscaled", Delay(0.625f, Timescales.Unscaled)).Detach();
        Note("real", Delay(1, Timescales.Real)).Detach();
        Mark("until", Until(() => frame == 5)).Detach();
        Mark("while", While(() => frame < 6)).Detach();
        Note("met", Task.Timeout(5, () => frame == 7)).Detach();
        Note("scaled", Delay(1)).Detach();
        Note("late", Task.Timeout(1.1f, () => false)).Detach();

        for (frame = 1; frame <= 10; frame++)
            host.Step(Quarter);

        trace.Expect("yield@1 forced@2 unscaled=-0.125@3 real=0@4 until@5 while@6 met=False@7 scaled=0@8 late=True@9");
    });

    [Fact]
    public void Loops_report_their_time_and_a_fixed_rate_catches_up() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        var trace = new Trace();
        void Note(Looper looper) => trace.Add(FormattableString.Invariant($"{looper.Delta:0.##}/{looper.Ellapsed:0.##}"));

        var steered = Loop(new Looper(init: true), looper => looper.Also(Note).Ellapsed < 0.5f).Watch();
        host.Steps(3, Quarter);
        trace.Expect("0/0 0.25/0.25 0.25/0.5");
        Assert.True(steered.Succeeded);

        var fixedRate = new Looper(init: false, rate: 0.09375f);
        var stopped = Loop(fixedRate, Note).Watch();
        host.Steps(2, Quarter);
        trace.Expect("0.25/0.25 0/0.25 0.25/0.5 0/0.5 0/0.5");
        fixedRate.Running = false;
        host.Steps(3, Quarter);
        trace.Expect("0.25/0.75");
        Assert.True(stopped.Succeeded);

        var component = Rig.Place(new Blueprint(), enabled: false);
        var bound = Loop(component, enabledOnly: true, new Looper(init: true), Note).Watch();
        host.Step(Quarter);
        component.Enabled = true;
        host.Step(Quarter);
        trace.Expect("0.25/0.5");
        component.Node.Destroy();
        host.Steps(2, Quarter);
        Assert.True(bound.Succeeded);

        var failing = Loop(new Looper(init: false), void (_) => throw new FormatException()).Watch();
        host.Step();
        Assert.IsType<FormatException>(failing.Failure);
    });

    [Fact]
    public void A_transition_ends_on_exactly_one_or_one_call_after_its_component_went() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        var trace = new Trace();
        (bool Init, float Duration, string Calls)[] cases =
        [
            (true, 1, "0 25 50 75 100"),
            (false, 1, "25 50 75 100"),
            (true, 0.3125f, "0 80 100"),
            (true, 0, "100"),
            (false, -1, "100"),
        ];
        foreach (var (init, duration, calls) in cases)
        {
            var transition = Transition(new Looper(init), duration, x => x * 100, x => trace.Add(x)).Watch();
            host.Steps(6, Quarter);
            trace.Expect(calls);
            Assert.True(transition.Succeeded);
        }

        var component = Rig.Place(new Blueprint());
        var bound = Transition(component, new Looper(init: true), 1, x => x, x => trace.Add(x)).Watch();
        component.Node.Destroy();
        host.Steps(6, Quarter);
        trace.Expect("0 0.25 0.5");
        Assert.True(bound.Succeeded);
    });

    [Fact]
    public void An_updater_folds_a_burst_into_one_more_update_and_ignores_changes_while_off() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        var trace = new Trace();
        var live = new Live<int>();
        var component = Rig.Place(new Blueprint());
        Updater(live, component, async (previous, current) =>
        {
            trace.Add($"{previous}>{current}");
            await Rig.Frames(2);
        });

        live.Set(1);
        live.Set(2);
        live.Set(3);
        trace.Expect("0>1");
        host.Steps(6);
        trace.Expect("2>3");

        component.Enabled = false;
        live.Set(4);
        component.Enabled = true;
        live.Override(5);
        var setter = new Work(() => Completed.Exec(() => live.Set(6)), []);
        Assert.True(setter.Execute().Watch().Succeeded);
        host.Steps(3);
        trace.Expect("3>6");
        Assert.Equal(["Overriden Trelon.Signals.Overriden"], host.Lines());
    });
}
