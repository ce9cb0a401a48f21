/*
 * Checks a parsed catalog and builds the game's objects from it, stopping at the first fault with
 * a CatalogException. Read goes through the lists in turn; Each refuses an empty list and converts
 * its entries, using small checks that hand back the value they have approved. The needs come
 * first because the jobs are checked against their ladders. The sets of seen titles and symbols
 * fill up during reading, so each catalog needs a fresh reader: a second Read of the same file
 * would report duplicates.
 */
using System.Diagnostics.CodeAnalysis;
using Trelon.Marvolt.UI;

namespace Trelon.Marvolt.Content;

/// <summary>Turns the catalog's file into its assets, checking everything that the game takes for granted.</summary>
internal sealed class CatalogReader
{
    private readonly HashSet<string> textKeys = [.. Translations.All.Select(text => text.Key)];
    /// <summary>
    /// Amenities, boosters, jobs, businesses and deposits share this set, so a job and a deposit
    /// can't have the same title. The titles of the groups that hold them are checked by Key alone
    /// and don't enter it.
    /// </summary>
    private readonly HashSet<string> titlesSeen = [];
    private readonly HashSet<string> symbolsSeen = [];

    public Catalog Read(CatalogFile file)
    {
        var needs = Each(file.Needs, "needs", ReadNeed);
        // The order counts as well as the titles, because a job's requirements are matched to the
        // needs by position.
        Check(needs.Select(need => need.Title).SequenceEqual(NeedTitles.All), "needs",
            $"they must be {string.Join(", ", NeedTitles.All)}, in this order");

        return new Catalog
        {
            Needs = needs,
            Moral = ReadAttribute(file.Moral),
            Health = ReadAttribute(file.Health),
            Occupations = Each(file.Occupations, "occupations", occupation => ReadOccupation(occupation, needs)),
            Businesses = new Businesses
            {
                Title = Key(file.Businesses.Title),
                Elements = Each(file.Businesses.Businesses, "businesses", ReadBusiness),
            },
            Deposits = Each(file.Deposits, "deposits", ReadDeposit),
            Symbols = Each(file.Symbols, "symbols", ReadSymbol),
            Cutscene = new Cutscene
            {
                Dialogues = Each(file.Cutscene, "cutscene", line => line with { Dialog = Key(line.Dialog) }),
            },
        };
    }

    /// <summary>
    /// The attribute tells the compiler that a false condition doesn't return, so code after a call
    /// may rely on what was checked.
    /// </summary>
    private static void Check([DoesNotReturnIf(false)] bool holds, string entry, string fault)
    {
        if (!holds) throw new CatalogException(entry, fault);
    }

    private static Made[] Each<Entry, Made>(Entry[] entries, string list, Func<Entry, Made> read)
    {
        // The serializer's null checks don't reach the elements of an array, so a null entry is
        // caught here, before read would use it.
        Check(entries.Length > 0 && entries.All(entry => entry is not null), list, "the list is empty or has a gap");
        return [.. entries.Select(read)];
    }

    private static float Positive(float number, string entry, string member)
    {
        // Infinity is above 0, so the comparison alone would let it through.
        Check(float.IsFinite(number) && number > 0, entry, $"its {member} must be a number above 0");
        return number;
    }

    private static Sprite Picture(string name, string entry)
    {
        // Asking first makes a missing picture a CatalogException that names the entry; Get alone
        // would throw a KeyNotFoundException that doesn't.
        Check(Art.Has(name), entry, $"there is no picture \"{name}\"");
        return Art.Get(name);
    }

    private string Key(string key)
    {
        Check(textKeys.Contains(key), key, "the text table has no such key");
        return key;
    }

    private string Unique(string title)
    {
        Check(titlesSeen.Add(title), title, "it is listed twice");
        return Key(title);
    }

    private Need ReadNeed(CatalogFile.Need entry)
    {
        // Each amenity takes the need as its Parent, so the need must exist first. It gets the
        // list empty, and the list is filled afterwards, which works only while Elements holds
        // this very list.
        List<Element> ladder = [];
        var need = new Need { Title = Key(entry.Title), Price = entry.Priced, Elements = ladder };
        ladder.AddRange(Each(entry.Amenities, entry.Title, amenity => ReadAmenity(amenity, need)));
        return need;
    }

