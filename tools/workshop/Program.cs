using System.CommandLine;
using System.Globalization;
using Trelon.Marvolt.Workshop.Economy;

// Reports read the same on every machine.
CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var workshop = new RootCommand("Tools that play Marvolt without a window and judge what they see.")
{
    EconomyCommand.Create(),
};
return workshop.Parse(args).Invoke();
