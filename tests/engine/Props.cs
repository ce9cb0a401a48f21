using System.Numerics;
using System.Text;

namespace Trelon.Tests.Engine;

/// <summary>Small scenes for the engine's tests.</summary>
internal static class Props
{
    public static void OnEmptyScene(Action<HeadlessHost> test) => Sandbox.Run(() =>
    {
        using var host = HeadlessHost.Start();
        test(host);
        Assert.Empty(host.Errors);
    });

    public static Node Child(this Node parent, float width = 100, float height = 100, float x = 0, float y = 0)
    {
        var node = new Node { Box = { Size = new Vector2(width, height), Position = new Vector2(x, y) } };
        node.SetParent(parent);
        return node;
    }

    /// <summary>A view 600 high in the middle of the canvas, over twenty rows that are each 200 high.</summary>
    public static ScrollView ScrollingList()
    {
        var view = Scene.Root.Child(800, 600);
        var content = view.Child(800, 0);
        content.Box.AnchorMin = content.Box.AnchorMax = content.Box.Pivot = new Vector2(0.5f, 1);
        content.Add(new LayoutGroup(Axis.Vertical) { FitsContent = true });
        for (var i = 0; i < 20; i++) content.Child(800, 200);
        view.Add(new Mask());
        return view.Add(new ScrollView { Content = content });
    }

    /// <summary>A red square of 100 units with a white middle of 60, which is what stretches if it is a frame.</summary>
    public static Sprite Square(bool frame = false) => new("square", () => new MemoryStream(Encoding.UTF8.GetBytes($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" {(frame ? "data-slice='20 20 20 20'" : "")}>
          <rect width="100" height="100" fill="#f00"/>
          <rect x="20" y="20" width="60" height="60" fill="#fff"/>
        </svg>
        """)));

    public static void AssertArea(Node node, float left, float bottom, float right, float top)
    {
        var (min, max) = node.Box.WorldArea;
        Assert.Equal((new Vector2(left, bottom), new Vector2(right, top)), (Vector2.Round(min), Vector2.Round(max)));
    }
}
