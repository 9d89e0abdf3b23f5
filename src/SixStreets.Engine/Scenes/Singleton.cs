namespace SixStreets.Engine.Scenes;

/// <summary>A behaviour of which there is one, reachable from the moment that it is constructed until it is destroyed.</summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    static Singleton() => Statics.OnReset(() => Existing = null);

    /// <param name="keepFirst">An earlier one, if there is one, stays the instance; otherwise the newest wins.</param>
    protected Singleton(bool keepFirst = false)
    {
        if (!keepFirst || Existing == null)
            Existing = (T)this;
    }

    public static T Instance => Existing ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in this scene.");

    /// <summary>The instance, for callers that may run in a scene without one.</summary>
    public static T? Existing { get; private set; }

    internal override void Forget()
    {
        if (Existing == this)
            Existing = null;
    }
}
