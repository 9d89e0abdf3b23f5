namespace SixStreets.Game.MiniGame;

/// <summary>The guide bar: a shaft of light, as tall as the board, over the columns of the dragged block.</summary>
public sealed class WhiteBarController : Image
{
    public WhiteBarController() : base("Puzzle/guide") => this.Named("White Bar").Hidden();

    public void SetParentForWhiteBar(Node block)
    {
        SetParent(block);
        SendToBack();
        FollowMove(block);
    }

    public void FollowMove(Node block) =>
        (Size, Y, Active) = (new(block.Width, ViewController.Instance.Layout.Height), -block.Y, true);

    public void DropEnd(Node restingParent) => this.Hidden().SetParent(restingParent);
}
