/*
 * Shows one CubeModel on the board. The model holds the row, start column and free cells, and the
 * node derives its resting place and drag limits from them through ViewController. Change the
 * model first, then call Up, Drop or Snap to bring the node to its new Home. While the player
 * drags, the attached CubeController sets X itself, between the two limits.
 */
namespace SixStreets.Game.MiniGame;

/// <summary>A block on screen.</summary>
public sealed class CubeView : Node
{
    const double FallSeconds = 0.15, SnapSeconds = 0.07, ShakeSeconds = 0.2;
    const float ShakeReach = 0.5f * Stage.UnitsPerWorldUnit;
    const string Sideways = nameof(Sideways);

    public readonly Image cubeImage;

    public CubeView(CubeModel model) : base($"Cube Image {model.length}")
    {
        Model = model;
        Size = new Vector2(model.length, 1) * View.gridLength;
        Position = Home;
        Add(cubeImage = new Image(PictureOf(model)).Stretched());
        if (model.IsLollipop)
            Add(Effects.Twinkle(View.gridLength * 1.8f).Scaled(0.55f).Named("Bring Effect"));
        Add(new CubeController(this));
    }

    public CubeModel Model { get; }

    /// <summary>Where its cells are.</summary>
    public Vector2 Home => new(View.XOf(Model.startPos, Model.length), View.YOf(Model.row));

    /// <summary>How far left it may be dragged.</summary>
    public float activeSpaceLeft => Home.X - View.gridLength * Model.activeSpaceLeftByGrid;

    public float activeSpaceRight => Home.X + View.gridLength * Model.activeSpaceRightByGrid;

    static ViewController View => ViewController.Instance;

    /// <summary>
    /// A block of length 2 and colour 3 gives "kube02_03"; a lollipop's picture depends on its
    /// length alone.
    /// </summary>
    public static string PictureOf(CubeModel cube) => cube.IsLollipop
        ? $"Puzzle/CubeImages/kube_candy{cube.length:00}"
        : $"Puzzle/CubeImages/kube{cube.length:00}_{cube.Colour:00}";

    /// <summary>Sets how far it may be dragged, to the nearest whole cells.</summary>
    public void SetActiveSpace(float left, float right)
    {
        // With cells of 116, a left limit 230 short of Home gives 1.98, stored as 2 cells, so
        // activeSpaceLeft then reads 232 short.
        Model.activeSpaceLeftByGrid = (int)MathF.Round((Home.X - left) / View.gridLength);
        Model.activeSpaceRightByGrid = (int)MathF.Round((right - Home.X) / View.gridLength);
    }

    public void Up() => Y = Home.Y;

    public void Drop() => this.MoveToY(Home.Y, FallSeconds, Ease.OutBounce);

    /// <summary>Glides sideways into its cells, even while it falls.</summary>
    public void Snap()
    {
        float from = X;
        this.Animate(SnapSeconds, Ease.Out, t => X = float.Lerp(from, Home.X, t), property: Sideways);
    }

    /// <summary>
    /// Adds 10 units to each side whatever the length: at 348 by 116 the scales are about 1.03 and
    /// 1.09. The node itself keeps its scale, so the guide bar attached to it does not grow.
    /// </summary>
    public void Lift(bool lifted) =>
        cubeImage.ScaleTo(lifted ? Vector2.One + new Vector2(10) / Size : Vector2.One, SnapSeconds, Ease.Out);

    public Tween Rattle() => this.Shake(new Vector2(ShakeReach, 0), ShakeSeconds);
}
