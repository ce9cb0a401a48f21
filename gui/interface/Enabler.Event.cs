using Trelon.Executing;

namespace Trelon;

public partial class Enabler
{
    /// <summary>One show or hide, as a job. When it is cancelled or fails, the part's state stays as it was.</summary>
    public abstract class Event(
        Enabler enabler, bool enable, bool always, Progressor? progressor, Mode? mode, params Executor[] executors)
        : Trelon.Event(executors, mode, Propagations.All, 0, false)
    {
        public Enabler Enabler { get; } = enabler;

        /// <summary>True for a show, false for a hide.</summary>
        public bool Enable { get; } = enable;

        public Progressor Progressor { get; } =
            progressor ?? (enable ? Progressor.Showing(DefaultDuration) : Progressor.Hiding(DefaultDuration));

        public bool Always { get; } = always;

        protected override async Task Run()
        {
            if (!Always && Enabler.Enabled == Enable)
                return;

            // For a hide too: its clip has to be seen.
            Enabler.SwitchNode(true);
            Enabler.Last?.Clear();
            Enabler.Last = this;
            Initialize();

            var looper = new Task.Looper(init: true);
            await (Enabler.Root is { } root
                ? Task.Transition(root, looper, Progressor.Duration, Progressor.Interpolator, Progress)
                : Task.Transition(looper, Progressor.Duration, Progressor.Interpolator, Progress));

            if (!Enable)
                Enabler.SwitchNode(false);
            Enabler.Enabled = Enable;
        }

        /// <summary>Runs before the first <see cref="Progress"/>.</summary>
        protected virtual void Initialize() { }

        /// <summary>Runs when another animation or an instant switch takes over the part.</summary>
        protected internal virtual void Clear() { }

        protected abstract void Progress(float progress);
    }

    /// <summary>Shows by playing a clip from its start to its end, and hides by playing it back.</summary>
    public class Animate(
        Enabler enabler, Clip clip, bool enable, bool always, Progressor? progressor, Mode? mode, params Executor[] executors)
        : Event(enabler, enable, always, progressor, mode, executors)
    {
        public Clip Clip { get; } = clip;

        protected override void Progress(float progress) =>
            Clip.Sample(Enabler.Root!.Node, (Enable ? progress : 1 - progress) * Clip.Length);
    }
}
