/*
 * Checks the shipped catalogue as data: the titles, order and counts of its entries, the rise of
 * prices and pay along the ladders, and the message for an entry that is wrong. The first two
 * tests load it, create the application and call Init before they read the game. The third alters
 * the shipped text and expects Load itself to throw.
 */
using Trelon.Marvolt;
using Trelon.Marvolt.Content;

namespace Trelon.Tests.Content;

public class CatalogTests
{
    // Saved games hold positions, so an entry that moves would change what they mean.
    [Fact]
    public void EveryFamilyOfTitlesIsListedWholeAndInOrder() => Sandbox.Run(() =>
    {
        var game = Catalog.Load().CreateApplication();
        game.Init();
        // Family("Deposit", 4, first: 1) gives Deposit1 to Deposit4; a family without first starts
        // at 0.
        static IEnumerable<string> Family(string key, int count, int first = 0) =>
            Enumerable.Range(first, count).Select(number => $"{key}{number}");

        // The groups are joined in the order of the families expected below, so a missing, extra
        // or moved entry fails the comparison.
        Element[] elements = [.. game.Amenities, .. game.Boosters, .. game.Jobs, .. game.Businesses.Elements, .. game.Deposits];
        Assert.Equal(
            [
                .. Family("Nutrient", 11), .. Family("Housing", 16), .. Family("Wardrobe", 8), .. Family("Knowledge", 11),
                .. Family("Companion", 10), .. Family("Mounting", 9), .. Family("Moral", 9), .. Family("Health", 7),
                .. Family("Job", 70), .. Family("Business", 18), .. Family("Deposit", 4, first: 1),
            ],
            elements.Select(element => element.Title));
        Assert.Equal(elements.Length, elements.DistinctBy(element => element.Icon).Count());
        Assert.Equal(Family("Cutscene", 8, first: 1), game.Cutscene.Dialogues.Select(line => line.Dialog));
        Assert.Equal((6, 11), (game.Occupations.Count, game.Knowledges.Count));
        Assert.Equal(["Moral0", "Health0"], game.Boosters.Where(booster => booster.Price < 0).Select(booster => booster.Title));
    });

    [Fact]
    public void EveryRungCostsOrPaysMoreThanTheOneBelow() => Sandbox.Run(() =>
    {
        var game = Catalog.Load().CreateApplication();
        game.Init();
        // Distinct drops repeats and Order sorts, so only a strictly rising ladder equals the
        // result: 1, 2, 2 becomes 1, 2 and fails.
        static void Rises(IEnumerable<float> ladder) => Assert.Equal(ladder.Distinct().Order(), ladder);

        Rises(game.Jobs.Select(job => job.Month));
        Rises(game.Businesses.Elements.Cast<Business>().Select(business => business.Monthly));
        foreach (var need in game.Needs)
        {
            Rises(need.Ladder.Select(amenity => amenity.Price));
            Rises(need.Ladder.Select(amenity => amenity.Month));
        }
    });

    [Fact]
    public void AFaultNamesItsEntry() => Sandbox.Run(() =>
    {
        (string Sound, string Faulty, string Named)[] faults =
        [
            ("jobs/rat-catcher", "jobs/rat", "Job3: there is no picture"),
            ("\"Housing4\"", "\"Housing3\"", "Housing3: it is listed twice"),
            ("\"Business2\"", "\"Busyness2\"", "Busyness2: the text table"),
            ("apiary\", \"monthly\": ", "apiary\", \"monthly\": -", "Business2: its monthly"),
            ("[0, 0, -1, -1, -1, -1]", "[0, 16, -1, -1, -1, -1]", "Job0: Housing has no rung 16"),
            ("[0, 0, -1, -1, -1, -1]", "[0, 0]", "Job0: it must require"),
            ("\"Wardrobe\"", "\"Clothing\"", "needs: they must be"),
            ("gem\", \"chance\": 0", "gem\", \"chance\": 1", "symbol-gem: its chance"),
            ("bakery\", \"monthly\"", "bakery\", \"monthy\"", "businesses[3]"),
        ];
        foreach (var (sound, faulty, named) in faults)
        {
            // Replace returns the text as it was when it finds nothing to replace. Load then has
            // no fault to report and the test fails, so the sound texts must be kept in step with
            // the shipped catalogue.
            var fault = Assert.Throws<CatalogException>(() => Catalog.Load(Catalog.Shipped.Replace(sound, faulty)));
            Assert.Contains(named, fault.Message);
        }
    });
}
