namespace SixStreets.Game.Progression;

public sealed class TutorialLayout : Node
{
    public readonly DragFinger dragFinger = new DragFinger().Hidden();
    public readonly TutorialBoard board = new();
    public readonly StoryScreen story = new();

    public TutorialLayout() : base("Tutorial Plus") => this.Stretched().With(dragFinger, board, story);
}
