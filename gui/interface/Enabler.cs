using Trelon.Executing;

namespace Trelon;

/// <summary>The shown or hidden state of one part of the interface, and the executor on which it animates.</summary>
public partial class Enabler(Component? root = null, bool lifecycle = false)
{
    public const float DefaultDuration = 0.4f;

    private Event? Last;

    /// <summary>Concurrent: a caller whose requests can overlap passes a mode, or cancels first.</summary>
    public Executor Executor { get; } = new(new Concurrent());

    /// <summary>The logical state: it changes when an animation ends, not when it starts.</summary>
    public bool Enabled { get; private set; }

    /// <summary>The component on whose node the clips play.</summary>
    public virtual Component? Root => root;

    /// <summary>Whether that node is switched on and off as well.</summary>
    public virtual bool Lifecycle => lifecycle;

    /// <summary>Plays the clip forward. A part already shown is left alone unless <paramref name="always"/> is set.</summary>
    public Task Show(
        Clip clip, bool always = false, Progressor? progressor = null, Mode? mode = null, params Executor[] executors) =>
        new Animate(this, clip, enable: true, always, progressor, mode, [.. executors, Executor]).Execute();

    /// <summary>Plays the clip backward. A part already hidden is left alone unless <paramref name="always"/> is set.</summary>
    public Task Hide(
        Clip clip, bool always = false, Progressor? progressor = null, Mode? mode = null, params Executor[] executors) =>
        new Animate(this, clip, enable: false, always, progressor, mode, [.. executors, Executor]).Execute();

    /// <summary>Hides the part, changes it while it is out of sight and shows it again.</summary>
    public Task Update(
        Action update, Clip clip, bool always = false, float delay = DefaultDuration, Mode? mode = null,
        params Executor[] executors) =>
        Update(update, clip, clip, always, delay, delay, mode, executors);

    /// <inheritdoc cref="Update(Action, Clip, bool, float, Mode?, Executor[])"/>
    public async Task Update(
        Action update, Clip show, Clip hide, bool always = false, float delayShow = DefaultDuration,
        float delayHide = DefaultDuration, Mode? mode = null, params Executor[] executors)
    {
        await Hide(hide, always, Progressor.Hiding(delayHide), mode, executors);
        update();
        await Show(show, always, Progressor.Showing(delayShow), mode, executors);
    }

    public void Enable(bool cancel = true) => SwitchAtOnce(true, cancel);

    public void Disable(bool cancel = true) => SwitchAtOnce(false, cancel);

    /// <summary>Neither shown nor on its way there.</summary>
    internal bool Dormant => !Enabled && !Executor.Executing;

    private void SwitchAtOnce(bool enabled, bool cancel)
    {
        if (cancel)
            Executor.Cancel();
        Enabled = enabled;
        Last?.Clear();
        SwitchNode(enabled);
    }

    private void SwitchNode(bool enabled)
    {
        if (Lifecycle && Root is { Exists: true } component)
            component.Node.Enabled = enabled;
    }
}
