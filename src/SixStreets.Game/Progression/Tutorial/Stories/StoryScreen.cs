namespace SixStreets.Game.Progression;

/// <summary>A little stage: a background, up to three of the cast, and the dialogue box in front of their feet.</summary>
public sealed class StoryScreen : Node
{
    const float Aside = 275;

    public readonly Button storyClickBoard = new Button("Story Click Board") { Springiness = 0 }.Stretched();
    public readonly DialogueBox dialogueBox = new DialogueBox().Anchored(Anchors.Bottom, 0, 44);
    public readonly IReadOnlyList<Node> JPGEffects = StoryProps.Effects(), animStories = StoryProps.Animations();

    readonly Image storyBG = new Image().Named("Background").Stretched();
    readonly StoryActor leftChara = new(-Aside), charaFullBody = new(0), rightChara = new(Aside);
    readonly Node mainCharaObject, existHighlightObject = new Layer("Highlights") { TapsPassThrough = true };

    public StoryScreen() : base("Story") => this.Stretched().Hidden().With([
        // Without a background the game stays readable behind this, for the line may be about what it shows.
        new Backdrop(Theme.Dim.WithAlpha(0.3f)).Stretched(),
        storyBG,
        existHighlightObject,
        .. animStories,
        mainCharaObject = new Layer("Cast") { leftChara, rightChara, charaFullBody },
        .. JPGEffects,
        dialogueBox,
        storyClickBoard,
    ]);

    /// <summary>Everything of a line but its words and its highlights.</summary>
    public void ShowScene(StoryScript line)
    {
        var face = StoryScript.Picture(line.CharaFace);
        leftChara.Show(StoryScript.Picture(line.LeftCharaImage), face);
        charaFullBody.Show(StoryScript.Picture(line.MainCharaImage), face);
        rightChara.Show(StoryScript.Picture(line.RightCharaImage), face);
        mainCharaObject.Active = mainCharaObject.Children.Any(actor => actor.Active);
        dialogueBox.ShowFace(face);
        storyBG.Sprite = StoryScript.Picture(line.CG);

        foreach (var effect in JPGEffects)
        {
            effect.Active = effect.Name == line.DirectAnimationName;
            if (effect.Active)
                effect.Get<Animator>()?.SetTrigger(effect.Name);
        }
        foreach (var animation in animStories)
            animation.Active = animation.Name == line.AnimName;
    }

    public void Highlight(IEnumerable<Node> sources)
    {
        existHighlightObject.DestroyChildren();
        foreach (var source in sources)
        {
            var glow = Effects.Halo(source.Width * 2.6f);
            existHighlightObject.With(glow, new Spotlit(source));
            glow.EachStep(() => glow.CanvasPosition = source.CanvasBounds.Centre);
        }
    }
}
