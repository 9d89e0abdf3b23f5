/*
 * Runs the game while holding its data folder, and ends with code 0 after a normal quit or 1 after
 * an alert.
 */
using SixStreets.Desktop.Display;
using SixStreets.Desktop.Host;

try
{
    using var folder = new DataFolder(DataFolder.UserPath("SixStreets"));
    try
    {
        DesktopGame.Play(folder);
        return 0;
    }
    catch (Exception fault)
    {
        // Logged before the rethrow disposes the folder; the outer catch then alerts the player.
        Log.Fault(fault);
        throw;
    }
}
catch (Exception problem)
{
    bool foreseen = problem is DataFolderInUseException or DisplayException or InvalidDataException;
    Alert.Show(foreseen ? problem.Message : $"The game has stopped, and game.log says more: {problem.Message}");
    return 1;
}
