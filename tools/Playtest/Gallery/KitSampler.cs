/*
 * Renders four sample screens of the kit into one PNG for each language, and reports overflowing
 * labels and missing pictures. Run sets the language and calls DrawSheet, which has Show open each
 * screen in turn on the shared Stage, draws it, checks its labels and destroys it. The screens
 * pick their texts through Say while they are being built, so the language must be set first.
 */
using SkiaSharp;

namespace SixStreets.Playtest.Gallery;

/// <summary>Draws every piece of the kit, side by side at the usual window size, once for each language.</summary>
public static class KitSampler
{
    const float Zoom = 0.5f;
    const int SettlingSteps = 30;

    /// <summary>
    /// These are builders and not finished screens, because each language needs new ones with its
    /// own texts.
    /// </summary>
    static readonly Func<Node>[] screens =
        [() => new SampleDialog(), () => new SamplePage(), () => new SampleControls(), () => new SampleMessage()];

    /// <returns>1 if a label overflowed or a picture was missing.</returns>
    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        Sprites.Scale = Zoom;
        List<string> faults = [];
        foreach (string language in Languages.All)
        {
            Localization.CurrentLanguage = language;
            DrawSheet(Path.Combine(folder, $"kit-{Localization.CurrentLanguageCode}.png"), faults);
        }
        faults.AddRange(Sprites.Missing.Select(path => $"no picture {path}"));
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>A text that only the sampler shows, and so has no term.</summary>
    internal static string Say(params string[] inEachLanguage) =>
        inEachLanguage[Languages.All.ToList().IndexOf(Localization.CurrentLanguage)];

    static void DrawSheet(string file, List<string> faults)
    {
        var size = Stage.Size * Zoom;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X * screens.Length, (int)size.Y));
        surface.Canvas.Clear(Theme.Sky.ToSkia());
        // With the scale set first, the shift by a full Stage width below comes to half of that in
        // pixels, which is one screen's place on the sheet.
        surface.Canvas.Scale(Zoom);
        foreach (var build in screens)
        {
            var screen = Show(build());
            Stage.Draw(surface.Canvas);
            surface.Canvas.Translate(Stage.Size.X, 0);
            faults.AddRange(screen.AllBelow<Label>().Where(label => label.Overflows).Select(label => $"overflows: {label.Text}"));
            screen.Destroy();
        }
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
        Console.WriteLine(file);
    }

    static Node Show(Node screen)
    {
        Stage.Lasting.Add(screen);
        screen.Active = true;
        (screen as OverlayFrame)?.Animator.SetTrigger(OverlayFrame.Open);
        // The screen has to settle before the bounds of held are read, or the pointer could go
        // down where the button no longer is.
        Settle();
        if (screen is SampleMessage message)
        {
            Pointer.Move(message.held.CanvasBounds.Centre);
            Pointer.Down();
            Settle();
            // Released so that the pointer is not still down for the next screen. No step runs
            // between this and the drawing in DrawSheet.
            Pointer.Up();
        }
        return screen;
    }

    static void Settle()
    {
        for (int i = 0; i < SettlingSteps; i++)
            Stage.Step();
    }
}
