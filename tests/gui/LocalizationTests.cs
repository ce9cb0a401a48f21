/*
 * Checks how the language is chosen, how labels follow a change of it, how placeholders are filled
 * and whether the translation table is complete. The first two tests run labels in a simulated
 * scene, written both through Localizable components and through Common.Localize. The last two
 * work on phrases and table entries directly and need no host.
 */
namespace Trelon.Tests.Gui;

public class LocalizationTests
{
    [Theory]
    [InlineData("es", null, 2, "Nada")]
    [InlineData("fr", null, 1, "Nothing")]
    [InlineData("en", 2, 2, "Nada")]
    [InlineData("es", 0, 0, "Nothing")]
    public void TheStoredChoiceOrElseTheDeviceDecides(string device, int? stored, int kept, string text) => Sandbox.Run(() =>
    {
        // The three labels get the same text by ID, by a phrase holding both languages and by
        // Common.Localize, so all three routes must agree.
        using var host = Rig.Start(
            root =>
            {
                Rig.Text(root).Node.Add(new Localizable { ID = "Nothing" });
                Rig.Text(root).Node.Add(new Localizable { Phrase = new Localization("Nothing", "Nada") });
                Common.Localize(Rig.Text(root), Translations.Nothing);
            },
            new HostOptions { Language = device },
            beforeScene: () =>
            {
                // Without a stored choice the key stays absent and the device decides: es gives 2,
                // and fr, which has no translation here, gives 1. A stored choice wins, so en with
                // 2 still reads Nada.
                if (stored is { } choice)
                    Preferences.Set("Settings/Language", choice);
            });

        // The default of -1 would show up if the choice taken from the device had not been written
        // back.
        Assert.Equal(kept, Preferences.GetInt("Settings/Language", -1));
        Assert.Equal([text, text, text], Scene.FindAll<Label>().Select(label => label.Text));
        Assert.Empty(host.Errors);
    });

    [Fact]
    public void ALanguageChangeRewritesEveryLivingLabel() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        var neverShown = Rig.Child(Scene.Root);
        neverShown.Enabled = false;
        var labels = new[] { Scene.Root, Scene.Root, Scene.Root, Scene.Root, neverShown }.Select(Rig.Text).ToArray();
        labels[0].Node.Add(new Localizable { ID = "DaysAmmount", Parameters = ["3"] });
        labels[1].Node.Add(new Localizable { ID = "Nothing" });
        // This label already has a Localizable, and the later call must win. Its parameter is
        // itself a translation, so both parts have to change language together.
        Common.Localize(labels[1], Translations.Obtain, Translations.Housing3);
        labels[2].Node.Add(new Localizable { ID = "Yes" });
        Common.Localize(labels[3], Translations.Yes);
        Common.Localize(labels[4], Translations.Yes);

        // Before the third label's first frame, and after the fourth is gone.
        labels[3].Node.Destroy();
        Language.Selected = Languages.English;
        Assert.Equal(["3 days", "Obtain a straw hut", "Yes", "Yes", "Yes"], labels.Select(label => label.Text));
        host.Step();
        Language.Selected = Languages.Spanish;
        // The destroyed label keeps its English Yes, while the one under a disabled node, which
        // has never been shown, still follows the change.
        Assert.Equal(["3 dias", "Obtener una choza de paja", "Sí", "Yes", "Sí"], labels.Select(label => label.Text));

        Common.Localize(labels[0], Language.Localize("OK"));
        Common.Localize(labels[1], Language.Localize(""));
        // A missing translation is logged rather than thrown, and the label then shows the
        // requested text, here OK.
        Assert.Equal(("OK", "NOT CONFIGURED"), (labels[0].Text, labels[1].Text));
        Assert.Equal(["Translation OK not found", "Null translation given"], host.Errors.Select(error => error.Message));
    });

    [Theory]
    [InlineData("{0} and {0}", "A and B", "A", "B", "C")]
    [InlineData("{0} and {0}", "A and {0}", "A")]
    [InlineData("{0} and {0}", "<B> and {0}", "<{0}>", "B")]
    [InlineData("{1} costs {0}", @"{1} costs $1\n", @"$1\n")]
    public void ParametersFillThePlaceholdersInOrderAndLiterally(string text, string filled, params string[] parameters) =>
        Assert.Equal(filled, new Phrase(text, [.. parameters]).Localize());

    [Fact]
    public void EveryEntryIsWrittenInBothLanguagesWithTheSamePlaceholders()
    {
        var entries = Translations.All.ToList();
        // Adding or removing an entry changes this count, and the first and last keys pin the
        // order.
        Assert.Equal((372, "INVALID", "Challenge"), (entries.Count, entries[0].Key, entries[^1].Key));
        Assert.All(entries, entry =>
        {
            var (english, spanish) = entry.Texts;
            Assert.False(string.IsNullOrWhiteSpace(english) || string.IsNullOrWhiteSpace(spanish));
            // Split gives one piece more than there are placeholders, so two {0} make three pieces
            // in either language.
            Assert.Equal(english.Split("{0}").Length, spanish.Split("{0}").Length);
        });
        // These entries are the same in both languages. A new entry whose English text was merely
        // copied would join the list and fail here.
        Assert.Equal(
            ["INVALID", "English", "Spanish", "No", "Balance", "Moral"],
            entries.Where(entry => entry.Texts.English == entry.Texts.Spanish).Select(entry => entry.Key));
    }
}
