namespace SixStreets.Game.Platform;

/// <summary>An opened cloud record, and what is noted about it.</summary>
public sealed record SavedGame(string Name, TimeSpan PlayedTime = default, string Description = "");

/// <summary>Named records in the cloud of the account that is signed in. A failure answers null or false.</summary>
public interface ISavedGames
{
    /// <summary>An unknown name opens as an empty record. Of two versions, the one played longer is kept.</summary>
    void Open(string name, Action<SavedGame?> answer);

    void Read(SavedGame game, Action<byte[]?> answer);

    /// <param name="game">With the played time and the description to be stored.</param>
    void Commit(SavedGame game, byte[] bytes, Action<bool>? answer = null);

    void Delete(SavedGame game);

    /// <summary>Gives every outstanding answer now, and those that they lead to, for no further step may come.</summary>
    void FinishPending();
}
