namespace Trelon;

/// <summary>Keeps the label on its node showing a phrase in the selected language.</summary>
public class Localizable : Blueprint
{
    private const string NoText = "NOT CONFIGURED";

    private Label? Component;
    private bool rendered;

    /// <summary>A key of <see cref="Translations"/>, used unless a <see cref="Phrase"/> is given.</summary>
    public string ID { get; set; } = "";

    /// <summary>Fixed texts for the placeholders of <see cref="ID"/>.</summary>
    public string[] Parameters { get; set; } = [];

    /// <summary>Setting it doesn't rewrite the label; <see cref="Localize"/> does.</summary>
    public Phrase? Phrase { get; set; }

    public void Localize(Phrase phrase)
    {
        // A node that has never been active must follow the language too, or it would first appear in the old one.
        Language.Localizables.Add(this);
        Phrase = phrase;
        Refresh();
    }

    public void Refresh()
    {
        if (Phrase is null && ID != "" && Language.Loaded)
            Phrase = new Phrase(Language.Localize(ID), [.. Parameters]);
        if (Component is not { Exists: true })
            Component = Node.Get<Label>() ?? throw new InvalidOperationException($"{Node.Name} has no label to localize.");

        Component.Text = Phrase?.Localize() ?? NoText;
        rendered = Phrase is not null;
    }

    protected override void OnCreated() => Language.Localizables.Add(this);

    protected override void OnFirstFrame()
    {
        if (!rendered && (Phrase is not null || ID != ""))
            Refresh();
    }
}
