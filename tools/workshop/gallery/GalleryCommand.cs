/*
 * Builds the gallery command, which takes every chosen tour in every edition, in parallel, and
 * writes the results to a folder. Faults from the trips are merged, so that one seen on many
 * pictures is told once with a count. A full run also checks for unused pictures and writes the
 * contact sheets and sounds. The exit code is 0 only if no fault was found.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Trelon.Marvolt.Workshop.Gallery;

internal static class GalleryCommand
{
    /// <summary>
    /// Without buffering a worker takes its next trip only when it is free, so none waits in a
    /// batch behind a long one.
    /// </summary>
    private const EnumerablePartitionerOptions OneAtATime = EnumerablePartitionerOptions.NoBuffering;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where to write the pictures and sounds." };
        var only = new Option<string?>("--tour") { Description = "Takes this tour alone." };
        // An unknown name is refused while parsing, so Run never gets a tour that would match
        // nothing.
        only.AcceptOnlyFromAmong([.. Tour.All.Select(tour => tour.Name)]);

        var command = new Command("gallery", "Pictures every screen and state, and checks their layout.") { folder, only };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(folder).FullName, arguments.GetValue(only)));
        return command;
    }

    private static int Run(string folder, string? only)
    {
        var tours = Tour.All.Where(tour => only is null || tour.Name == only);
        // Pairs each tour with each edition: 3 tours in 4 editions make 12 trips.
        var trips = Partitioner.Create(tours.SelectMany(_ => Edition.All, (tour, edition) => (tour, edition)), OneAtATime)
            .AsParallel()
            .Select(trip => (trip.edition, outcome: trip.tour.Take(trip.edition, folder)))
            .ToList();

        // A fault that shows on many pictures is told once, with the first of them.
        var faults = trips.OrderBy(trip => trip.edition.ToString(), StringComparer.Ordinal)
            .SelectMany(trip => trip.outcome.Faults, (trip, found) => (found.Fault, Where: $"{trip.edition}/{found.Picture}"))
            .GroupBy(found => found.Fault, found => found.Where)
            .Select(same => $"{same.First()} (seen {same.Count()}x): {same.Key}")
            .ToList();

        // A single tour asks for only some of the pictures, so judging the unused ones takes a
        // full run.
        if (only is null)
        {
            // A picture is unused only if every trip lists it: {a, b} and {b, c} leave b.
            faults.AddRange(Unused(trips.Select(trip => trip.outcome.Unused)));
            faults.AddRange(ContactSheets.Write(Subfolder("art")));
            WaveFiles.Write(Content.Sounds.All, Subfolder("sounds"));
        }

        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{trips.Sum(trip => trip.outcome.Pictures)} pictures in {folder}. Faults: {faults.Count}.");
        return faults.Count == 0 ? 0 : 1;

        // Creates the folder if it is missing and gives its full path.
        string Subfolder(string name) => Directory.CreateDirectory(Path.Combine(folder, name)).FullName;
    }

    /// <summary>Given what each tour never asked for, tells of the pictures that none did.</summary>
    internal static IEnumerable<string> Unused(IEnumerable<IEnumerable<string>> byTour) =>
        byTour.Aggregate((some, others) => some.Intersect(others)).Select(picture => $"Unused picture: {picture}");
}
