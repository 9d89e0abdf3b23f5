using SixStreets.Engine.Tests.Storage;

// The test runner never comes here: this is the process that a test starts in order to kill it.
KillTests.TradeForEver(args[0]);
