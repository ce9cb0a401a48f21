namespace Trelon.Marvolt.UI;

public sealed partial class Tutorial
{
    public readonly record struct Step()
    {
        /// <summary>The line to say; none keeps the one on show.</summary>
        public string? Contents { get; init; }

        /// <summary>The height of the speech box: -1, 0 or 1.</summary>
        public int Position { get; init; }

        /// <summary>The buttons that the player is to tap. Without any, the continue button is offered.</summary>
        public Button[]? Button { get; init; }

        /// <summary>What is lifted out of the screen below.</summary>
        public Node? Root { get; init; }

        /// <summary>How far the arrow stands from its target.</summary>
        public float Offset { get; init; } = 250;

        /// <summary>Which way the arrow stands from its target, in degrees clockwise from above.</summary>
        public float Rotation { get; init; }

        /// <summary>The tap is passed on only when the lifted element is back in its place.</summary>
        public bool UnhilightFirst { get; init; }

        /// <summary>The next step is made only when the interface has come to rest.</summary>
        public bool WaitTransition { get; init; }

        public bool AutoContinue { get; init; }
        public Runnable? Pre { get; init; }
        public Runnable? Post { get; init; }

        /// <summary>
        /// This step without what the screens can't offer: a saved game may already own what it wants bought.
        /// </summary>
        internal Step Feasible()
        {
            var tappable = Button?.All(target => target.Node.Active && target.Interactable) ?? true;
            return tappable && Root is not { Active: false } ? this : this with { Button = null, Root = null };
        }
    }
}
