namespace SixStreets.Playtest;

public static class Failure
{
    /// <summary>Runs some play; if that fails, saves the screen as it was and says where.</summary>
    public static void Photograph(Action play)
    {
        try
        {
            play();
        }
        catch (PlaytestException failure) when (Stage.Scene != null)
        {
            string file = Path.Combine(Path.GetTempPath(), $"six-streets-failure-{Environment.ProcessId}.png");
            Sight.Shot(file);
            throw new PlaytestException($"{failure.Message}\nScreenshot: {file}", failure);
        }
    }
}
