namespace SixStreets.Engine.Tests;

public class PointerTests : StageTest
{
    [Fact]
    public void AClickBubblesToTheNearestHandlerAndAChildsPressSuppressesIt()
    {
        Show(new Node
        {
            new PointerHandler { Click = _ => heard.Add($"parent, clicking: {Pointer.IsClicking}") },
            new Node().Sized(100, 100).At(-100, 0).Blocking(),
            new Node { new PointerHandler { Down = _ => heard.Add($"child, clicking: {Pointer.IsClicking}") } }
                .Sized(100, 100).At(100, 0),
        }.Sized(400, 400));
        Click(-100, 0);
        Click(100, 0);
        Heard("parent, clicking: True", "child, clicking: False");
        Assert.False(Pointer.IsClicking);
    }

    [Fact]
    public void TheTopmostNodeIsHitUnlessItIsFadedOutShrunkMaskedOrPassedThrough()
    {
        var back = Show(new Node().Stretched().Blocking());
        var front = new Node().Sized(100, 100).Blocking();
        var holder = Show(new Node { front }.Sized(200, 200).Masking());
        Assert.Same(front, Pointer.HitTest(Vector2.Zero));

        Action[] hidings =
            [() => holder.Alpha = 0, () => front.Scale = Vector2.Zero, () => holder.TapsPassThrough = true, () => front.X = 140];
        foreach (var hide in hidings)
        {
            (holder.Alpha, front.Scale, holder.TapsPassThrough) = (1, Vector2.One, false);
            hide();
            Assert.Same(back, Pointer.HitTest(front.CanvasPosition));
        }
    }

    [Fact]
    public void ADragStaysWithItsNodeDropsBeforeItEndsAndHearsOfHidingAStepLater()
    {
        var target = Show(new Node { new PointerHandler { Drop = Hear("drop"), Exit = Hear("exit") } }
            .Sized(200, 200).At(300, 0));
        var piece = Show(new Node().Sized(100, 100));
        piece.Add(new PointerHandler
        {
            Click = Hear("click"),
            BeginDrag = _ => piece.SetParent(Stage.Lasting),
            Drag = Hear("drag"),
            EndDrag = _ => target.Active = false,
        });
        Press(0, 0);
        MoveTo(300, 0);
        Release();
        Heard("drag", "drop");
        Assert.False(target.Active);
        Step();
        Heard("exit");
    }

    [Fact]
    public void ARefusedDragAndTheWheelScrollAndTheButtonIsNotClicked()
    {
        var button = new Button().Sized(400, 2000).With(new PointerHandler { Drag = Hear("drag"), WantsDrag = _ => false });
        button.Bind(Say("click"));
        var view = Show(new ScrollView(new Column { button }).Sized(400, 400));
        Press(0, -100);
        MoveTo(0, 100);
        Assert.Equal(200, view.Offset);
        Release();
        Step(120);
        Assert.InRange(view.Offset, 300, 1600);
        Heard();

        Pointer.Wheel(100);
        Step(30);
        Assert.Equal(1, view.NormalizedPosition);
    }

    [Fact]
    public void AHandlerThatThrowsWhenAskedAboutADragOnlyLosesTheDrag()
    {
        var faulty = new PointerHandler { Drag = Hear("drag"), WantsDrag = _ => throw new InvalidOperationException() };
        var view = Show(new ScrollView(new Column { new Node { faulty }.Sized(400, 2000) }).Sized(400, 400));
        Press(0, -100);
        MoveTo(0, 100);
        Assert.Equal(200, view.Offset);
        Heard();
        Assert.Single(faults);
        faults.Clear();
    }

    [Fact]
    public void AButtonCanBeReboundInItsOwnClickAndKeepsItsFixedBinding()
    {
        var button = Show(new Button().Sized(100, 100));
        button.Clicked += Say("fixed");
        button.Bind(() => button.Bind(Say("second")));
        Click(0, 0);
        Click(0, 0);
        Heard("fixed", "fixed", "second");

        Stage.Root.Interactable = false;
        Click(0, 0);
        Heard();
    }

    [Fact]
    public void AGroupReportsOffBeforeOn()
    {
        var group = new ToggleGroup();
        Toggle a = Show(new Toggle("a", group).Sized(100, 100)), b = Show(new Toggle("b", group).Sized(100, 100).At(200, 0));
        a.Changed += on => heard.Add($"a {on}");
        b.Changed += on => heard.Add($"b {on}");
        Click(0, 0);
        Click(200, 0);
        Click(200, 0);
        group.SetAllOff();
        Heard("a True", "a False", "b True", "b False");
    }

