namespace Trelon.Engine;

/// <summary>Fades an object with everything under it, and switches their controls off without changing their look.</summary>
public sealed class Group : Component
{
    public float Alpha
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            StalePicture();
        }
    } = 1;

    public bool Interactable { get; set; } = true;
}

/// <summary>Cuts the drawing and the pointer off at the object's rectangle, for everything under it.</summary>
public sealed class Mask : Component;
