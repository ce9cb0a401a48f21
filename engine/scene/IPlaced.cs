namespace Trelon.Engine;

/// <summary>An object, or a component that stands for the object it is on.</summary>
public interface IPlaced
{
    Node Node { get; }
}
