/*
 * Starts the game once the options are read, setting up the heap and the warm-up before the
 * window.
 */
using Trelon.Marvolt.Content;

namespace Trelon.Desktop;

internal static class Program
{
    private static int Main(string[] arguments) => CommandLine.Run(arguments, options =>
    {
        NativeHeap.GivePicturesPagesOfTheirOwn();
        Warmup.Begin();
        using var host = WindowHost.Start(new MarvoltGame(), options);
        host.Run();
    });
}