    [Fact]
    public void ALookalikePassesOneClickToAHiddenOriginal()
    {
        var original = Show(new Button().Sized(100, 100).Hidden());
        original.Bind(Say("real"));
        Show(new Lookalike(original).At(300, 300)).Clicked += Say("copy");
        Click(300, 300);
        Click(300, 300);
        Heard("real", "copy");
    }

    [Fact]
    public void AGroupThatWithholdsTapsKeepsThemFromItsButtonsAndTheirLookalikesWithoutSpendingThem()
    {
        var button = new Button().Sized(100, 100);
        var group = Show(new Withholding { button }.Sized(400, 400).Blocking());
        button.Bind(Say("real"));
        Show(new Lookalike(button).At(300, 300)).Clicked += Say("copy");
        Assert.Same(group, Pointer.HitTest(Vector2.Zero));
        Click(0, 0);
        Click(300, 300);
        Heard();

        group.Open = true;
        Assert.Same(button, Pointer.HitTest(Vector2.Zero));
        Click(300, 300);
        Heard("real", "copy");
        Click(300, 300);
        Click(0, 0);
        Heard("real");
    }

    [Fact]
    public void AControlThatSpendsAnswersARunOfTapsOnlyIfItBeganOnItAndNothingElseCameUnderThePoint()
    {
        var pay = Show(new Button { Spends = true }.Sized(100, 100));
        var cover = Show(new Button().Sized(100, 100));
        var elsewhere = Show(new Button().Sized(100, 100).At(300, 0));
        Show(new Node { new PointerHandler { Drag = _ => { } } }.Sized(100, 100).At(-300, 0));
        var edge = Show(new Button().Sized(20, 20).At(40, 0).Hidden());
        pay.Bind(Say("pay"));
        cover.Bind(() => cover.Active = false);
        elsewhere.Bind(Say("elsewhere"));
        edge.Bind(() =>
        {
            heard.Add("edge");
            edge.Active = false;
        });
        Rest();

        // A run that began on what lay over it, or on nothing, pays for nothing, however long it goes on and however slowly.
        Run(3);
        Heard();
        Click(0, 0);
        LateRest();
        Click(0, 0);
        Rest();
        cover.Active = true;
        Run(3);
        Click(300, 0);
        Heard("elsewhere");
        Click(0, 0);
        Heard("pay");

        // A run on it pays each time, until something else has lain under the point for a step, a tap of the run has clicked
        // something else a little way off, even a thing gone by the next step, or a tap has been let go elsewhere.
        Run(2);
        Cross();
        Run(2);
        Heard("pay", "pay");
        Rest();
        edge.Active = true;
        Click(20, 0);
        Step(20);
        Click(35, 0);
        Step(20);
        Click(35, 0);
        Heard("pay", "edge");
        Rest();
        Click(0, 0);
        Press(0, 0);
        MoveTo(0, 200);
        Release();
        Click(0, 0);
        Heard("pay");

        // A pause, the wheel or a drag begins a new run, and so does the game's pausing, which lets go of a press unclicked.
        Rest();
        Click(0, 0);
        Cross();
        Pointer.Wheel(1);
        Step();
        Click(0, 0);
        Cross();
        Press(-300, 0);
        MoveTo(-300, 100);
        Release();
        Click(0, 0);
        Heard("pay", "pay", "pay");
        Rest();
        cover.Active = true;
        Click(0, 0);
        Press(0, 0);
        Stage.Pause();
        Stage.Resume();
        Click(0, 0);
        Heard("pay");

        // Whatever does not spend answers every tap of a run that something crossed, as rewards tapped through must; and what
        // spends, uncovered by it, still answers none.
        var claim = Show(new Button().Sized(100, 100));
        claim.Bind(Say("claim"));
        Run(2);
        claim.Active = false;
        Run(1);
        Heard("claim", "claim");

        // The tutorial's copy of it that comes up under a run is no different.
        Show(new Lookalike(pay)).Clicked += Say("copy");
        Run(2);
        Heard();
        Rest();
        Run(1);
        Heard("pay", "copy");

        static void Run(int taps)
        {
            for (int tap = 0; tap < taps; tap++)
            {
                Click(0, 0);
                Step(20);
            }
        }

        static void Rest() => Step(Pointer.RunGap + 1);

        // Taps 0.75 s apart, 45 steps from letting go to pressing again, with the release in a frame that came two steps late:
        // it is handled in the first of the steps that frame catches up on, so the press comes 47 steps after it.
        static void LateRest() => Step(47 - 1);

        void Cross()
        {
            cover.Active = true;
            Step();
            cover.Active = false;
        }
    }

    Action<PointerEvent> Hear(string word) => _ => heard.Add(word);

    sealed class Withholding : Node
    {
        public bool Open { get; set; }

        public override bool ChildrenTakeTaps => Open;
    }
}
