namespace SixStreets.Game.Progression;

/// <summary>The place of a table of levels. A level is simply the number of open streets, so nothing reads it.</summary>
public sealed class LevelUpController : Singleton<LevelUpController>
{
    public string csv = "";
}

public sealed record LevelUpInfo;
