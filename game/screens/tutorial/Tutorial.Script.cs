using static Trelon.Translations;

namespace Trelon.Marvolt.UI;

public sealed partial class Tutorial
{
    private const int Low = -1;
    private const int High = 1;

    /// <summary>Each step is made when it begins, from the language and the screens of that moment.</summary>
    public static IReadOnlyList<Func<Step>> Tutorials { get; } =
    [
        () => Say(Tutorial0),
        () => Say(Tutorial1),

        () => Visit(Tutorial2, Main.Instance.Amenities[0]),
        () => SayInPassing(Tutorial3),
        () => Pick(null, Need.Instance),
        () => Present(Tutorial4, FirstRow(Need.Instance)?.Node) with { Position = Low },
        () => Confirm(Tutorial5, Need.Instance),
        () => Press(Tutorial6, Need.Instance.Back, rotation: 180),
        () => Present(Tutorial7, BalancePlate),

        () => Visit(Tutorial8, Main.Instance.Amenities[1]),
        () => SayInPassing(Tutorial9),
        () => Pick(null, Need.Instance),
        () => Confirm(null, Need.Instance),
        () => Press(Tutorial10, Need.Instance.Back, rotation: 180),

        () => Say(Tutorial12),
        () => Visit(Tutorial13, Main.Instance.Occupation),
        () => Say(Tutorial14),
        () => SayInPassing(Tutorial15),
        () => Pick(null, Occupation.Instance),
        () => Confirm(null, Occupation.Instance) with { Position = High },
        () => Say(Tutorial16) with { Position = High },
        () => Say(Tutorial17) with { Position = High },
        () => Press(Tutorial18, Occupation.Instance.Back, rotation: 0),
        () => Present(Tutorial19, BalancePlate),

        () => Say(Tutorial20),
        () => Press(Tutorial21, Main.Instance.Business, rotation: -90),
        () => Say(Tutorial22),
        () => Pick(Tutorial23, Business.Instance),
        () => Say(Tutorial24) with { Position = Low },
        () => Say(Tutorial25) with { Position = Low },
        () => Present(Tutorial26, FirstBusiness?.Collect.Node) with { Position = Low },
        () => Present(Tutorial27, FirstBusiness?.Automatic.Node) with { Position = Low },
        () => Present(Tutorial28, FirstBusiness?.Upgrade.Node) with { Position = Low },
        () => Press(Tutorial29, Business.Instance.Back, rotation: 180),
    ];

    private static Node? BalancePlate => Main.Instance.Income.Node.Parent?.Parent;
    private static Items.Business? FirstBusiness => FirstRow(Business.Instance) as Items.Business;

    private static Item? FirstRow(Lister list) => list.Items.FirstOrDefault();

    /// <summary>None when the money is short: the refusal would open under the tutorial, where it can't be closed.</summary>
    private static Button? FirstOffer(Lister list) => FirstRow(list) switch
    {
        { Element: Amenity { Parent.Price: true } amenity } when Player.Money < amenity.Price => null,
        { Element: Marvolt.Business business } when Player.Money < business.Upgrade(1) => null,
        var row => row?.Button.Component,
    };

    private static Step Say(Localization? line) => new() { Contents = line?.Parse() };

    /// <summary>Goes on by itself, once the screen that is opening has arrived.</summary>
    private static Step SayInPassing(Localization line) => Say(line) with { WaitTransition = true, AutoContinue = true };

    private static Step Present(Localization line, Node? subject) => Say(line) with { Root = subject, WaitTransition = true };

    /// <summary>Has a button of the main screen tapped, lifted together with its caption.</summary>
    private static Step Visit(Localization line, Button button) =>
        Say(line) with { Button = [button], Root = button.Node.Parent };

    private static Step Press(Localization? line, Button? button, float rotation) => Say(line) with
    {
        Button = button is null ? null : [button],
        Root = button?.Node,
        Rotation = rotation,
        WaitTransition = true,
    };

    /// <summary>The first tap on a list's first row, which must have its button back before the list lifts it.</summary>
    private static Step Pick(Localization? line, Lister list) =>
        Press(line, FirstOffer(list), rotation: -90) with { Position = Low, UnhilightFirst = true };

    /// <summary>The second tap, on the lifted row.</summary>
    private static Step Confirm(Localization? line, Lister list) =>
        Press(line, FirstOffer(list), rotation: 90) with { Position = Low };
}
