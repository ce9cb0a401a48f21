namespace Trelon;

/// <summary>Adds <c>Common.Localize</c>, which can't live beside <see cref="Common"/>: the framework knows no phrases.</summary>
public static class LabelBinding
{
    extension(Common)
    {
        /// <summary>Shows the phrase now, and again whenever the language changes.</summary>
        public static void Localize(Label label, Phrase phrase) =>
            (label.Node.Get<Localizable>() ?? label.Node.Add(new Localizable())).Localize(phrase);

        public static void Localize(Label label, Localization localization, params Phrase[] parameters) =>
            Localize(label, new Phrase(localization, parameters));

        /// <summary>The text is shown as it is, not looked up as a key.</summary>
        public static void Localize(Label label, string text, params Phrase[] parameters) =>
            Localize(label, new Phrase(text, parameters));
    }
}
