namespace SixStreets.Game.Street;

/// <summary>What the pools need of the behaviour on a customer's node.</summary>
public interface IPooledCustomer
{
    /// <summary>Whether it has ever been a special customer.</summary>
    bool IsSp { get; }

    /// <summary>Clears it for its next crossing.</summary>
    void Reset();

    /// <summary>Plays a clip, named without the look's prefix.</summary>
    void PlaySpineAni(string name, bool loop);
}
