namespace SixStreets.Playtest;

/// <summary>
/// A point of the game to play on from. Each is reached through the game's own operations; none is kept as a file.
/// </summary>
public sealed record StartState(Action<Player> Reach)
{
    /// <summary>The very first launch, at the logo.</summary>
    public static readonly StartState New = new(player =>
    {
        player.SeesTitle = true;
        player.Launch();
    });

    /// <summary>A new game past the title, with whatever greets a new player still to come.</summary>
    public static readonly StartState FirstVisit = new(player => player.Launch());

    /// <summary>The untouched town of a new game, in free play.</summary>
    public static StartState Town => AtMission(1);

    /// <summary>A full village with staff and decorations, in a game that has found all six.</summary>
    public static StartState Late => new(player =>
    {
        player.Launch(() => Shortcuts.RecordTutorialsBefore(Shortcuts.LateMission));
        Shortcuts.GrowLateGame(player);
    });

    /// <summary>Free play at a main mission, with the earlier tutorials done and what they would have left in the town.</summary>
    public static StartState AtMission(int number) => new(player =>
    {
        player.Launch(() => Shortcuts.RecordTutorialsBefore(number));
        Shortcuts.SkipToMission(player, number);
    });

    /// <summary>Reads "new", "first-visit", "town", "mission N" or "late".</summary>
    public static StartState Parse(IReadOnlyList<string> words) => words switch
    {
        ["new"] => New,
        ["first-visit"] => FirstVisit,
        ["town"] => Town,
        ["late"] => Late,
        ["mission", var text] when int.TryParse(text, out int number) => AtMission(number),
        _ => throw new PlaytestException("A start state is new, first-visit, town, mission N or late."),
    };
}
