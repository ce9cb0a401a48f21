/*
 * Builds a command with two options, parses the arguments and, if they are in order, invokes the
 * action that hands a WindowOptions to play. Bad usage is refused before play is called, while a
 * StartupException thrown from within play is caught here. Either way one sentence goes to the
 * error stream and the status is returned.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Globalization;
using SkiaSharp;

namespace Trelon.Desktop;

/// <summary>Reads the options, and turns whatever stops the game from starting into one sentence and a status.</summary>
internal static class CommandLine
{
    private const int CannotStart = 1, BadUsage = 2;

    public static int Run(string[] arguments, Action<WindowOptions> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = $"Where the saved game, the settings and the log are kept. By default {DataFolder.Default}",
        };
        var window = new Option<SKSizeI?>("--window")
        {
            HelpName = "WIDTHxHEIGHT",
            Description = "The size that the window opens at. By default 9:16, as tall as suits the desktop",
            CustomParser = ReadSize,
        };
        var command = new RootCommand("Marvolt: live a whole life in the realm of 1305.") { dataFolder, window };
        command.SetAction(given =>
            play(new WindowOptions { DataFolder = given.GetValue(dataFolder), Size = given.GetValue(window) }));

        // With no replacer, an argument that begins with @ is taken as it stands, not as the name
        // of a file of further arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Tests the action as well as the errors, so that a request for help still goes on to
        // Invoke.
        if (parsed is { Action: ParseErrorAction, Errors: [var first, ..] })
        {
            var unknown = parsed.UnmatchedTokens is [var word, ..] ? $"\"{word}\" is not an option; --help lists them." : null;
            return Refuse(unknown ?? first.Message, BadUsage);
        }

        try
        {
            // The library's default handler would catch a StartupException itself, and the catch
            // below would never see it.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException refusal)
        {
            return Refuse(refusal.Message, CannotStart);
        }
    }

    private static SKSizeI? ReadSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        var (least, most) = (Window.Smallest, Window.Largest);
        if (text.Split('x', 'X') is [var across, var down]
            && Within(across, least.Width, most.Width) is { } width
            && Within(down, least.Height, most.Height) is { } height)
        {
            return new SKSizeI(width, height);
        }

        argument.AddError(
            $"The window's size must be from {least.Width}x{least.Height} to {most.Width}x{most.Height}, not \"{text}\".");
        return null;
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so "+900", " 900" and the empty half of "900x" give
    /// null, as does a number too large for an int.
    /// </summary>
    private static int? Within(string digits, int least, int most) =>
        int.TryParse(digits, NumberStyles.None, null, out var number) && number >= least && number <= most ? number : null;

    private static int Refuse(string sentence, int status)
    {
        Console.Error.WriteLine(sentence);
        return status;
    }
}
