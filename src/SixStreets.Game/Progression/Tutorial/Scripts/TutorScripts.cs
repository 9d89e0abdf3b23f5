/*
 * Lists each tutorial as an ordered array of entries, which the rest of the tutorial code looks up
 * by script name. An entry is only a kind and a name: the helpers Story, Direct and Panel build
 * it, and the name is resolved when the entry is played. For a direct, DoDirect finds the steps in
 * directs.csv and the nodes through TargetsOf, and PlayDirect calls for the next entry after the
 * last tap. A new direct therefore needs its name in all three places.
 */
namespace SixStreets.Game.Progression;

public enum EntryKind { Story = 1, Direct = 2, Panel = 3 }

/// <summary>One entry of a script: a story to tell, a run of taps to direct, or a panel to open.</summary>
public readonly record struct TutorEntry(EntryKind Kind, string Name);

/// <summary>Every tutorial, by name. A panel hands the game back to the player, so it always comes last.</summary>
public static class TutorScripts
{
    public const string Opening = "Init Tutor", FirstStreet = "Street Tutor 1", Monsters = "Egg Tutor 1";

    /// <summary>
    /// The order in an array is the order of play. In the opening, Init Direct 2 is entry 5 and has
    /// five slots, so PlayDirect(5) finds no step left and asks for the next entry, Story 5. A
    /// script name used twice would not throw, for these initialisers assign by key and the later
    /// array would replace the earlier.
    /// </summary>
    public static IReadOnlyDictionary<string, TutorEntry[]> All { get; } = new Dictionary<string, TutorEntry[]>
    {
        [Opening] =
        [
            Story(1), Story(2), Story(3), Direct("Init Direct 1"), Story(4), Direct("Init Direct 2"),
            Story(5), Direct("Init Direct 3"), Story(6), Direct("Init Direct 4"),
            Story(8), Direct("Mission 3 Direct 1"), Story(9), Direct("Mission 3 Direct 2"),
        ],
        ["Mission 3 Tutor 1"] = [Direct("Init Direct 4"), Story(7)],
        ["Staff Tutor 1"] = [Story(10), Direct("Staff Direct 1"), Story(11)],
        ["Staff Tutor 2"] = [Story(15), Direct("Staff Direct 2")],
        [FirstStreet] = [Story(12), Direct("Street Direct 1"), Story(13)],
        ["Street Tutor 2"] = [Story(14), Direct("Street Direct 2")],
        ["Package Tutor 1"] = [Story(16), Panel("Junior Package 1")],
        ["Booster Tutor 1"] = [Story(17), Direct("Booster Direct 1"), Story(18), Direct("Booster Direct 2")],
        ["Puzzle Tutor 1"] = [Story(19), Panel("Drag Finger")],
        ["Puzzle Tutor 2"] = [Story(20)],
        ["Puzzle Tutor 3"] = [Story(21)],
        ["Random Event Tutor 1"] = [Story(22), Direct("Random Event Direct 1"), Panel("Random Event Tutor Page")],
        ["Rank Tutor 1"] = [Story(23), Direct("Rank Direct 1"), Story(24)],
        ["Rank Tutor 2"] = [Story(24)],
        [Monsters] = [Story(25), Story(26), Direct("Egg Direct 1"), Story(27)],
        ["Egg Tutor 2"] = [Story(28)],
        ["Deco Tutor 1"] = [Story(29), Direct("Deco Direct 1")],
        ["Deco Tutor 2"] = [Story(30)],
        ["New Village Tutor 1"] = [Story(31)],
        ["New Village Tutor 2"] = [Story(32)],
        ["New Village Tutor 3"] = [Story(33)],
        ["New Village Tutor 4"] = [Story(34)],
        ["New Village Tutor 5"] = [Story(35)],
        ["New Village Tutor 6"] = [Story(36)],
        ["Collection Event Tutor 1"] = [Story(37)],
        ["Material Update Tutor 1"] = [Story(38)],
        ["House Combo Tutor 1"] = [Story(39), Direct("House Combo Direct 1"), Story(40)],

        // Nothing starts these.
        ["Check Point Init Tutor"] = [Story(5), Direct("Init Direct 3"), Story(6), Direct("Init Direct 4"), Story(7)],
        ["Check Point Init Tutor 2"] = [Story(7)],
        ["Mission 2 Tutor 1"] = [Story(8), Direct("Mission 3 Direct 1"), Story(9), Direct("Mission 3 Direct 2")],
        ["Puzzle Tutor 0"] = [Direct("Puzzle Direct 1")],
        ["Check Point Puzzle Tutor 1"] =
        [
            Direct("Init Direct 1"), Direct("Puzzle Direct 1"), Story(9), Direct("Puzzle Direct 2"), Story(10),
            Panel("Drag Finger"),
        ],
        ["Check Point Staff Tutor 1"] = [Direct("Init Direct 1"), Story(10), Direct("Staff Direct 1"), Story(11)],
        ["Check Point Staff Tutor 2"] = [Story(11)],
        ["Check Point Staff Tutor 3"] = [Direct("Init Direct 1"), Story(15), Direct("Staff Direct 2")],
        ["Package Tutor 2"] = [Panel("Junior Package 2")],
    };

    /// <summary>
    /// The number becomes part of the name, so Story(3) gives "Story 3". Several scripts may share
    /// a story, as Rank Tutor 1 and Rank Tutor 2 share Story 24.
    /// </summary>
    static TutorEntry Story(int id) => new(EntryKind.Story, $"Story {id}");

    /// <summary>
    /// The name must be spelt as in TargetsOf and directs.csv. A misspelt one does not stop the
    /// script: DoDirect falls back on the steps and targets of the direct before it.
    /// </summary>
    static TutorEntry Direct(string name) => new(EntryKind.Direct, name);

    /// <summary>
    /// Drag Finger and Random Event Tutor Page are the names that DragFinger and
    /// RandomEventTutorLayout give their own nodes, so rename them together.
    /// </summary>
    static TutorEntry Panel(string name) => new(EntryKind.Panel, name);
}