    private Amenity ReadAmenity(CatalogFile.Amenity entry, Need need)
    {
        var title = Unique(entry.Title);
        var (icon, month) = (Picture(entry.Picture, title), Positive(entry.Month, title, "month"));
        // A priced need wants a price above 0 for each amenity, any other need exactly 0, which is
        // also what an omitted price gives.
        if (need.Price) Positive(entry.Price, title, "price");
        else Check(entry.Price == 0, title, $"it has a price, but {need.Title} isn't priced");

        return need.Title == NeedTitles.Knowledge
            ? new Knowledge { Title = title, Icon = icon, Parent = need, Price = entry.Price, Month = month }
            : new Amenity { Title = title, Icon = icon, Parent = need, Price = entry.Price, Month = month };
    }

    private Attribute ReadAttribute(CatalogFile.Attribute entry)
    {
        List<Element> boosters = [];
        var attribute = new Attribute { Title = Key(entry.Title), Elements = boosters };
        // A price equal to Booster.Advertised or 0 is kept as it stands; any other must be above
        // 0. The attribute is made before its boosters for the same reason as in ReadNeed.
        boosters.AddRange(Each(entry.Boosters, entry.Title, booster => new Booster
        {
            Title = Unique(booster.Title),
            Icon = Picture(booster.Picture, booster.Title),
            Parent = attribute,
            Points = Positive(booster.Points, booster.Title, "points"),
            Price = booster.Price is Booster.Advertised or 0 ? booster.Price : Positive(booster.Price, booster.Title, "price"),
            Days = Positive(booster.Days, booster.Title, "days"),
        }));
        return attribute;
    }

    private Occupation ReadOccupation(CatalogFile.Occupation entry, Need[] needs)
    {
        List<Element> jobs = [];
        // The occupation comes before its jobs, which need it as their Parent.
        var occupation = new Occupation { Title = Key(entry.Title), Elements = jobs };
        jobs.AddRange(Each(entry.Jobs, entry.Title, job => new Job
        {
            Title = Unique(job.Title),
            Icon = Picture(job.Picture, job.Title),
            Parent = occupation,
            Month = Positive(job.Month, job.Title, "month"),
            Requirements = ReadRequirement(job, needs),
        }));
        return occupation;
    }

    private static Job.Requirement ReadRequirement(CatalogFile.Job job, Need[] needs)
    {
        var rungs = job.Requires;
        Check(rungs.Length == needs.Length, job.Title, "it must require one rung, or -1, of each need");
        // A rung is an index into the need's ladder. With five rungs, -1 to 4 pass and 5 fails.
        foreach (var (need, rung) in needs.Zip(rungs))
            Check(rung >= Player.None && rung < need.Ladder.Count, job.Title, $"{need.Title} has no rung {rung}");
        // Requirement takes six rungs by position, so there must be six needs; another title in
        // NeedTitles.All calls for a change here too.
        return new Job.Requirement(rungs[0], rungs[1], rungs[2], rungs[3], rungs[4], rungs[5]);
    }

    private Business ReadBusiness(CatalogFile.Business entry) => new()
    {
        Title = Unique(entry.Title),
        Icon = Picture(entry.Picture, entry.Title),
        Monthly = Positive(entry.Monthly, entry.Title, "monthly"),
        Price = Positive(entry.Price, entry.Title, "price"),
    };

    private Deposit ReadDeposit(CatalogFile.Deposit entry) => new()
    {
        Title = Unique(entry.Title),
        Icon = Picture(entry.Picture, entry.Title),
        Price = Positive(entry.Price, entry.Title, "price"),
        Month = Positive(entry.Month, entry.Title, "month"),
    };

    private MiniGames.Combo ReadSymbol(CatalogFile.Symbol entry)
    {
        var name = entry.Picture;
        // A symbol has no title, so its picture's name identifies it, in a set apart from the
        // titles.
        Check(symbolsSeen.Add(name), name, "it is listed twice");
        Check(entry.Chance is > 0 and <= 1, name, "its chance must be above 0 and at most 1");
        return new MiniGames.Combo(Positive(entry.Multiplier, name, "multiplier"), entry.Chance, Picture(name, name));
    }
}
