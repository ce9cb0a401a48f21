using System.Numerics;

namespace Trelon.Engine;

/// <summary>Keeps an object that fills the canvas clear of <see cref="Display.BottomInset"/>.</summary>
public sealed class SafeArea : Component
{
    protected override void OnActivated() => OnFrame();

    protected override void OnFrame()
    {
        Node.Box.Size = new Vector2(0, -Display.BottomInset);
        Node.Box.Position = new Vector2(0, Display.BottomInset / 2);
    }
}
