using SixStreets.Engine.Tests.Storage;

// The test runner never comes here: this is the process that a test starts in order to kill it.
if (args.Length > 1)
    PutInPlaceTests.DieAtStep(args[0], args[1], int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture));
else
    KillTests.TradeForEver(args[0]);
