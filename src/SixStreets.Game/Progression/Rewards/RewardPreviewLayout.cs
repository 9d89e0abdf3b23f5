namespace SixStreets.Game.Progression;

public sealed class RewardPreviewLayout : Node
{
    public const float CellSize = 130;

    /// <summary>Takes the tap, anywhere on the screen, that closes the pop-up.</summary>
    public readonly Button catcher;
    public readonly SpeechBubble bubble;
    public readonly Row cells;

    public RewardPreviewLayout() : base("Reward Preview") =>
        this.Stretched().Hidden().With(
            catcher = new Button("Close Preview") { Springiness = 0 }.Stretched(),
            bubble = new SpeechBubble { (cells = new Row(Theme.SmallGap).Named("Rewards")) });
}
