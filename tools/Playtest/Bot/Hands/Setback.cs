namespace SixStreets.Playtest.Bot;

/// <summary>Something came between the bot and its errand: a rank-up, an offer, a lesson, a monster. It starts afresh.</summary>
public sealed class Setback(string reason) : Exception(reason);
