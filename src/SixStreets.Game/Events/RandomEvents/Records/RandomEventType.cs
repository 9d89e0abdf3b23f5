namespace SixStreets.Game.Events;

/// <summary>Saves and mission conditions hold the numbers.</summary>
public enum RandomEventType
{
    Side_Mission = 1,

    /// <summary>A stake that a staff member may bring back more than doubled.</summary>
    Staff_Collection = 2,

    /// <summary>A salesperson with one decoration on sale.</summary>
    Deco = 3,

    /// <summary>A rare staff member who asks for a job.</summary>
    Staff_Self_Recommendation = 4,

    Air_Drop_Ads = 5,
    Air_Drop = 6,

    /// <summary>The rebuilding of what monsters have broken.</summary>
    Egg = 7,
}

/// <summary>How far a collection or a rebuild has come. Saves hold the numbers.</summary>
public enum EventState { New, Offered, Running, Finished }
