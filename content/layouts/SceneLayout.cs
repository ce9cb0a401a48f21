/*
 * Assembles the node tree from the other layouts and the catalog. Build stacks the layers under
 * one root, wraps that in the interactor, and puts the application, the row templates, the music
 * and the GUI on the outermost pane. The GUI receives the interactor, the root and the home
 * scenery made here, so the tree and the code that drives it share the same objects.
 * ExpectPictures announces in advance the icons of rows that are created later.
 */
using System.Numerics;
using Trelon.Core;
using Trelon.Services.Local;

namespace Trelon.Marvolt.Content.Layouts;

/// <summary>The whole scene, back to front.</summary>
internal static class SceneLayout
{
    public static Node Build(Catalog catalog, AdvertisementView advertisements)
    {
        // The home scenery starts with no picture and at alpha 0, so it stays invisible until its
        // group's alpha is raised.
        var home = Scenery(sprite: null).With(new Group { Alpha = 0 });
        home.Upcoming = MainLayout.Homes(catalog);

        // The interface fades under a curtain, not by its own alpha, which would show its layers through each other.
        var curtain = Flat(Palette.Night).Fill();
        // A later child covers the earlier ones, so a layer's place in this list decides what it
        // hides. The pages lie under the header, the alerts over it, and the curtain must stay
        // last to cover the whole interface.
        var root = Pane(
            home,
            MenuBackdrop(),
            MainLayout.Build(catalog),
            Pane(
                ListLayouts.Needs(catalog), ListLayouts.Boosters(catalog), ListLayouts.Businesses(), ListLayouts.Jobs(),
                BankLayout.Build(), ProfileLayout.Build(), TasksLayout.Build(), StoreLayout.Build(catalog), RankingLayout.Build(),
                CasinoLayout.Build(), SlotsLayout.Build(catalog.Symbols), DragonLayout.Build(), CardsLayout.Build()),
            Pane(CutsceneLayout.Build(), DeathLayout.Build(), TitleLayout.Build()),
            HeaderLayout.Build(home.Node),
            Pane(
                DepositLayout.Build(), SlotsLayout.Combinations(catalog.Symbols), ChallengeLayout.Build(), SettingsLayout.Build(),
                RewardsLayout.Build()),
            Pane(
                AlertLayouts.Bonus(), AlertLayouts.Desire(), AlertLayouts.Lowstat(), AlertLayouts.Ruin(), AlertLayouts.Elder(),
                AlertLayouts.Death()),
            MessageLayout.Build(),
            TutorialLayout.Build(),
            curtain);

        var interactor = Pane(root).With(new SafeArea()).With(new Mask()).Add(new Group());
        var music = new AudioSource { Clip = Sounds.Music, Loops = true };
        ExpectPictures(catalog);

        // The advertisements are siblings of the interactor, so they are drawn over it and its
        // safe area, mask and group don't touch them. The root's Raise clip takes the curtain from
        // alpha 1 to 0, which uncovers the interface.
        return Pane(interactor, advertisements.Banner, advertisements.Notice)
            .With(catalog.CreateApplication())
            .With(RowTemplates())
            .With(music)
            .With(new Music { Source = music })
            .With(new GUI
            {
                Interactor = interactor,
                Root = root.Add(new Widget { Default = new Clip("Raise", 1, Track.Alpha(1, 0).On(curtain.Node)) }),
                Background = home,
            });
    }

    /// <summary>One menu's place dissolves into the next's when the backdrop stays up between them.</summary>
    private static UI.MenuBackground MenuBackdrop()
    {
        // The new picture lies over the outgoing one and goes from transparent to opaque, so the
        // old one shows through until it is covered. The order in the pane below matters for that.
        var outgoing = Scenery(sprite: null);
        var picture = Scenery(sprite: null).With(new SpriteChange(new Clip("Dissolve", 0.4f,
            Track.Tint(Colour.White with { A = 0 }, Colour.White)))
        { Outgoing = outgoing });
        return Pane(outgoing, picture).Add(new UI.MenuBackground { Background = picture.AsPart(Clips.Fade) });
    }

    /// <summary>
    /// The builders are handed over as methods. Companion and Mounting share the animal row, while
    /// Clothing has its own.
    /// </summary>
    private static Templates RowTemplates() => new()
    {
        Amenity = new(AmenityRow.Plain),
        Clothing = new(AmenityRow.Garment),
        Companion = new(AmenityRow.Animal),
        Mounting = new(AmenityRow.Animal),
        Booster = new(BoosterRow.Build),
        Business = new(BusinessRow.Build),
        Job = new(JobRow.Build),
    };

    /// <summary>What rows and coins will show, none of which is in the scene yet.</summary>
    private static void ExpectPictures(Catalog catalog)
    {
        Container[] lists = [.. catalog.Needs, catalog.Moral, catalog.Health, catalog.Businesses, .. catalog.Occupations];
        // The icons of the needs are announced twice, here at the small size with the other lists
        // and below at the large one.
        Pictures.Expect(lists.SelectMany(Icons), new Vector2(AmenityRow.SmallPicture));
        Pictures.Expect(catalog.Needs.SelectMany(Icons), new Vector2(AmenityRow.LargePicture));
        // A coin is built just to read its sprite, so this stays right if Coin changes its
        // picture.
        Pictures.Expect([Coin().Sprite!], new Vector2(Sizes.FlungCoin));

        static IEnumerable<Sprite> Icons(Container list) => list.Elements.Select(element => element.Icon);
    }
}
