namespace SixStreets.Game.MiniGame;

/// <summary>Something won from a cleared block: it is thrown aside, flies to its counter and is gone.</summary>
public sealed class TestAnim : Image
{
    const double ScatterSeconds = 0.25, FlightSeconds = 0.4, RestSeconds = 0.2;
    const float Reach = 2 * Stage.UnitsPerWorldUnit;

    readonly Node MaterialIconPos;

    public TestAnim(string name, Sprite? picture, float size, Node target) : base(picture) =>
        (Name, Size, MaterialIconPos) = (name, new(size), target);

    /// <summary>Starts the flight from where it stands.</summary>
    public void BeforeToMaterialBoardAnim()
    {
        var aside = new Vector2(Scatter.Around(Reach), Scatter.Around(Reach));
        this.MoveToCanvas(CanvasPosition + aside, ScatterSeconds, Ease.InOutCirc).Then(ToMaterialBoardAnim);
    }

    public void ToMaterialBoardAnim() => this.MoveToCanvas(MaterialIconPos.CanvasPosition, FlightSeconds, Ease.InSine).Then(() =>
    {
        ClearEffects.Bump(MaterialIconPos);
        this.ScaleTo(0, RestSeconds, Ease.In).Then(Destroy);
    });
}
