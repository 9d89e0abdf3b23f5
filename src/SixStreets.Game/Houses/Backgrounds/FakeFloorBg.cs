namespace SixStreets.Game.Houses;

/// <summary>The card that ends the list of backgrounds.</summary>
public sealed class FakeFloorBg : Card
{
    public FakeFloorBg() => this.Named("More Backgrounds").Add(
        new Row(Theme.Gap) { Icons.Image("signpost", Icons.Medium), new Label(TextStyles.Caption, "BACKGROUND_MORE") });
}
