using SixStreets.Desktop.Display;
using SixStreets.Desktop.Frames;
using SixStreets.Desktop.Tests.Support;

// The test runner never comes here: this is the program that the window's tests start and click on.
var clock = new HandClock();
Clock.Source = clock;
using var window = new GameWindow();
using var loop = new GameLoop(window);
Console.WriteLine($"drawing with {window.Renderer}");
Stage.Load(() => new ProbeScene(clock));
loop.Open();
loop.Run();
Stage.Quit();
