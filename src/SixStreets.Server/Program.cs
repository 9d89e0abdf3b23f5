/*
 * Passes the command line to Commands.Run, whose result becomes the exit code.
 */
namespace SixStreets.Server;

static class Program
{
    static Task<int> Main(string[] arguments) => Commands.Run(arguments, Console.Out);
}
