using Trelon.Core;

namespace Trelon.Marvolt.Content.Layouts;

/// <summary>What a button's colour tells the player.</summary>
internal static class Face
{
    public const string Act = "button-green", Back = "button-gold", Switch = "button-blue", Danger = "button-red";
    public const string Waiting = "button-grey";
}

internal static partial class Kit
{
    /// <summary>Makes the item a button that clicks.</summary>
    public static Button Tappable(this IPlaced item, AudioClip? sound = null, bool showsLook = true) =>
        item.Node.Add(new Button { ShowsLook = showsLook }).With(new ButtonSound { Clip = sound ?? Sounds.Tap });

    /// <summary>A button's face with its content in a row, without the button.</summary>
    public static Image Key(string face, params IPlaced[] content) => Frame(face).High(Sizes.Button)
        .AsRow(Space.Tight, new Padding(Left: Space.Normal, Right: Space.Normal, Bottom: Sizes.Lip)).Holding(content);

    public static Button TextButton(string face, Phrase caption, AudioClip? sound = null) =>
        Key(face, Text(caption, Pens.Light).Grow()).Tappable(sound);

    public static Button MarkButton(string face, string mark, float width = Sizes.Tap, float height = Sizes.Tap) =>
        Key(face, Picture($"marks/{mark}", MathF.Round(height * 0.56f))).Sized(width, height).Tappable().Named(mark);

    /// <summary>A button whose reward is paid for by watching an advertisement, and says so with its mark.</summary>
    public static Button NoticeButton(Phrase caption, string face = Face.Switch) =>
        Key(face, Picture("marks/notice", 68), Text(caption, Pens.Light.Sized(38)).Grow()).Tappable();

    public static Image LockedKey() => Key(Face.Waiting, Picture("marks/lock", 64));

    /// <summary>The red mark on whatever wants the player's attention.</summary>
    public static Image Badge() => Picture("marks/alert", 56);

    /// <summary>A bar from 0 to 1; with a knob the player can drag it.</summary>
    public static Slider Bar(Colour colour, Node? knob = null)
    {
        var fill = Frame("bar-fill").Tinted(colour).Fill();
        var track = Frame("bar-track", Pane(fill).Inset(6));
        if (knob is null) return track.Node.Add(new Slider { Fill = fill.Node });

        // The slider is as tall as its knob, so that it is as easy to hit.
        var reach = knob.Box.Size.X / 2;
        return new Node("Slider").High(Sizes.Tap)
            .Holding(track.Fill(reach / 2, reach / 2, Space.Normal, Space.Normal), Pane(knob).Fill(reach, reach))
            .Add(new Slider { Fill = fill.Node, Handle = knob });
    }
}
