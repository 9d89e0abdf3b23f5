namespace SixStreets.Game.Events;

/// <summary>A boat on the stream under the town, seen while the bars are hidden. Its one tap starts the x5 badge.</summary>
public sealed class SpecialBoat : Button
{
    public SpecialBoat() : base("Special Boat")
    {
        var boat = new Image("Boosters/special_boat");
        boat.EachStep(() => boat.Rotation = 3 * (float)Math.Sin(Clock.Elapsed * 1.6));
        Add(boat);
        Bind(OnClick);
    }

    public void OnClick() => GameManager.Instance.EnableX5Profit(this);
}
