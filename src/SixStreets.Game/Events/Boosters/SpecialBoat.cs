namespace SixStreets.Game.Events;

/// <summary>A boat on the stream under the town, seen while the bars are hidden. Its one tap starts the x5 badge.</summary>
public sealed class SpecialBoat : Button
{
    public SpecialBoat() : base("Special Boat")
    {
        Add(new Image("Boosters/special_boat").Swaying(3, 4));
        Bind(OnClick);
    }

    public void OnClick() => GameManager.Instance.EnableX5Profit(this);
}
