namespace Trelon.Engine;

/// <summary>A recipe for an object: each copy is built afresh and handed back by the component that stands for it.</summary>
public class Template<T>(Func<T> build) : ITemplate where T : Component
{
    public T Instantiate(Node? parent)
    {
        var copy = build();
        copy.Node.SetParent(parent);
        return copy;
    }

    Component ITemplate.Instantiate(Node? parent) => Instantiate(parent);
}

/// <summary>A <see cref="Template{T}"/> whose kind isn't known to the caller.</summary>
public interface ITemplate
{
    Component Instantiate(Node? parent);
}
