/*
 * Checks the order in which start-up creates, configures and begins global objects, how a late
 * registration catches up, and where each kind of global gets its instance. Registrations go to
 * Initialization, which Entry then drives once through three phases; within a phase the
 * initializers' steps come first and the globals' own methods after them. The order tests note
 * steps such as a1 or A1 in a Trace through the Step and Service helpers, the digit being the
 * phase. Blueprint hooks are tested apart from start-up.
 */
using Trelon.Core;
using Trelon.Kernel;

namespace Trelon.Tests.Framework;

public class KernelTests
{
    [Fact]
    public void Start_up_runs_three_phases_once_with_initializers_first_by_priority() => Sandbox.Run(() =>
    {
        // Started without Rig, which would already add the configuration. Entry refuses to run
        // until that asset is there, and a refused call does not use up the one permitted run.
        using var host = HeadlessHost.Start();
        var trace = new Trace();
        Initialization.Register(Step("a", priority: 1, trace.Add));
        Initialization.Register(Step("b", priority: 5, trace.Add));
        // Without OnInitialize there is no global to hand on, so OnConfigure stays uncalled.
        Initialization.Register(new Initializer(priority: 9) { OnConfigure = _ => trace.Add("never") });
        Initialization.Register(new Service("G", trace.Add));
        Assert.Throws<InvalidOperationException>(Initialization.Entry);

        Assets.Add(Configuration.AssetName, new Configuration());
        Initialization.Entry();

        // Initializers go by falling priority, globals by arrival: G was registered directly, and
        // B and A were made later by b1 and a1.
        trace.Expect("b1 a1 G1 B1 A1 b2 a2 G2 B2 A2 b3 a3 G3 B3 A3");
        Assert.Throws<Fatal>(Initialization.Entry);
    });

    // Lower case is an initializer's step and upper case its global's; the brackets enclose the late registration.
    [Theory]
    [InlineData("a1", 5, "a1 [ ] x1 b1 A1 X1 B1 a2 x2 b2 A2 X2 B2 a3 x3 b3 A3 X3 B3")]
    [InlineData("a1", 3, "a1 [ x1 ] b1 X1 A1 B1 a2 x2 b2 X2 A2 B2 a3 x3 b3 X3 A3 B3")]
    [InlineData("A1", 3, "a1 b1 A1 [ x1 ] B1 X1 a2 x2 b2 A2 B2 X2 a3 x3 b3 A3 B3 X3")]
    [InlineData("a2", 5, "a1 b1 A1 B1 a2 [ x1 X1 ] x2 b2 A2 B2 X2 a3 x3 b3 A3 B3 X3")]
    [InlineData("a2", 3, "a1 b1 A1 B1 a2 [ x1 X1 x2 ] b2 A2 B2 X2 a3 x3 b3 A3 B3 X3")]
    [InlineData("A2", 3, "a1 b1 A1 B1 a2 b2 A2 [ x1 X1 x2 ] B2 X2 a3 x3 b3 A3 B3 X3")]
    [InlineData("a3", 5, "a1 b1 A1 B1 a2 b2 A2 B2 a3 [ x1 X1 x2 X2 ] x3 b3 A3 B3 X3")]
    [InlineData("a3", 3, "a1 b1 A1 B1 a2 b2 A2 B2 a3 [ x1 X1 x2 X2 x3 ] b3 A3 B3 X3")]
    [InlineData("A3", 3, "a1 b1 A1 B1 a2 b2 A2 B2 a3 b3 A3 [ x1 X1 x2 X2 x3 ] B3 X3")]
    [InlineData("end", 3, "a1 b1 A1 B1 a2 b2 A2 B2 a3 b3 A3 B3 end [ x1 X1 x2 X2 x3 X3 ]")]
    [InlineData("A1", null, "a1 b1 A1 [ ] B1 X1 a2 b2 A2 B2 X2 a3 b3 A3 B3 X3")]
    [InlineData("A2", null, "a1 b1 A1 B1 a2 b2 A2 [ X1 ] B2 X2 a3 b3 A3 B3 X3")]
    [InlineData("A3", null, "a1 b1 A1 B1 a2 b2 A2 B2 a3 b3 A3 [ X1 X2 ] B3 X3")]
    [InlineData("end", null, "a1 b1 A1 B1 a2 b2 A2 B2 a3 b3 A3 B3 end [ X1 X2 X3 ]")]
    public void A_late_registration_catches_up(string during, int? priority, string expected) => Sandbox.Run(() =>
    {
        var trace = new Trace();
        void Note(string step)
        {
            trace.Add(step);
            if (step != during)
                return;

            // Register is called from inside a running step, so the brackets hold what runs before
            // it returns. For a2 with priority 3 that is x1 and X1 from the finished phase and x2
            // from the current one; X2 still waits for the globals' turn.
            trace.Add("[");
            if (priority is null)
                Initialization.Register(new Service("X", Note));
            else
                Initialization.Register(Step("x", priority.Value, Note));
            trace.Add("]");
        }
        Assets.Add(Configuration.AssetName, new Configuration());
        Initialization.Register(Step("a", priority: 5, Note));
        Initialization.Register(Step("b", priority: 1, Note));

        Initialization.Entry();
        if (during == "end")
            Note("end");

        trace.Expect(expected);
    });

