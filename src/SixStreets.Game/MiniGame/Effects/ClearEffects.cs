/*
 * Plays the flash, shards, texts and flying winnings of cleared rows. LightRow handles a whole row
 * and Burst a single block; both draw in the board's moving layer, above the blocks. Burst starts
 * TestAnim flights, which bump their counter through Bump when they land. No score or count is
 * changed here.
 */
using static SixStreets.Game.Kit.Scatter;

namespace SixStreets.Game.MiniGame;

/// <summary>What is seen when rows clear. It is for looks only, and all of it removes itself, even on a hidden board.</summary>
public static class ClearEffects
{
    /// <summary>Longer than a flight, for those to the bear bar are the burst's children.</summary>
    const double BurstSeconds = 1.2;

    /// <summary>
    /// Enlarges the burst and its children, so offsets meant in board units have to be divided by
    /// it, as Shards does.
    /// </summary>
    const float BurstScale = 1.2f;

    /// <summary>A full row flashes and tells its worth.</summary>
    public static void LightRow(int row, int score, PuzzlePanelLayout panel)
    {
        var board = panel.gameplayCanvas;
        float y = ViewController.Instance.YOf(row);
        var flash = new Image("Puzzle/flash").Sized(board.Width, BoardLayout.Cell).At(0, y);
        board.movingLayer.Add(flash);
        flash.ScaleTo(new Vector2(1.04f, 1.3f), 0.35, Ease.Out);
        // The fade ends the flash; the stretch beside it takes the same 0.35 seconds, so neither
        // is cut short.
        flash.FadeTo(0, 0.35, Ease.In).Then(flash.Destroy);
        Effects.FloatingText(board, $"+{score}", colour: Tone.Reward.Face).At(0, y).Scaled(1.7f);
        Bump(panel.scoreText);
    }

    public static void Burst(CubeView block, PuzzlePanelLayout panel)
    {
        var cube = block.Model;
        var layer = panel.gameplayCanvas.movingLayer;
        var burst = new Node("Puzzle_LineClear") { Position = block.Position }.Scaled(BurstScale);
        layer.Add(burst.With(Particles.Once("Shards", Enumerable.Range(0, cube.length).SelectMany(cell => Shards(cube, cell)))));
        // An empty animation serves as a timer. A flight needs 0.25 + 0.4 + 0.2 = 0.85 seconds, so
        // the honey has landed before its parent is destroyed at 1.2.
        burst.Animate(BurstSeconds, Ease.Linear, static _ => { }).Then(burst.Destroy);
        GetMaterialTextEffect(cube, burst);
        MaterialFlyAnim(cube, burst, panel);
    }

    public static void Bump(Node counter)
    {
        // Set outright, not multiplied, so that winnings landing in quick succession do not swell
        // the counter further and further.
        counter.Scale = new(1.25f);
        counter.ScaleTo(1, 0.25, Ease.Out);
    }

    static void GetMaterialTextEffect(CubeModel cube, Node burst)
    {
        if (cube.IsLollipop)
            Effects.FloatingText(burst, $"{cube.length}", Icons.Load("lollipop")).Named("GetMaterial_05").Scaled(1.3f);
    }

    /// <summary>
    /// Each cell sends one honey to the bear bar, and each cell of a lollipop block sends a
    /// lollipop as well: length 3 gives three of both.
    /// </summary>
    static void MaterialFlyAnim(CubeModel cube, Node burst, PuzzlePanelLayout panel)
    {
        for (int cell = 0; cell < cube.length; cell++)
        {
            Launch(new TestAnim("BearBarFlyEffect", Sprites.Load("Puzzle/honey"), 46, panel.bearBarHandle), burst);
            if (!cube.IsLollipop)
                continue;
            // Its parent is the moving layer, not the burst, so it needs the burst's position and
            // outlives it if need be.
            var lollipop = new TestAnim("MaterialFlyEffect05", Icons.Load("lollipop"), Icons.Large, panel.lollipopIcon);
            Launch(lollipop.At(burst.X, burst.Y), panel.gameplayCanvas.movingLayer);
        }
    }

    static void Launch(TestAnim flight, Node parent)
    {
        parent.Add(flight);
        // Comes after the adding, because the flight reckons its path from where it stands on the
        // canvas.
        flight.BeforeToMaterialBoardAnim();
    }

    static IEnumerable<Particle> Shards(CubeModel cube, int cell)
    {
        // Cell middles around the block's centre: for length 3 they are -1, 0 and 1 cells, or
        // about 97 units apart here, which the burst's scale turns back into 116.
        var from = new Vector2((cell + (1 - cube.length) / 2f) * BoardLayout.Cell / BurstScale, 0);
        var shard = Sprites.Load($"Puzzle/shard_{(cube.IsLollipop ? CubeModel.Lollipop : cube.Colour)}");
        return
        [
            new(Sprites.Load("Effects/ring"), 50, 0.25f) { From = from, Growth = 2.6f },
            .. Many(4, i => new(shard, Between(30, 48), Between(0.5f, 0.75f))
            {
                From = from,
                Throw = Spoke(i, 4) * Between(40, 110) + new Vector2(0, 80),
                Fall = Between(180, 300),
                Spin = Around(500),
                Growth = 0.6f,
            }),
            new(Sprites.Load("Effects/sparkle"), 64, 0.45f) { From = from, Throw = new(Around(60), Around(70)), Growth = 0.3f },
        ];
    }
}
