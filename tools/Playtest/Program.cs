/*
 * Picks a verb by the shape of the command line and returns its result as the exit code. The
 * patterns match the first word and pass on the rest, for some verbs through Options, which
 * refuses names not listed here. A command line that matches nothing prints the usage and gives 2.
 * The three kinds of exception caught below print only their message and give 1; others escape.
 */
using SixStreets.Playtest;
using SixStreets.Playtest.Bench;
using SixStreets.Playtest.Bot;
using SixStreets.Playtest.Gallery;
using SixStreets.Playtest.Kills;

// This can be a constant only while ScriptRunner.Help is one.
const string Usage = $"""
    Playtest run SCRIPT|-                              plays a script
             gallery DIR [--language NAME|all] [--only CHAPTER]
                                                       shoots every screen, and reports clipped text, raw terms,
                                                       small buttons and missing pictures
             bot [--seed S] [--until-mission N] [--trace visits|deeds]
                                                       plays the whole game sensibly, and reports its pacing
             monkey [--seed S] [--steps N]             plays at random, and fails on anything that breaks
             kills [--seed S] [--times N] [--lingers L]
                                                       kills the real program in mid-play, and checks each save;
                                                       L in ten first linger past a checkpoint (3)
             bench [--start STATE] [--hours N]         speed and memory, against the goals
             sheet FOLDER OUT.png [SCALE]              a contact sheet of an art folder
             skins RIG PREFIX OUT.png [SCALE]          ... of a rig's looks
             clips RIG SKIN OUT.png [SCALE]            ... of its clips, frame by frame

    {ScriptRunner.Help}
    """;

try
{
    // The run pattern wants exactly two words, so "run" alone or with a third word gets the usage,
    // whereas "bot" alone matches with an empty rest.
    return args switch
    {
        ["run", var script] => RunScript(script == "-" ? Console.In.ReadToEnd() : File.ReadAllText(script)),
        ["gallery", var folder, .. var rest] => GalleryVerb.Run(folder, new Options(rest, "language", "only")),
        ["bot", .. var rest] => BotVerb.Run(new Options(rest, "seed", "until-mission", "trace")),
        ["kills", .. var rest] => KillsVerb.Run(new Options(rest, "seed", "times", "lingers")),
        ["monkey", .. var rest] => MonkeyVerb.Run(new Options(rest, "seed", "steps")),
        ["bench", .. var rest] => BenchVerb.Run(new Options(rest, "start", "hours")),
        ["sheet", .. var rest] => ContactSheet.Run(rest),
        ["skins" or "clips", .. var rest] => FigureSheet.Run(args[0], rest),
        _ => Fail(Usage, 2),
    };
}
catch (Exception failure) when (failure is PlaytestException or InvalidDataException or IOException)
{
    return Fail(failure.Message, 1);
}

static int RunScript(string script)
{
    // The runner is disposed only after Photograph has returned or thrown, so the game of a failed
    // script still exists during that call.
    using var runner = new ScriptRunner(Console.Out);
    Failure.Photograph(() => runner.Run(script));
    return 0;
}

static int Fail(string reason, int code)
{
    Console.Error.WriteLine(reason);
    return code;
}