    [Fact]
    public void Each_contract_makes_or_finds_its_one_instance() => Sandbox.Run(() =>
    {
        var template = new Template<Templated>(() => new Node("From template").Add(new Templated()));
        using var host = Rig.Start(new Configuration { Objects = [new(typeof(Templated).FullName!, template)] });
        var hidden = Rig.Place(new Found(), enabled: false);
        // Constructed but never put on a node, so start-up finds nothing and Instance stays null.
        _ = new Absent();
        // The disabled control is placed first, yet the enabled one must become Instance. The
        // sub-manager above is accepted even though it is disabled.
        Rig.Place(new App(), enabled: false);
        var app = Rig.Place(new App());
        Made.Start();
        Managed.Start();
        Templated.Start();
        Assert.Null(Found.Instance);

        App.Register();
        Control.Initialize();

        Assert.Same(app, App.Instance);
        Assert.Same(hidden, Found.Instance);
        Assert.True(hidden.Begun && Made.Instance.Begun);
        Assert.Null(Absent.Instance);
        // With no template under its type name, Managed gets a node named after the type below its
        // Parent; Templated keeps the name from its template and lands at the root.
        Assert.Equal((typeof(Managed).FullName, hidden.Node), (Managed.Instance.Node.Name, Managed.Instance.Node.Parent));
        Assert.Equal(("From template", Scene.Root), (Templated.Instance.Node.Name, Templated.Instance.Node.Parent));
    });

    [Fact]
    public void A_blueprint_calls_its_hooks_only_when_its_own_flag_changes() => Sandbox.Run(() =>
    {
        var trace = new Trace();
        var parent = Rig.Place(new Blueprint(), enabled: false);
        var lamp = Rig.Place(new Lamp(trace), parent: parent.Node);
        // The flag starts as true, so the four assignments hold two changes. Enabling the parent
        // later alters Active but calls no hook.
        foreach (var value in new[] { true, false, false, true })
            lamp.Enabled = value;

        Assert.True(lamp.Enabled && !lamp.Active);
        parent.Enabled = true;
        Assert.True(lamp.Active);
        trace.Expect("off on");
    });

    /// <summary>
    /// The lower-case marks of phases 2 and 3 are taken from the global handed in, so the trace
    /// also proves that an initializer receives the object it created.
    /// </summary>
    private static Initializer Step(string name, int priority, Action<string> note) => new(priority)
    {
        OnInitialize = _ => new Service(name.ToUpperInvariant(), note).Exec(() => note($"{name}1")),
        OnConfigure = global => note($"{((Service)global).Name.ToLowerInvariant()}2"),
        OnBegin = global => note($"{((Service)global).Name.ToLowerInvariant()}3"),
    };

    private sealed class Service(string name, Action<string> note) : Global.Class
    {
        public string Name => name;

        public override void Initialize(Configuration configuration) => note($"{name}1");

        public override void Configure() => note($"{name}2");

        public override void Begin() => note($"{name}3");
    }

    private sealed class Made : Singleton<Made>.Class
    {
        public bool Begun { get; private set; }

        public static void Start() => Singleton<Made>.Register();

        public override void Begin() => Begun = true;
    }

    private sealed class Found : SubManager<Found>.Class
    {
        public bool Begun { get; private set; }

        public override void Begin() => Begun = true;
    }

    private sealed class Absent : SubManager<Absent>.Class;

    private sealed class Managed : Manager<Managed>.Class
    {
        /// <summary>
        /// Read on demand, because Found.Instance is null until start-up has run.
        /// </summary>
        public override Blueprint Parent => Found.Instance;

        public static void Start() => Manager<Managed>.Register();
    }

    private sealed class Templated : Manager<Templated>.Class
    {
        public static void Start() => Manager<Templated>.Register();
    }

    private sealed class App : Control<App>
    {
        public override string Name => "";
        public override float Version => 0;
        public override long Build => 0;
        public override string Description => "";
        public override string Author => "";
    }

    private sealed class Lamp(Trace trace) : Blueprint
    {
        protected override void OnEnabled() => trace.Add("on");

        protected override void OnDisabled() => trace.Add("off");
    }
}
