namespace SixStreets.Game.Core;

/// <summary>How a fraction becomes an <see cref="Amount"/>.</summary>
public enum Rounding
{
    /// <summary>Halves go away from zero: what the wallet and the display do.</summary>
    Nearest,

    /// <summary>Halves go to the even neighbour: what stored materials do.</summary>
    NearestEven,

    /// <summary>The fraction is cut.</summary>
    Down,

    /// <summary>Any fraction counts as one more.</summary>
    Up,
}
