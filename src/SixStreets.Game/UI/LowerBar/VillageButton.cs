namespace SixStreets.Game.UI;

/// <summary>A village's badge, pale and under a padlock until the village has been found.</summary>
public sealed class VillageButton : ClickingButton
{
    readonly Image plate = new Image().Stretched(), padlock = Icons.Image("lock");
    readonly Image badge;

    public VillageButton(int index) : base($"Village Button {index + 1}") =>
        this.Sized(148, 148).With(plate, badge = new Image($"Street/village_{index + 1}").Sized(112, 112).At(0, 4), padlock);

    public void Show(Sprite background, bool found) =>
        (plate.Sprite, badge.Alpha, padlock.Active, Interactable) = (background, found ? 1 : 0.3f, !found, found);
}
