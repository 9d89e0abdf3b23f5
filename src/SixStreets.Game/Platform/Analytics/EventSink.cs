namespace SixStreets.Game.Platform;

/// <summary>Where a local analytics service puts its events: an <see cref="EventFile"/>, or a test's list.</summary>
public delegate void EventSink(string name, IReadOnlyDictionary<string, object>? parameters);
