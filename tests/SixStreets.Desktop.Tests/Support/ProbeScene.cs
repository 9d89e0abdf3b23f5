/*
 * Makes input and life-cycle events visible to a test in another process by printing a line for
 * each. Field reports clicks, text and keys, Witness reports back, pause, resume and quit, and the
 * scene itself the wheel. They share one HandClock with the program that loads the scene, so a
 * jump in time can be seen in the hours that Witness prints.
 */
using SkiaSharp;

namespace SixStreets.Desktop.Tests.Support;

/// <summary>
/// A blue screen with a green text field from (100, 400) to (400, 600), which prints all that reaches it.
/// Its clock stands at 12:00, and moves on two hours with Enter and with every pause.
/// </summary>
sealed class ProbeScene : Scene
{
    public const int Blue = 0x2040C0, Green = 0x30A010;

    public ProbeScene(HandClock clock) : base("Probe")
    {
        Add(new Witness(clock));
        // Prints "wheel +1" or "wheel minus 1".
        Add(new PointerHandler { Wheel = turn => Console.WriteLine($"wheel {turn.Delta.Y:+0;minus 0}") });
        // Placed by its centre: 250 ± 150 across and 500 ± 100 down.
        Add(new Field(clock).Sized(300, 200).At(250, 500));
    }

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha) => Fill(canvas, bounds, Blue);

    static void Fill(SKCanvas canvas, SKRect bounds, uint colour)
    {
        // The colour constants have no alpha bits, and would be drawn fully transparent without
        // this.
        using var paint = new SKPaint { Color = new SKColor(colour).WithAlpha(255) };
        canvas.DrawRect(bounds, paint);
    }

    sealed class Field : Node, ITextInput
    {
        readonly HandClock clock;
        string text = "";

        public Field(HandClock clock)
        {
            this.clock = clock;
            Add(new PointerHandler { Click = Focus });
        }

        /// <summary>
        /// Prints the whole text so far: "a" and then "b" give "text a" and "text ab".
        /// </summary>
        public void Type(string more) => Console.WriteLine($"text {text += more}");

        public void Compose(string draft) { }

        public void Press(EditKey key)
        {
            Console.WriteLine($"key {key}");
            if (key == EditKey.Enter)
                clock.Now += TimeSpan.FromHours(2);
        }

        public void LoseFocus() { }

        protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha) => Fill(canvas, bounds, Green);

        void Focus(PointerEvent click)
        {
            // Typed text and keys go to the node in focus, so nothing is printed for them before
            // the first click. Focus is set before the line is printed, so whoever reads it can
            // start typing.
            Keyboard.Focus = this;
            Console.WriteLine($"click {click.Position.X:0} {click.Position.Y:0}");
        }
    }

    sealed class Witness(HandClock clock) : Behaviour
    {
        protected override void OnStep()
        {
            if (Keyboard.BackPressed)
                Console.WriteLine("back");
        }

        protected override void OnPause()
        {
            // Told before the clock moves, so the line has the hour at which the pause began.
            Tell("pause");
            clock.Now += TimeSpan.FromHours(2);
        }

        protected override void OnResume() => Tell("resume");

        protected override void OnQuit() => Tell("quit");

        static void Tell(string what) => Console.WriteLine($"{what} at {Clock.UtcNow.Hour}");
    }
}
