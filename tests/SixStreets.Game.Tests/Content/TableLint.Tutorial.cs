/*
 * Checks that tutorial scripts, directs and stories refer only to things that exist. Scripts are
 * matched by name against the story and direct lists. Each direct is then compared with its
 * targets, and each story line with the terms, pictures and scene nodes it uses.
 */
namespace SixStreets.Game.Tests;

public sealed partial class TableLint
{
    [Fact]
    public void TutorialScriptsNameOnlyWhatExists() => Lint.Run(lint =>
    {
        // The nodes searched below belong to a running game's layout, so a player is started first
        // and kept until the test ends.
        using var player = Player.Start(StartState.Town);
        var tutorial = TutorialPlus.Instance;
        foreach (var (name, script) in TutorScripts.All)
        {
            // Leaves out the last entry, the one place where a panel may stand; the slice needs a
            // script of at least one entry.
            lint.Require(script[..^1].All(entry => entry.Kind != EntryKind.Panel), name, "nothing plays after a panel");
            foreach (var entry in script.Where(entry => entry.Kind == EntryKind.Story))
                lint.Id(name, entry.Name, tutorial.storyList.Select(story => story.StoryName), "story");
            foreach (var entry in script.Where(entry => entry.Kind == EntryKind.Direct))
                lint.Id(name, entry.Name, tutorial.directList.Select(direct => direct.DirectName), "direct");
        }

        foreach (var (index, (id, name, steps)) in tutorial.directList.Index())
        {
            lint.Require(id == index + 1, name, "the ids have a gap");
            // If TargetsOf gives null, the comparison is false and the direct is reported instead
            // of the test throwing.
            lint.Require(tutorial.TargetsOf(name)?.Length == steps.Count, name, "it needs one row for each target");
            // The first step has no dialog before it, so its delay is free.
            lint.Require(steps.Skip(1).All(step => step.DelayTime >= 1), name, "a delay must outlast a dialog's opening");
        }

        var screen = tutorial.Layout.storyObject;
        foreach (var (index, story) in tutorial.storyList.Index())
        {
            string name = story.StoryName;
            lint.Require(story.Id == index + 1, name, "the ids have a gap");
            foreach (var line in story.storyScripts)
            {
                foreach (string term in Given(line.dialogue, line.CharaName))
                    lint.Term(name, term);
                string[] cast = [line.LeftCharaImage, line.MainCharaImage, line.RightCharaImage];
                foreach (string picture in Given([.. cast, line.CharaFace, line.CG]))
                    lint.Picture(name, StoryScript.PictureFolder + picture);
                Among(screen.animStories, line.AnimName);
                Among(screen.JPGEffects, line.DirectAnimationName);
                Among(TutorialPlus.highlightObject, line.Highlights);
            }

            // Takes name from the enclosing loop, so a missing prop is reported under its story.
            void Among(IEnumerable<Node> nodes, params string[] wanted) =>
                Array.ForEach(Given(wanted), one => lint.Id(name, one, nodes.Select(node => node.Name), "prop"));
        }

        // An empty cell means that the line uses nothing there, so it is dropped before any
        // lookup.
        static string[] Given(params string[] cells) => Array.FindAll(cells, cell => cell != "");
    });
}
