using System.Numerics;

namespace Trelon.Engine;

/// <summary>One property of one object through a clip. Its keys are evenly spaced and joined by straight lines.</summary>
public sealed record Track(Action<Node, float> Apply)
{
    private Node? Target { get; init; }
    private float From { get; init; }
    private float To { get; init; } = 1;

    /// <summary>Fades the object with its children.</summary>
    public static Track Alpha(params float[] keys) =>
        Of(keys, float.Lerp, (node, alpha) => (node.Get<Group>() ?? node.Add(new Group())).Alpha = alpha);

    /// <summary>Moves the object away from where its layout puts it.</summary>
    public static Track Offset(params Vector2[] keys) => Of(keys, Vector2.Lerp, (node, offset) => node.Box.Offset = offset);

    public static Track Size(params Vector2[] keys) => Of(keys, Vector2.Lerp, (node, size) => node.Box.Size = size);

    public static Track Scale(params Vector2[] keys) => Of(keys, Vector2.Lerp, (node, scale) => node.Box.Scale = scale);

    public static Track Scale(params float[] keys) => Scale([.. keys.Select(key => new Vector2(key))]);

    public static Track Rotation(params float[] keys) => Of(keys, float.Lerp, (node, degrees) => node.Box.Rotation = degrees);

    public static Track Tint(params Colour[] keys) =>
        Of(keys, Colour.Lerp, (node, colour) => node.Get<Graphic>()!.Colour = colour);

    /// <summary>Enables the object at every moment after the track's start.</summary>
    public static Track Appears() => new((node, progress) => node.Enabled = progress > 0);

    /// <summary>Poses a child instead of the object that the clip is sampled on.</summary>
    public Track On(Node child) => this with { Target = child };

    /// <summary>Fits the keys between two shares of the clip; outside them the end keys hold.</summary>
    public Track During(float from, float to) => this with { From = from, To = to };

    internal void Pose(Node node, float progress) => Apply(Target ?? node, Math.Clamp((progress - From) / (To - From), 0, 1));

    private static Track Of<T>(T[] keys, Func<T, T, float, T> between, Action<Node, T> set) => new((node, progress) =>
    {
        var place = progress * (keys.Length - 1);
        var index = (int)place;
        var still = index == keys.Length - 1 || EqualityComparer<T>.Default.Equals(keys[index], keys[index + 1]);
        set(node, still ? keys[index] : between(keys[index], keys[index + 1], place - index));
    });
}
