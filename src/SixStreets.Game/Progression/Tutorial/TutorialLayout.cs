namespace SixStreets.Game.Progression;

public sealed class TutorialLayout : Node
{
    public readonly DragFinger dragFinger = new DragFinger().Hidden();
    public readonly TutorialBoard blackBoard = new();
    public readonly StoryScreen storyObject = new();

    /// <summary>The board comes last: while a new tutorial waits to begin, the last story shows but takes no taps.</summary>
    public TutorialLayout() : base("Tutorial Plus") => this.Stretched().With(dragFinger, storyObject, blackBoard);
}
