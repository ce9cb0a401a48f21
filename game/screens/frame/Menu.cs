using Trelon.Core;

namespace Trelon.Marvolt.UI;

/// <summary>A screen under the top bar and over the shared backdrop, whose back button leads to the main screen.</summary>
public abstract class Menu : Screen
{
    /// <summary>The picture that this menu puts into the backdrop.</summary>
    public Sprite? Background { get; set; }

    public required Button Back { get; init; }
    public Label? Title { get; init; }

    public override Style[] Styles => [GUI.Header, GUI.Menu];

    /// <summary>Writes the title in the language of the moment.</summary>
    public void Setup(Phrase title)
    {
        if (Title is not null) Common.Localize(Title, new Phrase(title.Localize()));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Back.OnTap(Main.Open);
    }

    // A menu is also active while the scene is built, before the backdrop has been found.
    protected override void OnActivated() => MenuBackground.Instance?.Picture.Sprite = Background;
}

/// <summary>A menu of which the scene has one, brought up by the start-up kernel.</summary>
public abstract class Menu<Type> : Menu, SubManager<Type> where Type : Menu<Type>
{
    static Menu() => SubManager<Type>.Register();

    public static Type Instance => Global<Type>.Instance;

    public virtual void Initialize(Configuration configuration) { }

    public virtual void Configure() { }

    public virtual void Begin() { }
}
