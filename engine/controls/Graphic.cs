using System.Numerics;

namespace Trelon.Engine;

/// <summary>A component that draws its object.</summary>
public abstract class Graphic : Component
{
    public Colour Colour
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            StalePicture();
        }
    } = Colour.White;

    /// <summary>Where this was in the last picture's paint list, if it was in it.</summary>
    internal int PaintIndex { get; set; } = -1;

    /// <summary>Whether its last face was missing or a stand-in, the right raster being on its way.</summary>
    internal bool Waiting { get; private protected set; }

    /// <summary>What to draw in a rectangle of this size, if anything.</summary>
    internal abstract bool TryGetFace(Vector2 extent, Look look, out Face face);

    /// <summary>The object has left the picture.</summary>
    internal virtual void Unpaint() { }
}
