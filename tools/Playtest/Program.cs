using SixStreets.Playtest.Gallery;

if (args is ["sheet", .. var rest])
    return ContactSheet.Run(rest);

Console.Error.WriteLine("usage: Playtest sheet FOLDER OUT.png [SCALE]");
return 2;
