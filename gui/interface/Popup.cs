using Trelon.Core;

namespace Trelon;

/// <summary>A widget of which the scene has one, shown over the current screen. Input is off while it animates.</summary>
public abstract class Popup<Type> : Widget, SubManager<Type> where Type : Popup<Type>
{
    static Popup() => SubManager<Type>.Register();

    public static Type Instance => Global<Type>.Instance;

    public virtual void Initialize(Configuration configuration) { }

    public virtual void Configure() { }

    public virtual void Begin() { }

    // A node that was built switched off has its first frame only once it is shown, and must then stay on.
    protected override void OnFirstFrame() => Enabled &= !Enabler.Dormant;

    private protected override Executor[] Chain(Executor[]? requested) => [.. requested ?? [], GUI.Blocker];
}
