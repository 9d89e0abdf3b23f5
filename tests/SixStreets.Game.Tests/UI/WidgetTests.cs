/*
 * Checks small visual parts one by one: frame animation, fading, a flying star, fitting to the
 * screen, pixelation and the pop-up. The player must start first, because the constructor hangs
 * the shared image into the current play scene, where components added to it are run as the player
 * waits. Most expectations are therefore values sampled at set moments.
 */
using SkiaSharp;

namespace SixStreets.Game.Tests.UI;

public sealed class WidgetTests : IDisposable
{
    readonly Player player = Player.Start(StartState.Town);
    readonly Image image = new();

    public WidgetTests() => PlayScene.Current.effects.Add(image);

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The null sprite gets no frame. A loop from 1 resumes at wood, not at coin; without a loop
    /// the last frame holds. With blurHide the loop is overruled and the node ends up inactive.
    /// </summary>
    [Theory]
    [InlineData(true, false, "coin wood iron wood iron", true)]
    [InlineData(false, false, "coin wood iron iron iron", true)]
    [InlineData(true, true, "coin wood iron iron iron", false)]
    public void FramesLoopHoldOrHide(bool loop, bool blurHide, string frames, bool staysActive)
    {
        Sprite?[] sprites = [Icons.Load("coin"), null, Icons.Load("wood"), Icons.Load("iron")];
        image.Add(new GifImage { lstSprite = sprites, loop = loop, from = 1, blurHide = blurHide });
        foreach (string frame in frames.Split(' '))
        {
            Assert.Equal(frame, image.Sprite!.Name);
            player.Wait(0.05);
        }
        Assert.Equal(staysActive, image.Active);
    }

    [Fact]
    public void ABlurredPictureIsGoneAfterASecond()
    {
        image.Add(new GifImage()).Blur();
        player.Wait(0.55);
        // Expects a fade in steps: a smooth one over a second would stand at 0.45 by now.
        Assert.Equal(0.5f, image.Alpha);
        player.Wait(0.5);
        Assert.True(image.IsDestroyed);
    }

    [Fact]
    public void AFlyingStarSpeedsUpOnItsWayAndGoesSoonAfterItArrives()
    {
        var target = new Image().Sized(10, 10);
        var star = new RankEffectAnim(Icons.Load("star"));
        PlayScene.Current.effects.With(target, star);
        (target.CanvasPosition, star.CanvasPosition) = (new(400, 0), Vector2.Zero);
        star.RankAddEffect(target);
        player.Wait(0.3);
        // Half of the 0.6 second flight covers 1 - cos(45°), about 0.29 of the way, or 117 of 400.
        Assert.Equal(1 - MathF.Cos(MathF.PI / 4), star.CanvasPosition.X / 400, tolerance: 0.01);
        player.Wait(0.3);
        Assert.Equal(400, star.CanvasPosition.X, tolerance: 0.5);
        Assert.False(star.IsDestroyed);
        player.Wait(0.25);
        Assert.True(star.IsDestroyed);
    }

    [Fact]
    public void AWideScreenShrinksAFittedNodeButKeepsItAsTallAsItsParent()
    {
        image.Add(new IpadSizeFitter(autoScaleHeith: true) { Screen = new(768, 1024) });
        Assert.Equal(0.75, image.Scale.X, tolerance: 0.001);
        // At a scale of 0.75 the node itself must be a third taller than the stage to fill it.
        Assert.Equal(Stage.Size.Y, image.CanvasBounds.Size.Y, tolerance: 0.5);
    }

    [Fact]
    public void APixelatedPictureIsMadeOfBlocks()
    {
        using var bitmap = new SKBitmap(100, 100);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(50, 50);
        new Pixelation(Icons.Image("coin", 100), scale: 0.1f).Sized(100, 100).DrawTree(canvas);
        // A scale of 0.1 turns 100 pixels into 10 blocks of 10. These two pixels are opposite
        // corners of one block, and row 10 begins the next.
        Assert.Equal(bitmap.GetPixel(50, 0), bitmap.GetPixel(59, 9));
        Assert.NotEqual(bitmap.GetPixel(59, 9), bitmap.GetPixel(59, 10));
    }

    [Fact]
    public void APopUpWithoutTextForgetsTheLastCaptionAndGoesAtATap()
    {
        var content = new PopUpContent(Icons.Load("bear"), default, new(0, -200), "Hello", new(200), new(400, 80));
        PopUpDialogController.Instance.CallPopUpDialog(content, withText: true);
        PopUpDialogController.Instance.CallPopUpDialog(content, withText: false);
        Assert.Equal("", Sight.TextOf("Pop Up"));
        player.Tap(Vector2.Zero);
        Assert.False(Sight.Shows("Pop Up"));
    }
}
