/*
 * Sets the invariant culture before any argument is parsed or report printed, then hands the
 * arguments to the chosen command, whose result becomes the exit code of the process.
 */
using System.CommandLine;
using System.Globalization;
using Trelon.Marvolt.Workshop.Bench;
using Trelon.Marvolt.Workshop.Economy;
using Trelon.Marvolt.Workshop.Gallery;
using Trelon.Marvolt.Workshop.Soak;

// Reports read the same on every machine.
CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var workshop = new RootCommand("Tools that play Marvolt and judge what they see.")
{
    BenchCommand.Create(),
    EconomyCommand.Create(),
    GalleryCommand.Create(),
    SoakCommand.Create(),
};
return workshop.Parse(args).Invoke();
