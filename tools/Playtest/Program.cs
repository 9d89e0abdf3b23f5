using SixStreets.Playtest.Gallery;

if (args is ["sheet", .. var rest])
    return ContactSheet.Run(rest);
if (args is ["skins" or "clips", ..])
    return FigureSheet.Run(args[0], args[1..]);

Console.Error.WriteLine("usage: Playtest sheet FOLDER OUT.png | skins RIG PREFIX OUT.png | clips RIG SKIN OUT.png [SCALE]");
return 2;
