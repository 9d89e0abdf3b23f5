/*
 * Runs the server or posts mails, as the command line asks. Run splits the arguments into leading
 * words, which choose the command, and options, which set the folder and the address. The exit
 * code is 0 for success, 1 for a file or database problem and 2 for a command that is not
 * understood.
 */
using System.Data.Common;
using Microsoft.Extensions.Configuration;

namespace SixStreets.Server;

/// <summary>What an operator can ask of the program.</summary>
public static class Commands
{
    /// <summary>
    /// The default address is repeated in Run, so both have to change together.
    /// </summary>
    const string Usage = """
        SixStreets.Server [--urls URLS]            serves, by default at http://127.0.0.1:5066
        SixStreets.Server mail DEVICE REWARD...    posts a mail for each reward, such as 1_5000 or 9_4
        SixStreets.Server mail DEVICE samples      posts one mail of every kind

        Each takes --data FOLDER; by default that is the folder that the game on this machine uses.
        A reward is CODE_AMOUNT: 1 coins, 2 lollipops, 3 wood, 4 stone, 5 iron, 6 gold, 7 learning points, 8 deco coins,
        11 days of the pass; or CODE_ID: 9 a staff member, 10 a decoration, 12 a buff.
        """;

    /// <summary>
    /// DoNotVerify gives the path even where the system folder does not exist yet.
    /// </summary>
    static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "SixStreets-world");

    /// <returns>The program's exit code.</returns>
    public static async Task<int> Run(string[] arguments, TextWriter output)
    {
        // Words end at the first argument with a leading dash: "mail D 1_5000 --data F" gives
        // three words and two for the rest. A command word after an option is therefore not
        // understood.
        string[] words = [.. arguments.TakeWhile(word => !word.StartsWith('-'))], rest = arguments[words.Length..];
        // Options come in pairs of name and value. A name without a value leaves a chunk of one,
        // which fails the pattern and shows the usage, as does the form --data=F.
        if (rest.Chunk(2).Any(option => option is not ["--data" or "--urls", _]))
            return ShowUsage(output);
        var options = new ConfigurationBuilder().AddCommandLine(rest).Build();
        string folder = options["data"] ?? DefaultFolder;
        try
        {
            // The samples arm must stand before the general one, which would take that word for a
            // reward. Serve is awaited here so that its failures reach the catch below.
            return words switch
            {
                [] => await Serve(folder, options["urls"] ?? "http://127.0.0.1:5066", output),
                ["mail", var device, "samples"] => PostMail(folder, device, MailReward.Samples, output),
                ["mail", var device, _, ..] => PostMail(folder, device, words[2..], output),
                _ => ShowUsage(output),
            };
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or DbException)
        {
            output.WriteLine(problem.Message);
            return 1;
        }
    }

    static async Task<int> Serve(string folder, string urls, TextWriter output)
    {
        await using var server = await GameServer.StartAlone(folder, new LocalLoginService(folder), urls);
        output.WriteLine($"Serving {folder} at {server.Address}");
        await server.WaitForShutdown();
        return 0;
    }

    static int PostMail(string folder, string device, IReadOnlyList<string> texts, TextWriter output)
    {
        // Texts that cannot be parsed drop out, so a shorter array means that at least one was
        // wrong. This is settled before the database is opened: one bad reward among three posts
        // none.
        MailReward[] rewards = [.. texts.Select(MailReward.Parse).OfType<MailReward>()];
        if (rewards.Length < texts.Count)
            return ShowUsage(output);
        var mail = new MailStore(new Database(folder));
        foreach (var reward in rewards)
            output.WriteLine($"Posted mail {mail.Post(device, reward)}: {reward.Code}_{reward.Amount}");
        return 0;
    }

    static int ShowUsage(TextWriter output)
    {
        output.WriteLine(Usage);
        return 2;
    }
}
